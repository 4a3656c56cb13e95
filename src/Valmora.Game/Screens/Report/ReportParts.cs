using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>Makes the report's parts: a control on a new child object, placed in its parent and, for sprites and texts, loaded.</summary>
internal static class ReportParts
{
    /// <summary>A component on a new object under <paramref name="parent"/>, on the parent's layer; not loaded.</summary>
    public static T Child<T>(string name, Transform parent, Vector3 localPosition)
        where T : Component, new() => parent.AddControl<T>(name, localPosition);

    /// <summary>A loaded sprite of the gameplay atlas.</summary>
    public static KSprite Sprite(string name, Transform parent, Vector3 localPosition, string sprite, Color color)
    {
        var part = Child<KSprite>(name, parent, localPosition);
        part.Color = color;
        part.Load(Atlases.Gameplay, sprite);
        return part;
    }

    /// <summary>A loaded text; centred across unless told otherwise.</summary>
    public static T Text<T>(string name, Transform parent, Vector3 localPosition, string font, int size, Color color, string text, TextLabel.VerticalAlignment vertical, TextLabel.HorizontalAlignment horizontal = TextLabel.HorizontalAlignment.Center)
        where T : KText, new()
    {
        var part = Child<T>(name, parent, localPosition);
        part.FontPath = font;
        part.FontSize = size;
        part.Color = color;
        part.Text = text;
        part.VerticalAlignment = vertical;
        part.HorizontalAlignment = horizontal;
        part.Load();
        return part;
    }

    public static KText Text(string name, Transform parent, Vector3 localPosition, string font, int size, Color color, string text, TextLabel.VerticalAlignment vertical, TextLabel.HorizontalAlignment horizontal = TextLabel.HorizontalAlignment.Center) =>
        Text<KText>(name, parent, localPosition, font, size, color, text, vertical, horizontal);
}
