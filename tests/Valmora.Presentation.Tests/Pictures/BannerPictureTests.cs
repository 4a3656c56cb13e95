/*
 * Renders a notification banner and two text tiles to a picture and then judges the banner by a
 * few pixels and by its text width. The font's pixel density is static, so it is set before the
 * scene starts and put back once the picture is saved. Positions are in world units while GetPixel
 * counts picture pixels, so any row or column has to be converted.
 */
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Engine.Text;

namespace Valmora.Presentation.Tests.Pictures;

/// <summary>A banner and two text tiles drawn at twice the native pixel count, where world units and pixels part ways.</summary>
[Collection(Snapshots.Collection)]
public sealed class BannerPictureTests
{
    private const int Width = 1280;
    private const int Height = 2272;

    [Fact]
    public void A_banner_and_text_tiles_fit_the_screen_with_their_text_on_the_plate()
    {
        Font.PixelsPerUnit = Snapshots.Pixels(Width);
        using var play = Snapshots.Start(Width, Height);
        play.WithController();
        SceneController.Instance!.camera!.Background = Palette.SandyBack;
        var banner = NotificationControl.Show("The royal treasury has a new keeper. He counts slowly, but he counts twice, and he signs every page.");
        banner.Position = new Vector3(Zarvik.Help.ScreenCenter.X, Zarvik.Help.TargetScreenMax.Y, 0f);
        Tile("Granary full.", 700f);
        Tile("Sire, the new bell cracked on its first ring. The bishop calls it a miracle and asks ten thousand crowns to ring it again.", 450f);
        // Lets the banner and tiles update before the picture is taken.
        play.Step(2);
        var picture = Snapshots.Save(play, Width, Height, "banner-and-tiles.png");
        Font.PixelsPerUnit = 1f;

        // Rows count up from the bottom; the plate's middle row is half its height, twice in pixels, below the top.
        var plateRow = Height - (int)banner.ContentSize.Y;
        // Both samples lie four pixels in from their edge. Text of at most 85% of the width leaves
        // about 96 of 1280 pixels free on each side when centred, so they hit the plate and not a
        // letter.
        var (left, right) = (picture.GetPixel(4, plateRow), picture.GetPixel(Width - 5, plateRow));
        Assert.Equal(left, right);
        // An untinted plate would be light; the limit of 120 in red and blue tells the two apart.
        Assert.True(left.R < 120 && left.B < 120, $"the plate is drawn dark, not untinted: {left}");
        Assert.True(banner.Text!.Size.X <= 0.85f * Zarvik.Help.TargetScreenSize.X);
    }

    /// <summary>
    /// Font, text and colours are all assigned before Load, which comes last.
    /// </summary>
    private static void Tile(string text, float y)
    {
        var tile = new SceneObject("Tile").AddComponent<TextTile>();
        tile.FontPath = Fonts.Officina;
        tile.FontSize = 30;
        tile.Text = text;
        tile.Color = new Color(0.25f, 0.14f, 0.08f, 1f);
        tile.BackColor = new Color(1f, 0.97f, 0.88f, 1f);
        tile.transform.Position = new Vector3(Zarvik.Help.ScreenCenter.X, y, 0f);
        tile.Load();
    }
}
