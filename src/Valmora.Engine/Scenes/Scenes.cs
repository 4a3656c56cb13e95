using System.Collections.Generic;

namespace Valmora.Engine;

/// <summary>Loading, merging and finding scenes of the current world.</summary>
public static class Scenes
{
    private static SceneSet Set => World.Current.Scenes;

    /// <summary>The scene new root objects join.</summary>
    public static Scene Active
    {
        get => Set.Active;
        set => Set.Active = value;
    }

    public static IReadOnlyList<Scene> Loaded => Set.Loaded;

    /// <summary>Holds the objects kept across single loads.</summary>
    public static Scene KeptAcrossLoads => Set.Kept;

    /// <summary>Asks for a load; it happens at the end of this frame, after the frame's destructions.</summary>
    public static SceneLoad Load(string name, LoadMode mode = LoadMode.Single) => Set.Request(name, mode);

    /// <summary>Raised after a loaded scene has been unloaded (merged scenes included) and its objects destroyed.</summary>
    public static event System.Action<Scene>? Unloaded
    {
        add => Set.Unloaded += value;
        remove => Set.Unloaded -= value;
    }

    /// <summary>Makes a new empty scene of this name beside the loaded ones, for objects to be merged or moved in.</summary>
    public static Scene Create(string name) => Set.Create(name);

    public static void Merge(Scene source, Scene destination) => Set.Merge(source, destination);

    public static void Unload(Scene scene) => Set.Unload(scene);

    public static Scene? Find(string name) => Set.Find(name);

    /// <summary>The first object with this name in any loaded scene, kept objects included.</summary>
    public static SceneObject? FindObject(string name)
    {
        foreach (var scene in Set.All)
        {
            var found = scene.Find(name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first live component of type T on an active object of any loaded scene.</summary>
    public static T? FindComponent<T>()
        where T : class
    {
        foreach (var scene in Set.All)
        {
            foreach (var root in scene.Roots)
            {
                var found = root.GetComponentInChildren<T>();
                if (found is not null)
                {
                    return found;
                }
            }
        }

        return null;
    }
}
