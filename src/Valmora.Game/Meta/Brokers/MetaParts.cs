using System.Globalization;
using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>Makes a control on a child object, places it and loads it: the one step every part of the meta screens takes.</summary>
internal static class MetaParts
{
    /// <summary>A control on a new child of <paramref name="parent"/>, on its layer, at a local position; not loaded.</summary>
    public static T Child<T>(string name, Transform parent, Vector3 local)
        where T : KGUI, new() => parent.AddControl<T>(name, local);

    public static KSprite Sprite(string name, Transform parent, Vector3 local, string atlas, string sprite)
    {
        var part = Child<KSprite>(name, parent, local);
        part.Load(atlas, sprite);
        return part;
    }

    public static KText Label(
        string name,
        Transform parent,
        Vector3 local,
        string font,
        int size,
        Color color,
        string text,
        TextLabel.HorizontalAlignment horizontal = TextLabel.HorizontalAlignment.Center)
    {
        var part = Child<KText>(name, parent, local);
        part.FontPath = font;
        part.FontSize = size;
        part.Color = color;
        part.Text = text;
        part.HorizontalAlignment = horizontal;
        part.Load();
        return part;
    }

    /// <summary>The text of <paramref name="key"/> with its placeholders filled in.</summary>
    public static string Format(string key, params object[] values)
    {
#pragma warning disable CA1863 // The format is a text of the current language, so there is no one format to cache.
        return string.Format(CultureInfo.InvariantCulture, LangLibrary.GetText(key), values);
#pragma warning restore CA1863
    }
}
