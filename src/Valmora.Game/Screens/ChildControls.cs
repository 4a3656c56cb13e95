using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// Makes a control on a new child object, on the parent's layer and at a local position: the one step every menu
/// and panel part starts from, before it is configured and loaded.
/// </summary>
internal static class ChildControls
{
    /// <summary>The control on its new object, on <paramref name="layer"/> when given, else on the parent's layer.</summary>
    public static T AddControl<T>(this Transform parent, string name, Vector3 localPosition, int? layer = null)
        where T : Component, new()
    {
        var obj = new SceneObject(name) { Layer = layer ?? parent.SceneObject.Layer };
        obj.Transform.SetParent(parent, keepWorldPlacement: false);
        obj.Transform.LocalPosition = localPosition;
        return obj.AddComponent<T>();
    }

    /// <summary>A loaded atlas sprite.</summary>
    public static KSprite AddSprite(this Transform parent, string name, Vector3 localPosition, string atlas, string sprite, int order = 0)
    {
        var control = parent.AddControl<KSprite>(name, localPosition);
        control.SortingOrder = order;
        control.Load(atlas, sprite);
        return control;
    }

    /// <summary>A loaded text label.</summary>
    public static KText AddText(this Transform parent, string name, Vector3 localPosition, string font, int size, Color color, string text, int order = 0)
    {
        var control = parent.AddControl<KText>(name, localPosition);
        control.FontPath = font;
        control.FontSize = size;
        control.Color = color;
        control.Text = text;
        control.SortingOrder = order;
        control.Load();
        return control;
    }

    /// <summary>A new, unloaded <typeparamref name="T"/> under the component's object, on its layer.</summary>
    public static T AddChild<T>(this Component parent, string name, Vector3 local)
        where T : KGUI, new() => parent.Transform.AddControl<T>(name, local);

    /// <summary>A loaded sprite of <paramref name="atlas"/> under the component's object, in <paramref name="color"/> (white when none).</summary>
    public static KSprite AddSprite(this Component parent, string name, string atlas, string sprite, Vector3 local, Color? color = null)
    {
        var child = parent.AddChild<KSprite>(name, local);
        child.Color = color ?? Color.White;
        child.Load(atlas, sprite);
        return child;
    }

    /// <summary>A loaded text under the component's object; a wrap width of 0 keeps it on its lines.</summary>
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

    /// <summary>A loaded white sprite button whose tap runs <paramref name="pressed"/>, with an optional caption.</summary>
    public static KSpriteButton AddSpriteButton(
        this Transform parent, string name, Vector3 localPosition, string atlas, string sprite, SystemAction pressed, ButtonCaption? caption = null)
    {
        var button = parent.AddControl<KSpriteButton>(name, localPosition);
        button.CollectionPath = atlas;
        button.NormalSpritePath = sprite;
        button.NormalColor = Color.White;
        caption?.ApplyTo(button);
        button.OnPressed += (_, _) => pressed();
        button.Load();
        return button;
    }
}

/// <summary>The caption of a button: font, size, colour and text.</summary>
internal sealed record ButtonCaption(string Font, int Size, Color Color, string Text)
{
    public void ApplyTo(KButton button)
    {
        button.FontPath = Font;
        button.FontSize = Size;
        button.TextColor = Color;
        button.Text = Text;
    }
}
