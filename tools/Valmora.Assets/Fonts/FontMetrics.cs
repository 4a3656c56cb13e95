using System.Globalization;
using System.Linq;
using SkiaSharp;

namespace Valmora.Assets.Fonts;

/// <summary>A font's vertical metrics in em, and what the game's labels need of it.</summary>
internal sealed record FontMetrics(string Family, float Ascent, float Descent, float Leading, float WidestDigit, bool HasCyrillic)
{
    public float LineHeight => Ascent + Descent + Leading;

    /// <summary>Labels truncate line height / size to a whole number, so it must not fall below 1 or reach 2.</summary>
    public bool LineHeightFits => LineHeight >= 1 && LineHeight < 2;

    public static FontMetrics? Measure(string path)
    {
        using var typeface = SKTypeface.FromFile(path);
        if (typeface == null)
            return null;
        const float size = 1000;
        using var font = new SKFont(typeface, size);
        var metrics = font.Metrics;
        var widestDigit = "0123456789".Max(c => font.MeasureText(c.ToString())) / size;
        var cyrillic = font.ContainsGlyphs("АБВЖЩЫЮЯабвжщыюяЁё");
        return new FontMetrics(typeface.FamilyName, -metrics.Ascent / size, metrics.Descent / size, metrics.Leading / size, widestDigit, cyrillic);
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Family}: ascent {Ascent:0.000}, descent {Descent:0.000}, leading {Leading:0.000}, line height {LineHeight:0.000} em; widest digit {WidestDigit:0.000} em; Cyrillic {(HasCyrillic ? "yes" : "no")}");
}
