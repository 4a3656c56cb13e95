/*
 * Bakes the one sprite named by SpriteName from the given atlas source into a standalone PNG,
 * through the same SVG preparation and rasterizer that atlas sprites use, and returns its path
 * relative to the resources root.
 */
using System.IO;
using System.Linq;
using SkiaSharp;

namespace Valmora.Assets.Atlases;

/// <summary>The window icon as a plain PNG (straight alpha), baked at its layout size.</summary>
internal static class IconCompiler
{
    public const string SpriteName = "AppIcon";
    public const string OutputPath = "Icons/AppIcon.png";

    public static string Compile(AtlasSource images, CommonInliner inliner, string resourcesRoot)
    {
        // Single throws an InvalidOperationException when the manifest has no such sprite or more
        // than one.
        var spec = images.Sprites.Single(s => s.Name == SpriteName);
        var path = images.SvgPath(spec);
        // The casts drop any fraction, so a size of 64.5 gives 64 pixels.
        var width = (int)spec.Size.X;
        var height = (int)spec.Size.Y;
        var bitmap = SvgRasterizer.Render(path, SvgSource.Prepare(path, spec, inliner), spec.Size.X, spec.Size.Y, width, height);
        // The pixels must be declared as premultiplied, so that Skia converts them to the straight
        // alpha PNG stores.
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, bitmap.Rgba);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        var target = Path.Combine(resourcesRoot, OutputPath);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.WriteAllBytes(target, png.ToArray());
        return OutputPath;
    }
}
