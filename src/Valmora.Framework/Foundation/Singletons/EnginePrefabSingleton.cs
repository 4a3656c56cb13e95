using System;
using Valmora.Engine;

namespace Orvo.Singletons;

/// <summary>
/// A component with one instance, found in the loaded scenes or instantiated from the template that TPath names.
/// Like <see cref="EngineSingleton{T}"/> it answers null for good once an instance has been destroyed.
/// </summary>
public abstract class EnginePrefabSingleton<T, TPath> : EngineSingletonImpl
    where T : EnginePrefabSingleton<T, TPath>
    where TPath : IPrefabPath, new()
{
    private static readonly object _lock = new();
    private static T? _instance;
    private static bool applicationIsQuitting;

    /// <exception cref="InvalidOperationException">The template is missing or holds no T.</exception>
    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                Log.Info($"Instance '{typeof(T)}' already destroyed on application quit. Won't create again - returning null.");
                return null;
            }

            lock (_lock)
            {
                if (!_instance.IsAlive())
                {
                    _instance = Lookup();
                }

                return _instance;
            }
        }
    }

    protected override void OnDestroy() => applicationIsQuitting = true;

    private static T Lookup()
    {
        const string TooMany = "Something went really wrong - there should never be more than 1 singleton! Reopenning the scene might fix it.";
        return SingletonScan.FindExisting<T>(TooMany, "Using _instance already created: ") ?? Create(new TPath().GetPrefabPath());
    }

    private static T Create(string? path)
    {
        if (path is null)
        {
            Log.Error("prefabPath is null");
        }

        var template = path is null ? null : Resources.Load<Template>(path);
        if (template is null)
        {
            Log.Error("Error! Resource not found by path: '" + path + "'");
            throw new InvalidOperationException($"The template '{path}' cannot be instantiated: it does not exist.");
        }

        var root = template.Instantiate();
        var created = _instance = root.GetComponent<T>() ?? throw new InvalidOperationException($"The template '{path}' holds no {typeof(T)}.");
        root.Name = "(singleton_p) " + typeof(T);
        created.Init(root);
        Scenes.KeptAcrossLoads.Adopt(root);
        Log.Info($"An _instance of {typeof(T)} is needed in the scene, so '{root.Name}' was created and will be kept across scene loads.");
        return created;
    }
}
