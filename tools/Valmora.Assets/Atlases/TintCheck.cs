using System;
using Valmora.Assets.Diagnostics;

namespace Valmora.Assets.Atlases;

/// <summary>Code multiplies a tinted sprite by a colour, so any hue of its own would show through the tint.</summary>
internal static class TintCheck
{
    private const int Tolerance = 2;

    public static void Verify(string path, Bitmap bitmap)
    {
        var rgba = bitmap.Rgba;
        for (var i = 0; i < rgba.Length; i += 4)
        {
            int r = rgba[i], g = rgba[i + 1], b = rgba[i + 2];
            if (Math.Max(r, Math.Max(g, b)) - Math.Min(r, Math.Min(g, b)) > Tolerance)
            {
                var (x, y) = (i / 4 % bitmap.Width, i / 4 / bitmap.Width);
                throw new AssetError(new SourceLocation(path), ErrorCodes.ColouredTint, $"A tinted sprite is drawn in white and greys only; the texel at ({x}, {y}) from the top left has colour ({r}, {g}, {b}).");
            }
        }
    }
}
