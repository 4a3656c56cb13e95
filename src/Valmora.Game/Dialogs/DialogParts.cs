using System.Globalization;
using System.Numerics;
using Pellan;
using Valmora.Engine;
using LangLibrary = Orvo.LangLibrary;

namespace Valmora.Game;

/// <summary>Makes a child control, places it on a layer and loads it: the one step every dialog and hint repeats.</summary>
internal static class DialogParts
{
    /// <summary>The text of <paramref name="key"/> with <paramref name="arg"/> in place of {0}.</summary>
    public static string Format(string key, object arg)
    {
#pragma warning disable CA1863 // The format is a text of the current language, so there is no one format to cache.
        return string.Format(CultureInfo.InvariantCulture, LangLibrary.GetText(key), arg);
#pragma warning restore CA1863
    }

    /// <summary>A control on a new child object, placed and on the layer, not yet loaded.</summary>
    public static T Child<T>(string name, Transform parent, Vector3 localPosition, int layer)
        where T : KGUI, new() => parent.AddControl<T>(name, localPosition, layer);

    /// <summary>An atlas sprite on a new child object, loaded.</summary>
    public static KSprite Sprite(string name, Transform parent, Vector3 localPosition, int layer, string atlas, string sprite)
    {
        var part = Child<KSprite>(name, parent, localPosition, layer);
        part.Load(atlas, sprite);
        return part;
    }

    /// <summary>A centred text on a new child object, loaded; a positive <paramref name="maxWidth"/> wraps it.</summary>
    public static KText Text(string name, Transform parent, Vector3 localPosition, int layer, string font, int size, Color color, string text, float maxWidth = 0f)
    {
        var part = Child<KText>(name, parent, localPosition, layer);
        Style(part, font, size, color, text, maxWidth);
        part.Load();
        return part;
    }

    /// <summary>Sets a text's font, size, colour, words and wrap width before it is loaded.</summary>
    public static KText Style(KText part, string font, int size, Color color, string text, float maxWidth = 0f)
    {
        part.FontPath = font;
        part.FontSize = size;
        part.Color = color;
        part.Text = text;
        part.MaxWidth = maxWidth;
        return part;
    }

    /// <summary>A captioned sprite button of the dialogs atlas on a new child object, loaded; a sliced one takes <paramref name="size"/>.</summary>
    public static T Button<T>(string name, Transform parent, Vector3 localPosition, int layer, string sprite, Color textColor, string text, Vector2? size = null)
        where T : KSpriteButton, new()
    {
        var button = Child<T>(name, parent, localPosition, layer);
        button.CollectionPath = Atlases.Dialogs;
        button.NormalSpritePath = sprite;
        button.FontPath = Fonts.Officina;
        button.FontSize = 40;
        button.TextColor = textColor;
        button.Text = text;
        if (size is { } dimensions && button is KSlicedButton sliced)
        {
            sliced.Size = dimensions;
        }

        button.Load();
        return button;
    }
}
