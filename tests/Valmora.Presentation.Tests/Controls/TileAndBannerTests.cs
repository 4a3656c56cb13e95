/*
 * Checks plates that size themselves around a text, the queue of banners, and a plain coloured
 * rectangle. Tiles come from the Tile helper and banners from NotificationControl.Show; their
 * sizes are compared with the visible width and the measured text height. The queue test hands two
 * ready banners to the controller's pool and follows them through time.
 */
using System;
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;
using static Valmora.Presentation.Tests.Controls.Controls;

namespace Valmora.Presentation.Tests.Controls;

public sealed class TileAndBannerTests
{
    /// <summary>
    /// It has to wrap to more than 100 units at font size 30, or the tile test would not reach the
    /// growing plate. The banner test doubles it.
    /// </summary>
    private const string Long =
        "Sire, the new bell cracked on its first ring. The bishop calls it a miracle and asks ten thousand crowns to ring it again.";

    [Fact]
    public void A_text_tile_keeps_a_short_text_on_a_plate_100_high_and_grows_the_plate_under_a_long_one() => Isolated.Run(static play =>
    {
        play.WithController();
        var (shortTile, longTile) = (Tile("Granary full."), Tile(Long));
        // For a visible width of 640 the plate is 576 wide and its text may take up to 489.6.
        var width = 0.9f * Zarvik.Help.TargetScreenSize.X;
        Assert.Equal(new Vector2(width, 100f), shortTile.Size);

        var text = longTile.Label!.Size;
        Assert.True(text.Y > 100f && text.X <= 0.85f * width, $"the long text wraps within the plate: {text}");
        // A long text gets 40 units of room in all: one 120 high stands on a plate of 160. The
        // short tile above keeps the least height of 100.
        Assert.Equal(new Vector2(width, text.Y + 40f), longTile.Size);
        Assert.Equal(new Vector3(0f, 0f, 0.1f), longTile.Back!.transform.LocalPosition);
    });

    // Twice the pixels of the native screen: the banner must still span the visible width, not 1280 units.
    [Fact]
    public void A_banner_spans_the_visible_width_at_any_pixel_count_and_hangs_from_its_origin() => Isolated.Run(
        static play =>
        {
            play.WithController();
            var visible = Zarvik.Help.TargetScreenSize.X;
            // Two pixels go to one unit here, so a banner measured in pixels would come out twice
            // too wide.
            Assert.Equal((640f, 1280), (visible, play.Host.WindowSize.Width));
            var one = NotificationControl.Show("The harvest is in.");
            Assert.Equal(new Vector2(visible, 100f), one.ContentSize);
            // The middle of a plate 100 high lies 50 below the origin, which puts its top edge on
            // the origin.
            Assert.Equal(new Vector3(0f, -50f, 0f), one.transform.Find("Back")!.LocalPosition);

            var many = NotificationControl.Show(Long + " " + Long);
            var text = many.Text!.Size;
            Assert.True(text.X <= 0.85f * visible && text.Y > 80f, $"the message wraps within the plate: {text}");
            // A banner adds 20 units to its text, not 40 as a tile does, so it outgrows the height
            // of 100 once the text passes 80.
            Assert.Equal(new Vector2(visible, text.Y + 20f), many.ContentSize);
            Assert.Equal((NotificationControl.LAYER, NotificationControl.ORDER), (many.Text.SceneObject.Layer, many.Text.Label!.SortingOrder));
        },
        new PlayOptions { WindowSize = new PixelSize(1280, 2272) });

    [Fact]
    public void Two_banners_take_turns_the_second_showing_only_after_the_first_has_gone() => Isolated.Run(static play =>
    {
        play.WithController();
        var pool = SceneController.Instance!.NotificationPool;
        // Show only builds the banner; its turn on the screen comes from the pool.
        var (first, second) = (NotificationControl.Show("First."), NotificationControl.Show("Second."));
        pool.ShowNotification(first);
        pool.ShowNotification(second);
        // After 12 * 0.25 = 3 s the first banner still hangs at the top edge. Another 1.25 s is
        // enough for it to be destroyed and the second to appear.
        play.Frames(12, 0.25f);
        Assert.Equal((true, false), (first.Visible, second.Visible));
        Assert.Equal(Zarvik.Help.TargetScreenMax.Y, first.Position.Y, 2);

        play.Frames(5, 0.25f);
        Assert.True(first.SceneObject.IsDestroyed);
        Assert.True(second.Visible);
    });

    [Fact]
    public void A_mesh_control_needs_its_size_and_colour_and_then_passes_size_colour_and_order_to_its_rectangle() => Isolated.Run(static play =>
    {
        play.WithController();
        var mesh = Make<KMesh>("Veil");
        // The failed call must leave the control usable, since the same one is loaded with
        // parameters below.
        var error = Assert.Throws<NotSupportedException>(mesh.Load);
        Assert.Equal("Loading KMesh without parameters doesn't supported!", error.Message);

        // The order is set before there is a rectangle, so Load has to pass it on; size and colour
        // change afterwards and must reach the existing rectangle.
        mesh.SortingOrder = 6;
        mesh.Load(new Vector3(300f, 200f, 0f), Palette.Darkness);
        mesh.Size = new Vector2(100f, 50f);
        mesh.Color = Palette.Gold;
        Assert.Equal((new Vector2(100f, 50f), Palette.Gold, 6), (mesh.Size, mesh.Mesh!.Color, mesh.Mesh.Renderer!.SortingOrder));
    });

    private static TextTile Tile(string text)
    {
        var tile = Make<TextTile>("Tile");
        tile.FontPath = Fonts.Officina;
        tile.FontSize = 30;
        tile.Text = text;
        tile.BackColor = Palette.Gold;
        tile.Load();
        return tile;
    }
}
