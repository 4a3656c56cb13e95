using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>The one way the shell's screens make a child control, place it and load it.</summary>
internal static class ControlKit
{
    /// <summary>A new object under <paramref name="parent"/> at a local position, with a component of type T.</summary>
    public static T Add<T>(Transform parent, string name, Vector3 position)
        where T : Component, new()
    {
        var control = new SceneObject(name, parent).AddComponent<T>();
        control.Transform.LocalPosition = position;
        return control;
    }

    public static KSprite Sprite(Transform parent, string name, Vector3 position, string atlas, string sprite, int order = 0)
    {
        var control = Add<KSprite>(parent, name, position);
        control.Load(atlas, sprite);
        control.SortingOrder = order;
        return control;
    }

    public static KSlicedSprite Sliced(Transform parent, string name, Vector3 position, string atlas, string sprite, Vector2 size, int order = 0)
    {
        var control = Add<KSlicedSprite>(parent, name, position);
        control.Load(atlas, sprite);
        control.Size = size;
        control.SortingOrder = order;
        return control;
    }

    public static KText Text(Transform parent, string name, Vector3 position, TextStyle style, string text)
    {
        var control = Add<KText>(parent, name, position);
        control.FontPath = style.Font;
        control.FontSize = style.Size;
        control.Color = style.Color;
        control.MaxWidth = style.MaxWidth;
        control.SortingOrder = style.Order;
        control.Text = text;
        control.Load();
        return control;
    }

    /// <summary>An atlas-sprite button with a caption; <paramref name="pressed"/> runs on a tap.</summary>
    public static KSpriteButton Button(Transform parent, string name, Vector3 position, string atlas, string sprite, TextStyle caption, string text, SystemAction pressed)
    {
        var button = Add<KSpriteButton>(parent, name, position);
        button.CollectionPath = atlas;
        button.NormalSpritePath = sprite;
        button.FontPath = caption.Font;
        button.FontSize = caption.Size;
        button.TextColor = caption.Color;
        button.SortingOrder = caption.Order;
        button.Text = text;
        button.Load();
        button.OnPressed += (_, _) => pressed();
        return button;
    }

    /// <summary>A caption that answers taps over its own text, for links.</summary>
    public static KButton Link(Transform parent, string name, Vector3 position, TextStyle style, string text, SystemAction pressed)
    {
        var link = Add<KButton>(parent, name, position);
        link.FontPath = style.Font;
        link.FontSize = style.Size;
        link.TextColor = style.Color;
        link.SortingOrder = style.Order;
        link.Text = text;
        link.Load();
        if (link.collider is { } box && link.Label is { } label)
            box.Size = Vector2.Max(label.Size + new Vector2(20f, 24f), new Vector2(90f, 60f));
        link.OnPressed += (_, _) => pressed();
        return link;
    }
}

/// <summary>How a caption is drawn: face, size, colour, wrap width (0: none) and sorting order.</summary>
internal readonly record struct TextStyle(string Font, int Size, Color Color, float MaxWidth = 0f, int Order = 0);
