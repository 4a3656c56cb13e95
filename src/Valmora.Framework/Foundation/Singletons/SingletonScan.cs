using System.Collections.Generic;
using Valmora.Engine;

namespace Orvo.Singletons;

/// <summary>Finds the live components of a type on active objects in every loaded scene, kept objects included.</summary>
internal static class SingletonScan
{
    /// <summary>
    /// The instance already in the scenes, logged with <paramref name="usingExisting"/> and its object's name; the
    /// first of several, with <paramref name="tooMany"/> as an error; none when there is none.
    /// </summary>
    public static T? FindExisting<T>(string tooMany, string usingExisting)
        where T : Component
    {
        var found = FindAll<T>();
        if (found.Count > 1)
            Log.Error(tooMany);
        else if (found.Count == 1)
            Log.Info(usingExisting + found[0].SceneObject.Name);
        return found.Count > 0 ? found[0] : null;
    }

    private static List<T> FindAll<T>()
        where T : Component
    {
        var found = new List<T>();
        foreach (var scene in Scenes.Loaded)
        {
            AddFrom(scene, found);
        }

        AddFrom(Scenes.KeptAcrossLoads, found);
        return found;
    }

    private static void AddFrom<T>(Scene scene, List<T> found)
        where T : Component
    {
        foreach (var root in scene.Roots)
        {
            root.GetComponentsInChildren(found);
        }
    }
}
