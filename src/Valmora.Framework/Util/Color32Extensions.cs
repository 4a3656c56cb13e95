using System;
using System.Globalization;
using Valmora.Engine;

/// <summary>Channel setters, packing, HSL parts, shifts and hex text of 32-bit colours.</summary>
public static class Color32Extensions
{
    public static Color32 SetR(this Color32 c, byte r) => c with { R = r };

    public static Color32 SetG(this Color32 c, byte g) => c with { G = g };

    public static Color32 SetB(this Color32 c, byte b) => c with { B = b };

    public static Color32 SetOpacity(this Color32 c, byte a) => c with { A = a };

    /// <summary>0xAARRGGBB: alpha in the top byte, then red, green and blue.</summary>
    public static uint ToUInt(this Color32 c) => ((uint)c.A << 24) | ((uint)c.R << 16) | ((uint)c.G << 8) | c.B;

    public static Color32 ToColor32(this uint argb) => new((byte)(argb >> 16), (byte)(argb >> 8), (byte)argb, (byte)(argb >> 24));

    public static float GetBrightness(this Color32 c) => ColorExtensions.GetBrightness(c);

    public static float GetHue(this Color32 c) => ColorExtensions.GetHue(c);

    public static float GetSaturation(this Color32 c) => ColorExtensions.GetSaturation(c);

    /// <summary>Red, green and blue moved by the shift and kept in 0..255; alpha unchanged.</summary>
    public static Color32 Shift(this Color32 c, byte shift) =>
        new(Add(c.R, shift), Add(c.G, shift), Add(c.B, shift), c.A);

    public static Color32 Random => new(NextByte(), NextByte(), NextByte(), 255);

    /// <summary>"#RRGGBBAA", two upper-case hexadecimal digits a channel: opaque red is #FF0000FF.</summary>
    public static string ToHex(this Color32 c) => string.Format(
        CultureInfo.InvariantCulture, "#{0}{1}{2}{3}", c.R.ToString("X2", CultureInfo.InvariantCulture), c.G.ToString("X2", CultureInfo.InvariantCulture), c.B.ToString("X2", CultureInfo.InvariantCulture), c.A.ToString("X2", CultureInfo.InvariantCulture));

    private static byte Add(byte channel, byte shift) => (byte)Math.Min(255, channel + shift);

    private static byte NextByte() => (byte)Help.Random.Next(0, 256);
}
