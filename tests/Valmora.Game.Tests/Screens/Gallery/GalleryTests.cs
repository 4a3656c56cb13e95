/*
 * Checks the gallery of persons: what its tiles show, how its pages turn and how it closes. The
 * tests that run the game set up a world with WithGame, mark persons as met if they need any, and
 * only then open the gallery. Page turns are made by taps on the arrows and by direct calls of
 * OnFlick. The order of the tiles is checked by arithmetic alone, without a running game.
 */
using System.Linq;
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Game.Tests.Screens.Brokers;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Screens.Gallery;

public sealed class GalleryTests
{
    [Fact]
    public void A_fresh_profile_shows_24_silhouettes_that_ignore_taps() => Isolated.Run(static play =>
    {
        play.WithGame();
        play.OpenGallery();

        Assert.Equal("0/24", play.Find("Counter").GetComponent<KText>()!.Text);
        Assert.All(GalleryControl.IDS, id => Assert.Equal("???", play.TextOf("Person" + id + "/Name")));
        Assert.Equal(GameSession.States.Gallery, GameSession.Current.State);

        play.Tap("Person6").Wait(1f);
        Assert.Null(GalleryStage.Pool.Current);
    });

    [Fact]
    public void With_only_person_16_met_the_top_right_tile_shows_him_and_opens_his_dialog_without_a_bonus() => Isolated.Run(static play =>
    {
        play.WithGame();
        Player.RealPlayer.SetNpcUnlocked(16);
        play.OpenGallery();

        Assert.Equal("1/24", play.Find("Counter").GetComponent<KText>()!.Text);
        Assert.Equal("Hannibal", play.TextOf("Person16/Name"));
        // Person 16 is the third tile of the first page, one column (200) right of the centre and
        // in the upper row (150).
        Assert.Equal(new Vector3(200f, 150f, 0f), play.Find("Person16").Transform.LocalPosition);
        Assert.Equal(23, GalleryControl.IDS.Count(id => play.TextOf("Person" + id + "/Name") == "???"));

        var coins = Player.RealPlayer.StarCoins;
        play.Tap("Person16").Wait(1.5f);
        var dialog = Assert.IsType<NpcDialog>(GalleryStage.Pool.Current);
        Assert.StartsWith("General of Carthage", dialog.Text!.Text);
        Assert.Null(dialog.Transform.Find("Crystals"));
        play.Wait(2f);
        // The wait is long enough for a bonus to land, so an equal count shows that a person
        // already met pays nothing.
        Assert.Equal(coins, Player.RealPlayer.StarCoins);
    });

    [Fact]
    public void Arrows_turn_one_page_at_a_time_hide_at_the_ends_and_lock_touch_while_sliding() => Isolated.Run(static play =>
    {
        play.WithGame();
        var gallery = play.OpenGallery();
        var left = play.Find("LeftArrow").GetComponent<KSpriteButton>()!;
        var right = play.Find("RightArrow").GetComponent<KSpriteButton>()!;
        // An arrow with nowhere to go stays in the scene with alpha 0, so the tap below can still
        // find it and must change nothing.
        Assert.Equal((0f, 1f), (left.Color.A, right.Color.A));

        play.Tap("LeftArrow").Wait(1f);
        Assert.Equal(0, gallery.ActivePage);

        play.Tap("RightArrow");
        // Touch is locked as soon as the arrow is tapped and free again within 0.6 seconds, so the
        // later taps wait that long.
        Assert.False(SceneController.Instance!.TouchEnabled);
        play.Wait(0.6f);
        Assert.True(SceneController.Instance!.TouchEnabled);
        Assert.Equal((1, 1f), (gallery.ActivePage, left.Color.A));
        // One page is the screen's width plus a gap of 50, and the content moves left by that
        // much.
        Assert.Equal(-(Zarvik.Help.ScreenSize.X + 50f), play.Find("Content").Transform.LocalPosition.X, 0.5f);

        // From page 1 two taps reach the last page, 3; the third must leave it there.
        for (var i = 0; i < 3; i++)
            play.Tap("RightArrow").Wait(0.6f);
        Assert.Equal((3, 0f), (gallery.ActivePage, right.Color.A));
        Assert.Equal("GalleryDot", play.Find("NpcGallery").Transform.Children.Where(c => c.SceneObject.Name == "dot").Last().SceneObject.GetComponent<KSprite>()!.SpriteName);

        // A flick to the left asks for a next page, which the last page lacks; the second is
        // mostly vertical and is ignored; the third, to the right, goes back to page 2.
        gallery.OnFlick(new Vector2(-300f, 10f));
        Assert.Equal(3, gallery.ActivePage);
        gallery.OnFlick(new Vector2(30f, 300f));
        Assert.Equal(3, gallery.ActivePage);
        gallery.OnFlick(new Vector2(300f, -40f));
        Assert.Equal(2, gallery.ActivePage);
    });

    [Theory]
    [InlineData(0, 6, 1, 16, 8, 5, 14)]
    [InlineData(1, 13, 9, 20, 10, 19, 25)]
    [InlineData(2, 12, 4, 23, 18, 22, 17)]
    [InlineData(3, 21, 7, 11, 2, 3, 15)]
    public void Each_page_reads_in_rows_of_three_from_left_to_right(int page, int a, int b, int c, int d, int e, int f)
    {
        int[] expected = [a, b, c, d, e, f];
        var width = 690f;
        for (var k = 0; k < 6; k++)
        {
            // For page 2 and k = 4 the place is x = 2 * 690 + 0 = 1380 and y = -150, where person
            // 22 is expected.
            var at = new Vector3((page * width) + ((k % 3) - 1) * 200f, k < 3 ? 150f : -150f, 0f);
            // Single fails when no tile or more than one stands at this place, so overlapping
            // tiles are caught too.
            var index = Enumerable.Range(0, GalleryControl.IDS.Length).Single(i => GalleryControl.TilePosition(i, width) == at);
            Assert.Equal(expected[k], GalleryControl.IDS[index]);
        }
    }

    [Fact]
    public void The_gallery_closes_after_its_fade_and_takes_its_catcher_with_it() => Isolated.Run(static play =>
    {
        play.WithGame();
        var gallery = play.OpenGallery();
        var called = false;

        gallery.Close(() => called = true);
        play.Wait(0.5f);
        Assert.False(called);
        play.Wait(1f);

        Assert.True(called);
        Assert.False(gallery.IsAlive());
    });
}
