using Valmora.Engine;

namespace Orvo.Singletons;

/// <summary>
/// A data asset with one instance, loaded from the resource that TPath names and then initialised once. Destroying
/// that instance makes the singleton answer null for the rest of the run.
/// </summary>
public abstract class AssetSingleton<T, TPath> : IAlive
    where T : AssetSingleton<T, TPath>
    where TPath : IAssetPath, new()
{
    private static T? _instance;
    private static bool applicationIsQuitting;

    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                Log.Info($"Instance '{typeof(T)}' already destroyed on application quit. Won't create again - returning null.");
                return null;
            }

            return _instance ??= Load();
        }
    }

    public bool IsDestroyed { get; private set; }

    /// <summary>Releases the asset; the singleton stops when it is the instance.</summary>
    public void Destroy()
    {
        IsDestroyed = true;
        if (ReferenceEquals(this, _instance))
        {
            applicationIsQuitting = true;
        }
    }

    public virtual void Init()
    {
    }

    private static T Load()
    {
        var path = new TPath();
        var folder = path.GetFolder();
        var name = path.GetObjectName();
        if (string.IsNullOrEmpty(folder))
        {
            Log.Error("path is null or empty");
        }

        if (string.IsNullOrEmpty(name))
        {
            Log.Error("file name is null or empty");
        }

        var loaded = AssetHelper.LoadOrCreate<T>(folder ?? string.Empty, name ?? string.Empty);
        loaded.Init();
        return loaded;
    }
}
