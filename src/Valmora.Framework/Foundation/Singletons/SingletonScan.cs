using System.Collections.Generic;
using Valmora.Engine;

namespace Orvo.Singletons;

/// <summary>Finds the live components of a type on active objects in every loaded scene, kept objects included.</summary>
internal static class SingletonScan
{
    public static List<T> FindAll<T>()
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
