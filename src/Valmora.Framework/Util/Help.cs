using System;
using System.Globalization;
using System.Numerics;
using Valmora.Engine;

/// <summary>
/// Shared utilities of the framework and the game: the one random generator they share, the money texts, eased
/// interpolations, parsing and enumeration listing. The utility package and the presentation framework keep twins of
/// their own (<c>Calvex.Help</c>, <c>Zarvik.Help</c>); inside those namespaces the twin is the nearer name.
/// </summary>
public static partial class Help
{
    private const int MoneyThreshold = 10_000_000;
    private const int Million = 1_000_000;

    private static Random? _random;

    /// <summary>The smallest touch area of a button.</summary>
    public static readonly Vector2 TouchAreaMinSize = new(90f, 90f);

    /// <summary>Money digits in groups of three separated by "."; use with "N0".</summary>
    public static readonly NumberFormatInfo MoneyFormat = new() { NumberGroupSizes = [3], NumberGroupSeparator = "." };

    /// <summary>Made on first use from the running world's seeds (time-based unless a test seeds the world).</summary>
    public static Random Random => _random ??= Randomness.Create();

    /// <summary>1.234.567 below ten million; from there the whole millions followed by "KK" (123KK).</summary>
    public static string FormatMoney(int money) =>
        money < MoneyThreshold ? money.ToString("N0", MoneyFormat) : (money / Million).ToString("N0", MoneyFormat) + "KK";

    /// <summary>A version from two to four dot-separated whole numbers; a malformed text fails to parse.</summary>
    public static Version ToVersion(string v) => Version.Parse(v);

    public static float LerpOut(float a, float b, float t) => a + ((b - a) * MathF.Sin(Clamp01(t) * MathF.PI / 2f));

    public static float LerpIn(float a, float b, float t) => a + ((b - a) * (1f - MathF.Cos(Clamp01(t) * MathF.PI / 2f)));

    public static float LerpInOut(float a, float b, float t)
    {
        var c = Clamp01(t);
        return a + ((b - a) * c * c * (3f - (2f * c)));
    }

    public static float LerpInOutSmooth(float a, float b, float t)
    {
        var c = Clamp01(t);
        return a + ((b - a) * c * c * c * ((c * ((6f * c) - 15f)) + 10f));
    }

    public static float ParseFloat(string str, float defaultValue) => StringExt.ParseFloat(str, defaultValue);

    public static int ParseInt(string str, int defaultValue) => StringExt.ParseInt(str, defaultValue);

    /// <summary>The values in ascending order of value, negative ones first.</summary>
    public static T[] GetEnumValues<T>()
        where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        Array.Sort(values);
        return values;
    }

    private static float Clamp01(float t) => t < 0f ? 0f : t > 1f ? 1f : t;
}
