using System;
using SkiaSharp;

namespace Valmora.Engine.Text;

/// <summary>Measures glyphs at layout size and draws them, at a pixel scale, as coverage with a clear border.</summary>
internal sealed class GlyphRaster : IDisposable
{
    /// <summary>Empty texels around every glyph, so filtering and the half-unit growth of label quads sample clear.</summary>
    public const int Padding = 2;

    private const int NativeSizeForQueries = 16;

    private readonly SKTypeface _typeface;

    public GlyphRaster(SKTypeface typeface) => _typeface = typeface;

    public bool Has(char c)
    {
        using var font = CreateFont(NativeSizeForQueries);
        return font.GetGlyph(c) != 0;
    }

    /// <summary>Advance and box rounded outward to whole units at <paramref name="size"/> units.</summary>
    public GlyphMetrics Measure(char c, int size)
    {
        using var font = CreateFont(size);
        Span<ushort> glyph = [font.GetGlyph(c)];
        Span<float> width = [0f];
        Span<SKRect> bounds = [default];
        font.GetGlyphWidths(glyph, width, bounds, null);
        var advance = (int)MathF.Round(width[0]);
        var b = bounds[0];
        if (b.IsEmpty)
            return new GlyphMetrics(advance, 0, 0, 0, 0);
        return new GlyphMetrics(advance, (int)MathF.Floor(b.Left), (int)MathF.Ceiling(b.Right),
            (int)MathF.Floor(-b.Bottom), (int)MathF.Ceiling(-b.Top));
    }

    /// <summary>The glyph's box, <paramref name="scale"/> pixels per unit, as coverage with <see cref="Padding"/>.</summary>
    public GlyphBitmap Draw(char c, int size, float scale, GlyphMetrics box)
    {
        var width = (int)MathF.Ceiling(box.Width * scale) + 2 * Padding;
        var height = (int)MathF.Ceiling(box.Height * scale) + 2 * Padding;
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap))
        using (var font = CreateFont(size * scale))
        using (var path = font.GetGlyphPath(font.GetGlyph(c)))
        using (var paint = new SKPaint { IsAntialias = true, Color = SKColors.White })
        {
            canvas.Translate(Padding - box.MinX * scale, Padding + box.MaxY * scale);
            if (path is not null)
                canvas.DrawPath(path, paint);
        }
        return new GlyphBitmap(Tight(bitmap, width, height), width, height);
    }

    /// <summary>Line height and ascent in units at <paramref name="size"/>.</summary>
    public (float LineHeight, float Ascent) LineMetrics(int size)
    {
        using var font = CreateFont(size);
        var m = font.Metrics;
        return (m.Descent - m.Ascent + m.Leading, -m.Ascent);
    }

    public void Dispose() => _typeface.Dispose();

    private static byte[] Tight(SKBitmap bitmap, int width, int height)
    {
        var source = bitmap.GetPixelSpan();
        var result = new byte[width * height];
        for (var row = 0; row < height; row++)
            source.Slice(row * bitmap.RowBytes, width).CopyTo(result.AsSpan(row * width, width));
        return result;
    }

    private SKFont CreateFont(float size) => new(_typeface, size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
    };
}
