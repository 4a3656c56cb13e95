/*
 * Converts between red, green and blue and the stored hue, saturation and luminosity. Colour input
 * passes through the float SetRGB, which stores the parts; the conversions back and ToRGBString go
 * through GetRGB. Public values are divided by 240 on the way in and multiplied on the way out.
 * Argument types pick the constructor: three ints are red, green and blue, three floats are hue,
 * saturation and luminosity. Alpha is not stored.
 */
using System;
using System.Globalization;
using Valmora.Engine;

namespace Orvo;

/// <summary>
/// A colour as hue, saturation and luminosity, kept in 0..1 and shown on a 0..240 scale. From a colour, the hue is
/// <see cref="ColorExtensions.GetHue"/> / 360, the saturation and luminosity those of <see cref="ColorExtensions"/>.
/// </summary>
public struct HSLColor
{
    private const float _scale = 240f;

    private float _hue;
    private float _saturation;
    private float _luminosity;

    /// <summary>
    /// Starts with all three parts at 1, which is white; default(HSLColor) skips this constructor
    /// and is black.
    /// </summary>
    public HSLColor()
    {
        _hue = 1f;
        _saturation = 1f;
        _luminosity = 1f;
    }

    public HSLColor(Color color)
        : this() => SetRGB(color.R, color.G, color.B);

    /// <summary>
    /// Byte channels bind to the int overload of SetRGB, which divides them by 255.
    /// </summary>
    public HSLColor(Color32 color)
        : this() => SetRGB(color.R, color.G, color.B);

    /// <summary>Channels in 0..255.</summary>
    public HSLColor(int red, int green, int blue)
        : this() => SetRGB(red, green, blue);

    /// <summary>Values on the 0..240 scale.</summary>
    public HSLColor(float hue, float saturation, float luminosity)
    {
        _hue = Scale(hue);
        _saturation = Scale(saturation);
        _luminosity = Scale(luminosity);
    }

    public float Hue
    {
        readonly get => _hue * _scale;
        set => _hue = Scale(value);
    }

    public float Saturation
    {
        readonly get => _saturation * _scale;
        set => _saturation = Scale(value);
    }

    public float Luminosity
    {
        readonly get => _luminosity * _scale;
        set => _luminosity = Scale(value);
    }

    public static implicit operator HSLColor(Color color) => new(color);

    public static implicit operator Color(HSLColor hsl) => hsl.GetRGB();

    /// <summary>Each channel × 255 truncated; opaque.</summary>
    public static implicit operator Color32(HSLColor hsl)
    {
        var c = hsl.GetRGB();
        return new Color32((byte)(c.R * 255f), (byte)(c.G * 255f), (byte)(c.B * 255f), 255);
    }

    public void SetRGB(int red, int green, int blue) => SetRGB(red / 255f, green / 255f, blue / 255f);

    /// <summary>
    /// Expects channels in 0..1. Pure red (1, 0, 0) gives hue 0, saturation 1 and luminosity 0.5,
    /// read back as 0, 240 and 120. A grey gets hue 0, so its earlier hue is lost.
    /// </summary>
    public void SetRGB(float red, float green, float blue)
    {
        var c = new Color(red, green, blue);
        _hue = c.GetHue() / 360f;
        _saturation = c.GetSaturation();
        _luminosity = c.GetBrightness();
    }

    public override readonly string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "H: {0:#0.##} S: {1:#0.##} L: {2:#0.##}", Hue, Saturation, Luminosity);

    public readonly string ToRGBString()
    {
        var c = GetRGB();
        return string.Format(CultureInfo.InvariantCulture, "R: {0:#0.##} G: {1:#0.##} B: {2:#0.##}", c.R, c.G, c.B);
    }

    private readonly Color GetRGB()
    {
        if (_luminosity == 0f)
        {
            return Color.Black;
        }

        if (_saturation == 0f)
        {
            return new Color(_luminosity, _luminosity, _luminosity);
        }

        // t2 is the largest channel and t1 the smallest, since their mean must equal the
        // luminosity. Saturation 1 and luminosity 0.5 give t2 = 1 and t1 = 0; with hue 0 that is
        // red. Red and blue read the hue circle a third of a turn either side of green.
        var t2 = _luminosity < 0.5f ? _luminosity * (1f + _saturation) : _luminosity + _saturation - (_luminosity * _saturation);
        var t1 = (2f * _luminosity) - t2;
        return new Color(Component(t1, t2, _hue + (1f / 3f)), Component(t1, t2, _hue), Component(t1, t2, _hue - (1f / 3f)));
    }

    private static float Component(float t1, float t2, float t3)
    {
        // One wrap is enough, because a hue in 0..1 moved by a third stays between -1/3 and 4/3.
        t3 = t3 < 0f ? t3 + 1f : t3 > 1f ? t3 - 1f : t3;
        if (t3 < 1f / 6f)
        {
            return t1 + ((t2 - t1) * 6f * t3);
        }

        if (t3 < 0.5f)
        {
            return t2;
        }

        return t3 < 2f / 3f ? t1 + ((t2 - t1) * ((2f / 3f) - t3) * 6f) : t1;
    }

    /// <summary>
    /// Out-of-range values stop at the ends, so a hue does not wrap: 120 gives 0.5, 300 gives 1 and
    /// -10 gives 0.
    /// </summary>
    private static float Scale(float value) => Math.Clamp(value / _scale, 0f, 1f);
}
