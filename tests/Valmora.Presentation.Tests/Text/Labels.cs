using System.Linq;
using Pellan;
using Valmora.Engine;
using Valmora.Engine.Text;

namespace Valmora.Presentation.Tests.Text;

/// <summary>Labels on the game's text font, and widths measured with the font's own advances.</summary>
internal static class Labels
{
    public const string TextFont = "Fonts/OfficinaSerifC-Bold";
    public const string NumberFont = "Fonts/RALXB";

    public static TextLabel Make(string text, int size = 32, string font = TextFont, string name = "Label") =>
        Make<TextLabel>(text, size, font, name);

    /// <summary>A label of any kind, on a new object that has a rect transform when <paramref name="rect"/> is set.</summary>
    public static T Make<T>(string text, int size = 32, string font = TextFont, string name = "Label", bool rect = false)
        where T : MeshLabel, new()
    {
        var o = new SceneObject(name);
        if (rect)
        {
            o.AddComponent<RectTransform>();
        }

        var label = o.AddComponent<T>();
        label.Font = Resources.Load<Font>(font);
        label.FontSize = size;
        label.Text = text;
        return label;
    }

    /// <summary>The width the wrap measures for <paramref name="text"/> on one line.</summary>
    public static int Width(this MeshLabel label, string text)
    {
        label.Font!.RequestCharactersInTexture(text, label.FontSize);
        return text.Sum(c => (label.Font.GetCharacterInfo(c, out var g, label.FontSize) ? g.Advance : 0) + label.SpacingX);
    }

    public static string[] Lines(this MeshLabel label) => label.GetWrappedText()?.String.ToArray() ?? [];

    public static int Step(this MeshLabel label) => label.FontSize + label.SpacingY;
}
