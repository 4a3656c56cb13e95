/*
 * Renders a compiled atlas to one PNG for checking by eye. Draw reads the descriptor and pages
 * from disk, so the atlas must have been compiled first. Layout then gives every sprite a cell and
 * finds the sheet's height, and DrawSprite paints the checker, the image, the marks and the label
 * in that cell. Cells are found by sprite id minus one, which relies on ids running from 1 without
 * gaps, as AtlasCompiler assigns them. The sheet is top-down while stored texels, pivots and page
 * rows count from the bottom, so several steps flip y.
 */
using System;
using System.IO;
using System.Linq;
using SkiaSharp;
using Valmora.Engine.Assets;

namespace Valmora.Assets.Atlases;

/// <summary>
/// Draws a built atlas at 1x for a person to look at: each sprite on a checker with its name, its pivot as a
/// dot and its slice borders as lines. Read back from the built files, so it shows what the game gets.
/// </summary>
internal static class ContactSheet
{
    private const int RowWidth = 1800;
    private const int Gap = 16;
    private const int LabelHeight = 22;

    public static void Draw(string resourcesRoot, string atlas, string outputPath, string? fontPath)
    {
        var folder = Path.Combine(resourcesRoot, AtlasCompiler.OutputFolder, atlas);
        AtlasData data;
        using (var file = File.OpenRead(Path.Combine(resourcesRoot, AtlasCompiler.DescriptorPath(atlas))))
            data = AtlasData.Read(file);
        var pages = data.Pages.Select(page => LoadPage(Path.Combine(folder, page.File))).ToArray();
        var images = pages.Select(SKImage.FromBitmap).ToArray();
        var (cells, height) = Layout(data);
        using var sheet = new SKBitmap(new SKImageInfo(RowWidth, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // This block closes before the sheet is encoded, so drawing is finished by the time its
        // pixels are read. A null or missing font path falls back to the default typeface.
        using (var canvas = new SKCanvas(sheet))
        using (var typeface = fontPath != null && File.Exists(fontPath) ? SKTypeface.FromFile(fontPath) : SKTypeface.Default)
        using (var font = new SKFont(typeface, 15))
        {
            canvas.Clear(new SKColor(0x40, 0x36, 0x3C));
            foreach (var sprite in data.Sprites)
                DrawSprite(canvas, font, images[sprite.Page], sprite, cells[sprite.Id - 1]);
        }
        using var png = SKImage.FromBitmap(sheet).Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(outputPath, png.ToArray());
        // The images are disposed ahead of the bitmaps they were made from.
        foreach (var page in images.Concat<IDisposable>(pages))
            page.Dispose();
    }

    /// <summary>
    /// Fills rows from left to right with cells of the sprite's layout size, not its baked texel
    /// size, and leaves a label strip under each row.
    /// </summary>
    private static (SKRect[] Cells, int Height) Layout(AtlasData data)
    {
        var cells = new SKRect[data.Sprites.Count];
        float x = Gap, y = Gap, rowHeight = 0;
        foreach (var sprite in data.Sprites)
        {
            // Narrow sprites still take 150 units so their labels have room: one 40 wide moves x
            // on by 166, which puts ten such sprites in a row.
            var width = Math.Max(sprite.Size.X, 150);
            // The test on x keeps a sprite wider than the sheet from wrapping when it is already
            // first in its row, which would only leave an empty row above it.
            if (x + width + Gap > RowWidth && x > Gap)
                (x, y, rowHeight) = (Gap, y + rowHeight + LabelHeight + Gap, 0);
            cells[sprite.Id - 1] = SKRect.Create(x, y, sprite.Size.X, sprite.Size.Y);
            x += width + Gap;
            rowHeight = Math.Max(rowHeight, sprite.Size.Y);
        }
        // The last row is never closed by a wrap, so its height, label and gap are added here.
        // With no sprites this gives 16 + 0 + 22 + 16 = 54.
        return (cells, (int)(y + rowHeight + LabelHeight + Gap));
    }

    private static void DrawSprite(SKCanvas canvas, SKFont font, SKImage page, SpriteDefinition sprite, SKRect cell)
    {
        DrawChecker(canvas, cell);
        var t = sprite.Texels;
        // Flips the lower-left origin of the texels to Skia's top-left one: on a page 100 high, Y
        // 10 with height 20 starts at row 70.
        var source = SKRect.Create(t.X, page.Height - t.Y - t.Height, t.Width, t.Height);
        canvas.DrawImage(page, source, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None), null);
        using var marks = new SKPaint { Color = new SKColor(0xFF, 0x30, 0x90), StrokeWidth = 1, IsAntialias = true };
        DrawSlices(canvas, marks, sprite, cell);
        // Pivot y rises from the lower edge, so a pivot of (0.5, 0) puts the dot at the middle of
        // the cell's bottom.
        canvas.DrawCircle(cell.Left + (sprite.Pivot.X * cell.Width), cell.Bottom - (sprite.Pivot.Y * cell.Height), 3, marks);
        using var label = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var text = $"{sprite.Id} {sprite.Name}{(sprite.Tinted ? " (tint)" : "")}";
        canvas.DrawText(text, cell.Left, cell.Bottom + LabelHeight - 6, SKTextAlign.Left, font, label);
    }

    private static void DrawSlices(SKCanvas canvas, SKPaint paint, SpriteDefinition sprite, SKRect cell)
    {
        if (!sprite.IsSliced)
            return;
        var b = sprite.Border;
        var (left, right) = (cell.Left + (b.Left * cell.Width), cell.Right - (b.Right * cell.Width));
        var (top, bottom) = (cell.Top + (b.Top * cell.Height), cell.Bottom - (b.Bottom * cell.Height));
        canvas.DrawLine(left, cell.Top, left, cell.Bottom, paint);
        canvas.DrawLine(right, cell.Top, right, cell.Bottom, paint);
        canvas.DrawLine(cell.Left, top, cell.Right, top, paint);
        canvas.DrawLine(cell.Left, bottom, cell.Right, bottom, paint);
    }

    private static void DrawChecker(SKCanvas canvas, SKRect cell)
    {
        using var light = new SKPaint { Color = new SKColor(0xEE, 0xEE, 0xEE) };
        using var dark = new SKPaint { Color = new SKColor(0xBB, 0xBB, 0xBB) };
        const int square = 8;
        for (var y = 0; y < cell.Height; y += square)
        {
            for (var x = 0; x < cell.Width; x += square)
            {
                // Squares at the right and bottom edges are cut to the cell so the checker does
                // not spill past the sprite. As x and y are multiples of 8, the parity below is
                // that of column plus row.
                var rect = SKRect.Create(cell.Left + x, cell.Top + y, Math.Min(square, cell.Width - x), Math.Min(square, cell.Height - y));
                canvas.DrawRect(rect, ((x + y) / square % 2) == 0 ? light : dark);
            }
        }
    }

    /// <summary>A page as Skia wants it: top row first, premultiplied.</summary>
    private static SKBitmap LoadPage(string path)
    {
        TexturePage texture;
        using (var file = File.OpenRead(path))
            texture = TexturePage.Read(file);
        var bitmap = new SKBitmap(new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var pixels = bitmap.GetPixelSpan();
        var row = texture.Width * 4;
        // Reverses the row order, as the texture stores the bottom row first: with a height of 3,
        // row 0 here comes from stored row 2. The offsets rely on rows of exactly width * 4 bytes,
        // with no gap between them.
        for (var y = 0; y < texture.Height; y++)
            texture.Rgba.AsSpan((texture.Height - 1 - y) * row, row).CopyTo(pixels[(y * row)..]);
        return bitmap;
    }
}
