using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// Makes a control on a new child object, on the parent's layer and at a local position, and for sprites and texts
/// configures and loads it: the one way every screen, panel and dialog builds its parts.
/// </summary>
internal static class ChildControls
{
    /// <summary>
    /// The control on its new object under <paramref name="parent"/> (the scene root for none), on
    /// <paramref name="layer"/> when given, else on the parent's layer.
    /// </summary>
    public static T AddControl<T>(this Transform? parent, string name, Vector3 localPosition = default, int? layer = null)
        where T : Component, new()
    {
        var obj = new SceneObject(name) { Layer = layer ?? parent?.SceneObject.Layer ?? 0 };
        obj.Transform.SetParent(parent, keepWorldPlacement: false);
        obj.Transform.LocalPosition = localPosition;
        return obj.AddComponent<T>();
    }

    /// <summary>A loaded atlas sprite, tinted when <paramref name="color"/> is given.</summary>
    public static KSprite AddSprite(
        this Transform parent, string name, Vector3 localPosition, string atlas, string sprite, int order = 0, Color? color = null, int? layer = null)
    {
        var control = parent.AddControl<KSprite>(name, localPosition, layer);
        control.SortingOrder = order;
        control.Color = color ?? Color.White;
        control.Load(atlas, sprite);
        return control;
    }

    /// <summary>A loaded text label; a positive <paramref name="maxWidth"/> wraps it.</summary>
    public static KText AddText(
        this Transform parent,
        string name,
        Vector3 localPosition,
        string font,
        int size,
        Color color,
        string text,
        int order = 0,
        float maxWidth = 0f,
        TextLabel.HorizontalAlignment horizontal = TextLabel.HorizontalAlignment.Center,
        TextLabel.VerticalAlignment vertical = TextLabel.VerticalAlignment.Center,
        int? layer = null)
    {
        var control = parent.AddControl<KText>(name, localPosition, layer).Style(font, size, color, text, maxWidth);
        control.SortingOrder = order;
        control.HorizontalAlignment = horizontal;
        control.VerticalAlignment = vertical;
        control.Load();
        return control;
    }

    /// <summary>Sets a text's font, size, colour, words and wrap width before it is loaded.</summary>
    public static T Style<T>(this T part, string font, int size, Color color, string text, float maxWidth = 0f)
        where T : KText
    {
        part.FontPath = font;
        part.FontSize = size;
        part.Color = color;
        part.Text = text;
        part.MaxWidth = maxWidth;
        return part;
    }

    /// <summary>A new, unloaded <typeparamref name="T"/> under the component's object, on its layer.</summary>
    public static T AddChild<T>(this Component parent, string name, Vector3 local)
        where T : KGUI, new() => parent.Transform.AddControl<T>(name, local);

    /// <summary>A loaded sprite of <paramref name="atlas"/> under the component's object, in <paramref name="color"/> (white when none).</summary>
    public static KSprite AddSprite(this Component parent, string name, string atlas, string sprite, Vector3 local, Color? color = null) =>
        parent.Transform.AddSprite(name, local, atlas, sprite, color: color);

    /// <summary>A loaded text under the component's object; a wrap width of 0 keeps it on its lines.</summary>
    public static KText AddText(this Component parent, string name, string font, int size, string text, Color color, Vector3 local, float maxWidth = 0f) =>
        parent.Transform.AddText(name, local, font, size, color, text, maxWidth: maxWidth);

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
