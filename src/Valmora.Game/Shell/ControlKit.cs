using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>The shell's sliced panels, styled texts, captioned buttons and links, each placed under a parent and loaded.</summary>
internal static class ControlKit
{
    public static KSlicedSprite Sliced(Transform parent, string name, Vector3 position, string atlas, string sprite, Vector2 size, int order = 0)
    {
        var control = parent.AddControl<KSlicedSprite>(name, position);
        control.Load(atlas, sprite);
        control.Size = size;
        control.SortingOrder = order;
        return control;
    }

    public static KText Text(Transform parent, string name, Vector3 position, TextStyle style, string text) =>
        parent.AddText(name, position, style.Font, style.Size, style.Color, text, style.Order, style.MaxWidth);

    /// <summary>An atlas-sprite button with a caption; <paramref name="pressed"/> runs on a tap.</summary>
    public static KSpriteButton Button(Transform parent, string name, Vector3 position, string atlas, string sprite, TextStyle caption, string text, SystemAction pressed)
    {
        var button = parent.AddControl<KSpriteButton>(name, position);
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
        var link = parent.AddControl<KButton>(name, position);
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
