using System;
using System.Collections.Generic;
using System.IO;
using Valmora.Engine.Assets;

namespace Valmora.Engine;

/// <summary>
/// Assets by path ("Atlases/Gameplay/Gameplay", "Audio/SFX/ui_click"). Each type has a loader; assets made in code
/// (templates, materials) are registered under their paths. Loaded assets are cached; a missing one is null and
/// the caller decides whether that deserves a log line.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<Type, Func<string, object?>> Loaders = new()
    {
        [typeof(TextAsset)] = TextAsset.Load,
        [typeof(Texture2D)] = path => PngCodec.LoadResource(path),
        [typeof(Atlas)] = AssetLoaders.LoadAtlas,
        [typeof(StringTable)] = AssetLoaders.LoadStringTable,
    };

    private static readonly Dictionary<(Type, string), Func<object>> Factories = [];
    private static readonly Dictionary<(Type, string), object> Cache = [];

    /// <summary>The built Resources folder of the running host.</summary>
    public static string Folder => World.Current.Host.ResourcesFolder;

    /// <summary>Sets how assets of type T are read from the Resources folder (replacing any earlier loader).</summary>
    public static void RegisterLoader<T>(Func<string, T?> loader)
        where T : class => Loaders[typeof(T)] = loader;

    /// <summary>Registers an asset made in code; it is built on first load and then cached.</summary>
    public static void Register<T>(string path, Func<T> factory)
        where T : class
    {
        Factories[(typeof(T), path)] = factory;
        Cache.Remove((typeof(T), path));
    }

    /// <summary>Registers a template factory under its resource path.</summary>
    public static void RegisterTemplate(string path, Func<SceneObject> build) =>
        Register(path, () => new Template(path, build));

    /// <summary>Whether the asset is loaded and alive, so a load would not read anything.</summary>
    public static bool IsLoaded<T>(string path) => Cache.TryGetValue((typeof(T), path), out var cached) && cached.IsAlive();

    public static T? Load<T>(string path)
        where T : class
    {
        var key = (typeof(T), path);
        if (Cache.TryGetValue(key, out var cached) && cached.IsAlive())
        {
            return (T)cached;
        }

        var loaded = Create<T>(path);
        if (loaded is not null)
        {
            Cache[key] = loaded;
        }

        return loaded;
    }

    /// <summary>
    /// The full file name of a resource file, or null when it does not exist. Paths named in the folder's alias
    /// table are served by their target.
    /// </summary>
    public static string? FindFile(string path, string extension)
    {
        var file = Path.Combine(Folder, AliasTables.Resolve(Folder, path) + extension);
        return File.Exists(file) ? file : null;
    }

    /// <summary>Drops the cache entries of assets that have been destroyed, so nothing holds on to them.</summary>
    public static void UnloadUnusedAssets()
    {
        foreach (var (key, asset) in Cache)
        {
            if (!asset.IsAlive())
            {
                Cache.Remove(key);
            }
        }
    }

    /// <summary>Forgets cached assets, so the next load reads them again.</summary>
    public static void ClearCache() => Cache.Clear();

    private static T? Create<T>(string path)
        where T : class
    {
        if (Factories.TryGetValue((typeof(T), path), out var factory))
        {
            return (T)factory();
        }

        return Loaders.TryGetValue(typeof(T), out var loader) ? (T?)loader(path) : null;
    }
}
