using System.Globalization;

namespace Valmora.Assets.Tests;

/// <summary>Small sprites for the fixture, written as an author would.</summary>
internal static class Svgs
{
    public static string Sized(float width, float height, string body) => string.Create(CultureInfo.InvariantCulture,
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{width}\" height=\"{height}\" viewBox=\"0 0 {width} {height}\">\n{body}\n</svg>\n");

    /// <summary>Opaque to its very edges, so any fringe at the border would show.</summary>
    public static string Solid(float width, float height, string colour) =>
        Sized(width, height, $"  <rect width=\"{width}\" height=\"{height}\" fill=\"{colour}\"/>");

    public static string Disc(float size, string colour) =>
        Sized(size, size, $"  <circle cx=\"{size / 2}\" cy=\"{size / 2}\" r=\"{size / 2 - 1}\" fill=\"{colour}\"/>");

    /// <summary>A common file whose piece needs a gradient of the same file.</summary>
    public const string CommonParts = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <defs>
            <linearGradient id="g"><stop offset="0" stop-color="#00ff00"/><stop offset="1" stop-color="#00ff00"/></linearGradient>
            <rect id="plate" width="12" height="6" fill="url(#g)"/>
          </defs>
        </svg>
        """;
}
