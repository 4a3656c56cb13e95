using System.Numerics;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>The one way the turn loop and its screens make a part: a named child object, placed, with its component.</summary>
internal static class ScreenParts
{
    /// <summary>A new object <paramref name="name"/> under <paramref name="parent"/> (the scene root for none) carrying <typeparamref name="T"/>.</summary>
    public static T Add<T>(string name, Transform? parent, Vector3 localPosition = default, int? layer = null)
        where T : Component, new()
    {
        var o = new SceneObject(name, parent);
        if (layer is { } l)
            o.Layer = l;
        o.Transform.LocalPosition = localPosition;
        return o.AddComponent<T>();
    }
}
