using Valmora.Engine;

namespace Orvo.Singletons;

/// <summary>
/// A component with one instance, found in the loaded scenes or made on a new object kept across scene loads.
/// Once any instance is destroyed the singleton answers null for the rest of the run, so that nothing is made
/// again while the scenes are torn down.
/// </summary>
public abstract class EngineSingleton<T> : EngineSingletonImpl
    where T : EngineSingleton<T>, new()
{
    private static readonly object _lock = new();
    private static T? _instance;
    private static bool applicationIsQuitting;

    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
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
        const string TooMany = "Something went really wrong  - there should never be more than 1 singleton! Reopenning the scene might fix it.";
        if (SingletonScan.FindExisting<T>(TooMany, "Using instance already created: ") is { } existing)
            return existing;

        var root = new SceneObject("(singleton) " + typeof(T).FullName);
        Scenes.KeptAcrossLoads.Adopt(root);
        var created = _instance = root.AddComponent<T>();
        created.Init(root);
        Log.Info($"An instance of {typeof(T)} is needed in the scene, so '{root.Name}' was created and will be kept across scene loads.");
        return created;
    }
}
