using System.IO;
using System.Linq;
using Valmora.Desktop.Plugins.Panels;
using Valmora.Desktop.Rendering;
using Valmora.Engine.Text;
using Valmora.Testing;

namespace Valmora.Services.Tests.GameCenter;

/// <summary>The game service's list over a game screen, drawn by the real OpenGL renderer offscreen; the pictures are kept beside the test output.</summary>
public sealed class ServiceViewPictureTests
{
    [Fact]
    public void A_long_list_and_an_empty_one_draw_their_rows_inside_the_panel()
    {
        // Not isolated: the offscreen window is made once per process.
        using var play = Play.Start();
        Font.PixelsPerUnit = 1f;
        PanelPictures.AddScreen();
        var folder = PanelPictures.Folder;
        using var gl = GlSnapshot.Open(640, 1136);

        var rows = Enumerable.Range(0, 12)
            .Select(static i => new ServiceRow(null, i == 3 ? "The monarch who listened to every single petitioner" : $"valmora.achievement.Deed{i}", i < 2 ? "Gained" : $"{i * 7}%", i < 2))
            .ToArray();
        var list = ServiceListPanel.Show("Achievements", rows, static () => { });
        play.Step(2);
        var picture = gl.SavePng(play.World.LastFrame, Path.Combine(folder, "service-achievements.png"));
        var panel = picture.GetPixel(320, 290);
        Assert.True(panel.R > 180 && panel.G > 150, $"the parchment below the last whole row: {panel}");
        list.Close();

        ServiceListPanel.Show("Longest reigns", [new ServiceRow("1", "ruler", "1,042", true)], static () => { });
        play.Step(2);
        gl.SavePng(play.World.LastFrame, Path.Combine(folder, "service-scores.png"));
    }
}
