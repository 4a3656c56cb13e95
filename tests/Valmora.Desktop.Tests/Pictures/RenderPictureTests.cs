/*
 * Draws PictureScene twice with the real renderer and checks chosen pixels. The first picture
 * shows the plain scene; the second, one step later, shows it without saturation and under the
 * modal layer. Each is saved as a PNG before it is checked, so a failed run leaves the image to
 * look at. The checks use world coordinates, which the Picture wrapper turns into pixels, and
 * their numbers follow from the positions in PictureScene and the shapes in TestAtlas.
 */
using System;
using System.IO;
using Valmora.Desktop.Rendering;
using Valmora.Engine;
using Valmora.Engine.Text;
using Valmora.Testing;
using Xunit;

namespace Valmora.Desktop.Tests.Pictures;

/// <summary>
/// The real OpenGL renderer under SDL's offscreen driver. The window is wider than at launch, so the native area
/// sits between 50-pixel bars and world (x, y) is pixel (x + 50, y). The pictures are kept beside the test output.
/// </summary>
public class RenderPictureTests
{
    private const int Bar = 50;

    public static string PictureFolder => Path.Combine(AppContext.BaseDirectory, "pictures");

    [Fact]
    public void Sprites_glyphs_particles_and_a_modal_layer_over_a_grey_scene_draw_in_order()
    {
        // Not isolated: the executable's assembly is not one the fresh load context reloads.
        using var play = Play.Start(Options);
        // The loader has to be registered before the font is loaded, and one pixel per unit makes
        // the text size count in world units.
        FontResources.RegisterLoader();
        Font.PixelsPerUnit = 1f;
        var scene = new PictureScene(TestAtlas.Create(), Resources.Load<Font>("Fonts/OfficinaSerifC-Bold")!);
        play.Host.WindowSize = new PixelSize(640 + 2 * Bar, 1136);
        // The steps give the burst time to spread out from its small circle before the picture is
        // taken.
        play.Step(20);
        Directory.CreateDirectory(PictureFolder);
        using var gl = GlSnapshot.Open(640 + 2 * Bar, 1136);

        var picture = gl.SavePng(play.World.LastFrame, Path.Combine(PictureFolder, "scene.png"));
        CheckScene(new Picture(picture));

        scene.Saturation.Saturation = 0f;
        scene.Modal.SetActive(true);
        // The changes above reach the picture only through a new frame; without this step
        // LastFrame would still be the old one.
        play.Step();
        var modal = gl.SavePng(play.World.LastFrame, Path.Combine(PictureFolder, "modal.png"));
        CheckModal(new Picture(modal));
    }

    private static PlayOptions Options => new() { ResourcesFolder = Path.Combine(AppContext.BaseDirectory, "Resources") };

    private static void CheckScene(Picture p)
    {
        p.Is(-40, 500, 0, 0, 0, "the left bar");
        p.Is(680, 500, 0, 0, 0, "the right bar");
        // The background (0.1, 0.12, 0.2) times 255, rounded.
        p.Is(5, 5, 26, 31, 51, "the camera's background");
        // The arrow covers y = 900 to 1000 and its green grows with height: at 925 it is 0.25 ×
        // 255, about 64, and at 985 about 217.
        p.Holds(120, 925, c => c.R > 200 && c.G < 140 && c.B < 40, "the arrow's red foot");
        p.Holds(120, 985, c => c.R > 200 && c.G > 170, "the arrow's yellow tip");
        p.Holds(520, 915, c => c.R > 200 && c.G > 170, "the flipped arrow's tip, now at the bottom");
        // A quarter of pi turns the arrow anticlockwise, so a point 41 above its centre moves 29
        // left and 29 up, from (320, 950) to (291, 979).
        p.Holds(291, 979, c => c.R > 200 && c.G > 150, "the rotated arrow's tip, up and to the left");
        p.Is(349, 979, 26, 31, 51, "nothing up and to the right of the rotated arrow");
        p.Is(120, 800, 51, 204, 255, "the tinted disc");
        p.Is(320, 800, 140, 92, 51, "the half-transparent disc whose red overshoots");
        p.Holds(315, 440, c => c.G > 180 && c.R < 60, "green (higher sorting order) over the nearer red");
        p.Holds(445, 440, c => c.B > 200 && c.R < 60, "blue (nearer) over yellow at equal order");
        p.Holds(320, 640, c => c.R > 120 && c.G > 200, "the sliced frame's stretched centre");
        // The frame begins at x = 100, so this point lies 4 units inside it, past the clear rim
        // and within the dark edge.
        p.Holds(104, 640, c => c.R < 60 && c.G < 80, "the sliced frame's dark edge keeps its width");
        p.Holds(114, 420, c => c.R > 200 && c.B < 40, "the clipped arrow's left half");
        p.Is(126, 420, 26, 31, 51, "the clipped arrow's cut-away right half");
        // The ranges are wide because the exact number depends on how glyphs are rasterised; they
        // catch missing text and a filled box. The next line does the same for the burst, whose
        // particles vary.
        Assert.InRange(p.Count(30, 285, 560, 60, c => c.R > 200 && c.G > 190), 800, 12000);
        Assert.InRange(p.Count(120, 0, 400, 300, c => c.R > 150 && c.G < 170 && c.B < 200), 400, 40000);
    }

    private static void CheckModal(Picture p)
    {
        p.Is(-40, 500, 0, 0, 0, "the bar beside the modal layer");
        // Nearly equal channels show that the saturation is gone, and the upper limit shows that
        // the shade lies over the disc.
        p.Holds(120, 800, c => Math.Abs(c.R - c.G) < 6 && Math.Abs(c.G - c.B) < 6 && c.R < 160, "the disc, greyed and shaded");
        p.Holds(320, 568, c => c.R > 200 && c.G is > 100 and < 170 && c.B < 60, "the modal panel in full colour");
        p.Holds(320, 1100, c => c.R < 30, "the shade darkens the edge");
    }

    private readonly struct Picture(Texture2D texture)
    {
        /// <summary>
        /// World x may be negative: -40 is pixel 10, inside the left bar.
        /// </summary>
        public Color32 At(int x, int y) => texture.GetPixel(x + Bar, y);

        public void Is(int x, int y, int r, int g, int b, string what)
        {
            var c = At(x, y);
            // Eight levels of tolerance per channel absorb rounding and blending.
            Assert.True(Math.Abs(c.R - r) <= 8 && Math.Abs(c.G - g) <= 8 && Math.Abs(c.B - b) <= 8, $"{what} at ({x}, {y}) is {c}");
        }

        public void Holds(int x, int y, Func<Color32, bool> test, string what)
        {
            var c = At(x, y);
            Assert.True(test(c), $"{what} at ({x}, {y}) is {c}");
        }

        public int Count(int x, int y, int w, int h, Func<Color32, bool> test)
        {
            var n = 0;
            for (var j = y; j < y + h; j++)
            {
                for (var i = x; i < x + w; i++)
                    n += test(At(i, j)) ? 1 : 0;
            }
            return n;
        }
    }
}
