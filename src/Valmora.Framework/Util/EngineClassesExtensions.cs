using System.Numerics;
using Valmora.Engine;

/// <summary>Operations on engine objects, transforms and scenes.</summary>
public static class EngineClassesExtensions
{
    /// <summary>Destroys the object at the end of the frame; none and an object already gone are ignored.</summary>
    public static void SafeDestroy(this EngineObject? obj) => EngineObject.Destroy(obj);

    /// <summary>Stretches a rect transform over its parent at scale 1; an object without one is left alone.</summary>
    public static void FillParent(this Transform transform)
    {
        if (transform.SceneObject.GetComponent<RectTransform>() is not { } rect)
        {
            return;
        }

        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = Vector2.Zero;
        rect.OffsetMax = Vector2.Zero;
        transform.LocalScale = Vector3.One;
    }

    /// <summary>
    /// The first component T on an active object of the scene; failing that the first T on any loaded object,
    /// inactive ones included; none when the scene is not loaded.
    /// </summary>
    public static T? GetRootComponent<T>(this Scene scene)
        where T : class
    {
        if (!scene.IsLoaded)
        {
            return null;
        }

        foreach (var root in scene.Roots)
        {
            if (root.GetComponentInChildren<T>() is { } active)
            {
                return active;
            }
        }

        foreach (var loaded in Scenes.Loaded)
        {
            if (FindIncludingInactive<T>(loaded) is { } found)
            {
                return found;
            }
        }

        return FindIncludingInactive<T>(Scenes.KeptAcrossLoads);
    }

    /// <summary>Builds the template at the resource path under the parent: the object itself, or its component T.</summary>
    public static T? Instantiate<T>(string path, Transform parent)
        where T : class
    {
        var built = Resources.Load<Template>(path)?.Instantiate(parent);
        return built as T ?? built?.GetComponent<T>();
    }

    private static T? FindIncludingInactive<T>(Scene scene)
        where T : class
    {
        foreach (var root in scene.Roots)
        {
            if (root.GetComponentInChildren<T>(includeInactive: true) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
