/*
 * Draws the same text board at two window sizes and checks that the layout is identical while the
 * larger picture holds more solid ink. Draw returns both results, and Coverage counts the dark
 * pixels.
 */
using System.Linq;
using Valmora.Engine;
using Valmora.Engine.Text;

namespace Valmora.Presentation.Tests.Pictures;

// One offscreen window at a time: SDL's video state is the process's.
[Collection(Snapshots.Collection)]
public sealed class TextPictureTests
{
    [Fact]
    public void Text_keeps_its_layout_at_every_pixel_density_and_draws_ink_where_the_lines_are()
    {
        var small = Draw(480, 852, "text-480x852.png");
        var large = Draw(1280, 2272, "text-1280x2272.png");

        Assert.Equal(small.Layout, large.Layout);
        // The larger window has (1280 / 480) squared, about 7.1 times the pixels, so a factor of 5
        // leaves some room.
        Assert.True(Coverage(large.Picture) > Coverage(small.Picture) * 5f, "four times the pixels and more of them fully inked");
    }

    private static (string[] Layout, Texture2D Picture) Draw(int width, int height, string file)
    {
        // Set before the board is built: 0.75 for a width of 480 and 2 for 1280.
        Font.PixelsPerUnit = Snapshots.Pixels(width);
        using var play = Snapshots.Start(width, height);
        var board = new TextBoard();
        play.Step(2);
        var picture = Snapshots.Save(play, width, height, file);
        // Turned into strings while the launch is still open, so the layouts can be compared after
        // both have closed.
        var layout = board.Labels.Select(l => $"{l.Size} {string.Join('|', l.renderer!.DrawnMesh!.Vertices.Take(8))}").ToArray();
        Font.PixelsPerUnit = 1f;
        return (layout, picture);
    }

    // Pixels of the question's block that are nearly the ink colour: sharp glyphs have solid cores.
    private static float Coverage(Texture2D picture)
    {
        // Rows are taken as shares of the height, so both sizes count the same part of the page:
        // rows 579 to 664 when the height is 852.
        var count = 0;
        for (var y = (int)(picture.Height * 0.68f); y < picture.Height * 0.78f; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var c = picture.GetPixel(x, y);
                count += c.R < 90 && c.G < 60 ? 1 : 0;
            }
        }

        return count;
    }
}
