using System;
using Valmora.Engine;
using Valmora.Engine.Assets;

namespace Valmora.Assets.Atlases;

/// <summary>
/// Copies baked sprites into their cells and repeats each sprite's edge texels into its padding, so that
/// filtering at a sprite's edge never reaches a neighbour or the page's transparent black.
/// </summary>
internal static class PageComposer
{
    public const int Padding = 2;

    public static Bitmap Compose(int width, int height, ReadOnlySpan<(Bitmap Sprite, RectInt Cell)> items)
    {
        var page = new Bitmap(width, height);
        foreach (var (sprite, cell) in items)
            Blit(page, sprite, cell.X + Padding, cell.Y + Padding);
        return page;
    }

    /// <summary>The page as the engine stores it: bottom row first.</summary>
    public static TexturePage ToTexture(Bitmap page)
    {
        var rgba = new byte[page.Rgba.Length];
        for (var y = 0; y < page.Height; y++)
            page.Row(y).CopyTo(rgba.AsSpan((page.Height - 1 - y) * page.Width * 4));
        return new TexturePage(page.Width, page.Height, rgba);
    }

    /// <summary>A sprite's texels on its page, lower-left origin, from its top-down cell.</summary>
    public static RectInt Texels(RectInt cell, Bitmap sprite, int pageHeight) =>
        new(cell.X + Padding, pageHeight - (cell.Y + Padding) - sprite.Height, sprite.Width, sprite.Height);

    private static void Blit(Bitmap page, Bitmap sprite, int left, int top)
    {
        var rowBytes = sprite.Width * 4;
        for (var y = -Padding; y < sprite.Height + Padding; y++)
        {
            var source = sprite.Row(Math.Clamp(y, 0, sprite.Height - 1));
            var target = page.Row(top + y).Slice(left * 4);
            source.CopyTo(target);
            for (var p = 1; p <= Padding; p++)
            {
                source[..4].CopyTo(page.Row(top + y).Slice((left - p) * 4));
                source[(rowBytes - 4)..].CopyTo(target.Slice(rowBytes + ((p - 1) * 4)));
            }
        }
    }
}
