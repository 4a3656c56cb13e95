using System;
using System.Numerics;
using Valmora.Engine;

namespace Orvo.Helpers;

/// <summary>Copies of object templates placed under a parent.</summary>
public static class PrefabHelper
{
    public static SceneObject? Instantiate(Template? prefab, Transform parent, bool setLayer)
    {
        if (prefab is null)
        {
            return null;
        }

        var copy = prefab.Instantiate();
        AppendTo(parent, copy, setLayer);
        return copy;
    }

    public static T? Instantiate<T>(Template? prefab, Transform parent, bool setLayer)
        where T : class => Instantiate(prefab, parent, setLayer)?.GetComponent<T>();

    /// <exception cref="InvalidCastException">The path names no object template.</exception>
    public static T? LoadPrefab<T>(string prefabPath, Transform parent, bool setLayer)
        where T : class
    {
        var prefab = Resources.Load<Template>(prefabPath) ?? throw new InvalidCastException($"No object template at '{prefabPath}'.");
        return Instantiate<T>(prefab, parent, setLayer);
    }

    /// <summary>Puts the object under the parent at the parent's origin and unit scale; the rotation is kept.</summary>
    public static void AppendTo(Transform parent, SceneObject obj, bool setLayer)
    {
        obj.Transform.SetParent(parent, keepWorldPlacement: true);
        if (setLayer)
        {
            obj.Layer = parent.SceneObject.Layer;
        }

        obj.Transform.LocalScale = Vector3.One;
        obj.Transform.LocalPosition = Vector3.Zero;
    }
}
