/*
 * Builds an atlas holding the sprite AppIcon and checks that the build also writes it as a PNG at
 * its manifest size, beside the usual atlas.
 */
using SkiaSharp;
using Xunit;

namespace Valmora.Assets.Tests;

public sealed class IconTests
{
    [Fact]
    public void The_window_icon_is_also_a_plain_png_with_straight_alpha()
    {
        using var fixture = new AssetFixture();
        fixture.Write("art/Images/sprites.tsv", AssetFixture.Header + "AppIcon\t256\t256\t0.5,0.5\t-\t-\n")
            .Write("art/Images/AppIcon.svg", Svgs.Sized(256, 256, "  <rect width=\"256\" height=\"256\" fill=\"#ff0000\" fill-opacity=\"0.5\"/>"));

        Assert.True(fixture.Build(), fixture.Errors.ToString());

        using var icon = SKBitmap.Decode(fixture.Output("Icons/AppIcon.png"));
        Assert.Equal((256, 256), (icon.Width, icon.Height));
        var pixel = icon.GetPixel(128, 128);
        // Straight alpha leaves red at 255 under half opacity; premultiplied bytes would give
        // about 128. Alpha is 0.5 x 255 = 127.5, so either rounding passes.
        Assert.Equal((255, 0, 0), (pixel.Red, pixel.Green, pixel.Blue));
        Assert.InRange(pixel.Alpha, 127, 128);
        Assert.True(System.IO.File.Exists(fixture.Output("Atlases/Images/Images.atlas")));
    }
}
