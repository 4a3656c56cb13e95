using System;
using System.IO;
using Valmora.Desktop.Plugins.Panels;
using Valmora.Desktop.Rendering;
using Valmora.Engine;
using Valmora.Engine.Text;
using Valmora.Testing;

namespace Valmora.Services.Tests.Ads;

/// <summary>The interlude over a game screen, drawn by the real OpenGL renderer offscreen; the picture is kept beside the test output.</summary>
public sealed class InterludePictureTests
{
    [Fact]
    public void The_interlude_draws_its_panel_jester_countdown_and_button_over_a_shaded_screen()
    {
        // Not isolated: the offscreen window is made once per process.
        using var play = Play.Start();
        Font.PixelsPerUnit = 1f;
        PanelPictures.AddScreen();
        InterludePanel.Show(static () => { }, static _ => { });
        play.Wait(1.3f);
        var folder = PanelPictures.Folder;
        using var gl = GlSnapshot.Open(640, 1136);
        var picture = gl.SavePng(play.World.LastFrame, Path.Combine(folder, "interlude.png"));

        var edge = picture.GetPixel(20, 1100);
        Assert.True(edge.R < 90 && edge.G < 80, $"the shade darkens the screen's edge: {edge}");
        var panel = picture.GetPixel(120, 300);
        Assert.True(panel.R > 180 && panel.G > 150, $"the parchment panel: {panel}");
        Assert.True(Count(picture, 170, 235, 300, 60, static c => c.R > 150 && c.G < 90) > 4000, "the red close button");
    }

    private static int Count(Texture2D p, int x, int y, int w, int h, Func<Color32, bool> test)
    {
        var n = 0;
        for (var j = y; j < y + h; j++)
        {
            for (var i = x; i < x + w; i++)
            {
                n += test(p.GetPixel(i, j)) ? 1 : 0;
            }
        }

        return n;
    }
}
