/*
 * Renders SVG text at the sprite's pixel size and returns the pixels in a new Bitmap. The private
 * Draw runs the renderer on one document, scaled from sprite units to pixels. Without filters it
 * draws straight onto the target; otherwise SvgFilters.Split gives layers, each of which is drawn
 * on its own transparent bitmap and then composited onto the target in order, through
 * SvgFilters.Draw where it has a filter.
 */
using System;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Valmora.Assets.Diagnostics;

namespace Valmora.Assets.Atlases;

/// <summary>Bakes prepared SVG text into premultiplied RGBA pixels, top row first.</summary>
internal static class SvgRasterizer
{
    public static Bitmap Render(string path, string svg, SpriteSpec spec) =>
        Render(path, svg, spec.Size.X, spec.Size.Y, spec.PixelWidth, spec.PixelHeight);

    public static Bitmap Render(string path, string svg, float width, float height, int pixelWidth, int pixelHeight)
    {
        // Pixels per sprite unit: a width of 32 baked to 64 pixels gives 2.
        var (scaleX, scaleY) = (pixelWidth / width, pixelHeight / height);
        var info = new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var target = new SKBitmap(info);
        using (var canvas = new SKCanvas(target))
        {
            canvas.Clear(SKColors.Transparent);
            // The text search spares most plain sprites a second XML parse. It may match when
            // nothing painted has a filter, and Split then returns null as well.
            var layers = svg.Contains("filter=", StringComparison.Ordinal) ? SvgFilters.Split(path, XDocument.Parse(svg)) : null;
            if (layers == null)
            {
                Draw(path, svg, canvas, scaleX, scaleY);
            }
            else
            {
                foreach (var (document, filter) in layers)
                {
                    // Layers have the target's size and format, so they are composited at (0, 0)
                    // without resampling.
                    using var layer = new SKBitmap(info);
                    using (var layerCanvas = new SKCanvas(layer))
                    {
                        layerCanvas.Clear(SKColors.Transparent);
                        Draw(path, document.ToString(SaveOptions.DisableFormatting), layerCanvas, scaleX, scaleY);
                    }
                    if (filter == null)
                    {
                        using var image = SKImage.FromBitmap(layer);
                        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
                    }
                    else
                        SvgFilters.Draw(path, canvas, layer, filter, scaleX);
                }
            }
        }
        var bitmap = new Bitmap(pixelWidth, pixelHeight);
        // The target is already RGBA and premultiplied, so the bytes are copied without
        // conversion.
        target.GetPixelSpan().CopyTo(bitmap.Rgba);
        return bitmap;
    }

    private static void Draw(string path, string svg, SKCanvas canvas, float scaleX, float scaleY)
    {
        using var document = new SKSvg();
        SKPicture? picture;
        try
        {
            picture = document.FromSvg(svg);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new AssetError(new SourceLocation(path), ErrorCodes.RenderFailed, $"The renderer failed: {e.Message}");
        }
        if (picture == null)
            throw new AssetError(new SourceLocation(path), ErrorCodes.RenderFailed, "The renderer made nothing of this file.");
        canvas.Save();
        canvas.Scale(scaleX, scaleY);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }
}
