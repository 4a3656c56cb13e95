/*
 * Tests resizing and cropping on flat pixel arrays and on textures. Most inputs come from Grid,
 * which writes a pixel's column into red and its row into green, so the output itself shows which
 * source pixel was sampled. Pixels are stored row by row, and the facts slice or filter the
 * results by width to check rows and columns apart.
 */
using System.Linq;
using Valmora.Engine;
using Mode = Texture2DExtensions.ImageFilterMode;

namespace Valmora.Framework.Tests.Shared;

public sealed class TextureTests
{
    /// <summary>A picture whose pixel at (x, y) has red x and green y, so every sample tells where it came from.</summary>
    private static Color32[] Grid(int width, int height) =>
        [.. Enumerable.Range(0, width * height).Select(i => new Color32((byte)(i % width), (byte)(i / width), 0, 255))];

    [Fact]
    public void Nearest_enlarging_keeps_each_row_inside_itself()
    {
        var result = Texture2DExtensions.ResizeTexture(Grid(2, 2), 2, 2, Mode.Nearest, 4, 4)!;
        // Cuts the flat result into rows of four. Both source rows and columns must appear twice,
        // so a sample taken across a row's end would show up as a wrong red or green.
        var rows = Enumerable.Range(0, 4).Select(r => result.Skip(r * 4).Take(4).ToArray()).ToArray();
        int[] expectedRows = [0, 0, 1, 1];
        for (var r = 0; r < 4; r++)
        {
            Assert.Equal([0, 0, 1, 1], rows[r].Select(p => (int)p.R));
            Assert.All(rows[r], p => Assert.Equal(expectedRows[r], p.G));
        }
    }

    [Fact]
    public void Bilinear_refuses_to_enlarge_and_shrinks_by_blending()
    {
        using var play = Valmora.Testing.Play.Start();
        // The expected error has to be announced before the call that logs it.
        play.ExpectError("RealResize: Do not use Bilinear filter while upscaling the texture!");
        Assert.Null(Texture2DExtensions.ResizeTexture(Grid(4, 4), 4, 4, Mode.Bilinear, 8, 8));
        Assert.Equal(16, Texture2DExtensions.ResizeTexture(Grid(8, 8), 8, 8, Mode.Bilinear, 4, 4)!.Length);

        var texture = new Texture2D(4, 4);
        texture.SetPixels32(Grid(4, 4));
        texture.RealResize(Mode.Bilinear, 2f, out var size);
        Assert.Equal(new Point2(4, 4), size);
        Assert.Equal(4, texture.Width);
    }

    [Fact]
    public void Average_takes_the_mean_under_each_output_pixel()
    {
        Color32[] row = [new(0, 0, 0, 9), new(100, 10, 1, 9), new(51, 20, 2, 9), new(30, 30, 3, 9)];
        var result = Texture2DExtensions.ResizeTexture(row, 4, 1, Mode.Average, 2, 1)!;
        // The second output is the mean of source pixels 1 and 2 with fractions cut: red (100 +
        // 51) / 2 = 75.5 gives 75 and blue 1.5 gives 1. The first equals source pixel 0. Alpha
        // comes out as 255 although the input has 9.
        Assert.Equal([new Color32(0, 0, 0, 255), new Color32(75, 15, 1, 255)], result);
    }

    [Fact]
    public void Cropping_keeps_the_centred_square_and_resize_and_crop_ends_square()
    {
        var pixels = Grid(4, 6);
        // The array is replaced through ref. Of six rows two are surplus, one at each end, so rows
        // 1 to 4 remain; the filter below reads the first pixel of each.
        Texture2DExtensions.CropToSquare(ref pixels, 4, 6, out var side);
        Assert.Equal(4, side);
        Assert.Equal([1, 2, 3, 4], pixels.Where((_, i) => i % 4 == 0).Select(p => (int)p.G));

        var wide = Grid(6, 2);
        Texture2DExtensions.CropToSquare(ref wide, 6, 2, out side);
        // Four of six columns are surplus, two per side, which leaves columns 2 and 3 in both
        // rows.
        Assert.Equal([2, 3, 2, 3], wide.Select(p => (int)p.R));

        var texture = new Texture2D(6, 4);
        texture.SetPixels32(Grid(6, 4));
        texture.ResizeAndCrop(Mode.Nearest, 2, out var edge);
        Assert.Equal(2, edge);
        Assert.Equal((2, 2), (texture.Width, texture.Height));
    }
}
