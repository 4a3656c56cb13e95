using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>Making a named child control, placing it under its parent and loading it, in one call.</summary>
internal static class ChildControls
{
    /// <summary>A new object of that name with a <typeparamref name="T"/>, at <paramref name="local"/> under the parent, not loaded.</summary>
    public static T AddChild<T>(this Component parent, string name, Vector3 local)
        where T : KGUI, new()
    {
        var child = new SceneObject(name).AddComponent<T>();
        child.Layer = parent.SceneObject.Layer;
        child.transform.SetParent(parent.Transform, keepWorldPlacement: false);
        child.transform.LocalPosition = local;
        return child;
    }

    /// <summary>A loaded sprite of <paramref name="atlas"/> under the parent, in <paramref name="color"/> (white when none).</summary>
    public static KSprite AddSprite(this Component parent, string name, string atlas, string sprite, Vector3 local, Color? color = null)
    {
        var child = parent.AddChild<KSprite>(name, local);
        child.Color = color ?? Color.White;
        child.Load(atlas, sprite);
        return child;
    }

    /// <summary>A loaded text under the parent; a wrap width of 0 keeps it on its lines.</summary>
    public static KText AddText(this Component parent, string name, string font, int size, string text, Color color, Vector3 local, float maxWidth = 0f)
    {
        var child = parent.AddChild<KText>(name, local);
        child.FontPath = font;
        child.FontSize = size;
        child.Text = text;
        child.Color = color;
        child.MaxWidth = maxWidth;
        child.Load();
        return child;
    }
}
