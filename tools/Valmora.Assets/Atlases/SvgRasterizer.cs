using System;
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
        return Draw(picture, pixelWidth / width, pixelHeight / height, pixelWidth, pixelHeight);
    }

    private static Bitmap Draw(SKPicture picture, float scaleX, float scaleY, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var target = new SKBitmap(info);
        using (var canvas = new SKCanvas(target))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(scaleX, scaleY);
            canvas.DrawPicture(picture);
        }
        var bitmap = new Bitmap(width, height);
        target.GetPixelSpan().CopyTo(bitmap.Rgba);
        return bitmap;
    }
}
