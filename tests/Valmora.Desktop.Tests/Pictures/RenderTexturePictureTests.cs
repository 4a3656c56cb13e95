using System;
using System.IO;
using Valmora.Desktop.Rendering;
using Valmora.Engine;
using Valmora.Engine.Text;
using Valmora.Testing;
using Xunit;

namespace Valmora.Desktop.Tests.Pictures;

public class RenderTexturePictureTests
{
    [Fact]
    public void A_frame_drawn_into_a_render_texture_reads_back_as_the_screen_shows_it()
    {
        using var play = Play.Start(new PlayOptions { ResourcesFolder = Path.Combine(AppContext.BaseDirectory, "Resources") });
        FontResources.RegisterLoader();
        Font.PixelsPerUnit = 1f;
        _ = new PictureScene(TestAtlas.Create(), Resources.Load<Font>("Fonts/OfficinaSerifC-Bold")!);
        play.Host.WindowSize = new PixelSize(640, 1136);
        play.Step(5);
        using var gl = GlSnapshot.Open(640, 1136);

        // Off screen first, so that the texture cannot hold what the window drew.
        var texture = new RenderTexture(640, 1136);
        gl.Render(play.World.LastFrame, texture);
        var screen = gl.Draw(play.World.LastFrame);
        // Blending into a texture may round a few edge pixels one level apart from the window's buffer.
        var worst = 0;
        for (var i = 0; i < texture.Pixels.Length; i++)
        {
            var (a, b) = (texture.Pixels[i], screen.Pixels[i]);
            worst = Math.Max(worst, Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B))));
        }

        Assert.InRange(worst, 0, 2);
        Assert.Equal(screen.GetPixel(5, 5), texture.Pixels[(5 * 640) + 5]);
    }
}
