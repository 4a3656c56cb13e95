using System.Globalization;

namespace Valmora.Desktop.Launch;

/// <summary>A window size in screen points (not pixels).</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    private const int MaxSide = 16384;

    /// <summary>Reads "WxH" with two positive whole numbers, e.g. "480x852".</summary>
    public static bool TryParse(string text, out WindowSize size)
    {
        size = default;
        var parts = text.Split('x', 'X');
        if (parts.Length != 2 || !TryParseSide(parts[0], out var w) || !TryParseSide(parts[1], out var h))
            return false;
        size = new WindowSize(w, h);
        return true;
    }

    private static bool TryParseSide(string text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value > 0 && value <= MaxSide;

    public override string ToString() => $"{Width}x{Height}";
}
