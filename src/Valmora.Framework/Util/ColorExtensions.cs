using System;
using Valmora.Engine;

/// <summary>Channel setters, HSL parts, shifts and hex text of float colours.</summary>
public static class ColorExtensions
{
    private const float Tolerance = 1e-6f;

    public static Color SetR(this Color c, float r) => c with { R = r };

    public static Color SetG(this Color c, float g) => c with { G = g };

    public static Color SetB(this Color c, float b) => c with { B = b };

    /// <summary>The colour with its alpha replaced; red, green and blue unchanged.</summary>
    public static Color SetOpacity(this Color c, float a) => c with { A = a };

    /// <summary>The HSL lightness: the mean of the largest and smallest of r, g and b.</summary>
    public static float GetBrightness(this Color c) => (Max(c) + Min(c)) / 2f;

    /// <summary>Degrees in 0..360; 0 for greys.</summary>
    public static float GetHue(this Color c)
    {
        var max = Max(c);
        var min = Min(c);
        var delta = max - min;
        if (delta < Tolerance)
        {
            return 0f;
        }

        float sector;
        if (MathF.Abs(c.R - max) < Tolerance)
        {
            sector = (c.G - c.B) / delta;
        }
        else if (MathF.Abs(c.G - max) < Tolerance)
        {
            sector = ((c.B - c.R) / delta) + 2f;
        }
        else
        {
            sector = ((c.R - c.G) / delta) + 4f;
        }

        var hue = sector * 60f;
        return hue < 0f ? hue + 360f : hue;
    }

    public static float GetSaturation(this Color c)
    {
        var max = Max(c);
        var min = Min(c);
        var delta = max - min;
        if (delta < Tolerance)
        {
            return 0f;
        }

        return (max + min) / 2f <= 0.5f ? delta / (max + min) : delta / (2f - max - min);
    }

    /// <summary>Red, green and blue moved by the shift and kept in 0..1; alpha unchanged.</summary>
    public static Color Shift(this Color c, float shift) =>
        new(Math.Clamp(c.R + shift, 0f, 1f), Math.Clamp(c.G + shift, 0f, 1f), Math.Clamp(c.B + shift, 0f, 1f), c.A);

    /// <summary>An opaque colour drawn from <see cref="Help.Random"/>.</summary>
    public static Color Random => new((float)Help.Random.NextDouble(), (float)Help.Random.NextDouble(), (float)Help.Random.NextDouble(), 1f);

    /// <summary>"#RRGGBBAA" of the colour as the engine converts it to bytes.</summary>
    public static string ToHex(this Color c) => ((Color32)c).ToHex();

    private static float Max(Color c) => MathF.Max(c.R, MathF.Max(c.G, c.B));

    private static float Min(Color c) => MathF.Min(c.R, MathF.Min(c.G, c.B));
}
