using Valmora.Engine;

namespace Pellan;

/// <summary>Colour arithmetic of the colour actions, channel by channel and unclamped.</summary>
internal static class Channels
{
    public static Color Difference(Color end, Color start) =>
        new(end.R - start.R, end.G - start.G, end.B - start.B, end.A - start.A);

    /// <summary><paramref name="start"/> + <paramref name="delta"/> × f.</summary>
    public static Color Along(Color start, Color delta, float f) =>
        new(start.R + (delta.R * f), start.G + (delta.G * f), start.B + (delta.B * f), start.A + (delta.A * f));
}
