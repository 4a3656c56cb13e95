/*
 * Checks the upgrade offer of the broker board and the gift that tapping the broker releases. The
 * upgrade test goes through the real button and dialog, answering first no and then yes; the offer
 * test builds the dialog directly to read its texts. The gift test taps until a gift appears,
 * closes the board and then collects it, showing that the gift does not depend on the board.
 */
using System;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Screens.Brokers;

public sealed class BrokersUpgradeTests
{
    [Fact]
    public void An_upgrade_of_a_full_board_keeps_the_money_and_trims_the_pile_to_the_new_capacity() => Isolated.Run(static play =>
    {
        play.WithGame();
        var board = play.OpenBoard();
        play.Later(TimeSpan.FromHours(5));

        Answer(play, DialogResult.Cancel);
        Assert.Equal((0, BrokersBoard.PACKS, true), (Player.RealPlayer.BrokerLevel, board.PileSize, board.ShowsFull));

        Answer(play, DialogResult.Positive);
        // The earned 200,000 are stored as they stand when the level changes. Counting the five
        // hours again at the new 35 a second would fill the new capacity of 300,000.
        Assert.Equal((1, 200_000), (Player.RealPlayer.BrokerLevel, Player.RealPlayer.BrokerIncome));
        // 200,000 × 27 / 300,000 gives 18 packs, so the same money no longer looks full.
        Assert.Equal((200_000 * 27 / 300_000, false), (board.PileSize, board.ShowsFull));
        Assert.Equal("2", play.Find("Level").GetComponent<KText>()!.Text);
        Assert.Equal("Per second: 35\nCapacity: 300.000", play.Find("Stats").GetComponent<KText>()!.Text);
        play.Later(TimeSpan.FromSeconds(1_000));
        // 1,000 s at 35 add 35,000 to the stored 200,000, with room for three more seconds.
        Assert.InRange(board.Income, 235_000, 235_000 + 105);
    });

    [Fact]
    public void The_offer_shows_the_next_level_and_both_rows_in_short_form() => Isolated.Run(static play =>
    {
        play.WithGame();
        // Create is given two rows but no level number, so the profile's level is set first: a
        // stored 9 is level 10 on screen, and the offer names 11.
        Player.RealPlayer.BrokerLevel = 9;

        var dialog = BrokersBoardDialog.Create(BrokersBoard.GetLevel(9), BrokersBoard.GetLevel(10), null);

        Assert.Equal("Upgrade to level 11", Text(dialog, "Title"));
        Assert.Equal("Per second: 200\nCapacity: 2KK", Text(dialog, "Highlight/Stats"));
        Assert.Equal("250\n2.200K", Text(dialog, "Highlight/NewStats"));
        Assert.Equal(Palette.DarkDialogRed, dialog.Highlight.Color);
        Assert.Equal(new System.Numerics.Vector2(588f, 570f), dialog.Size);
    });

    [Fact]
    public void A_gift_released_by_the_taps_still_pays_star_coins_after_the_board_has_closed() => Isolated.Run(static play =>
    {
        play.WithGame();
        var board = play.OpenBoard();
        var art = play.ScreenPositionOf("Art");
        var taps = 0;
        // The number of taps needed varies, so the loop goes on until the gift exists. The
        // assertion inside ends it at MAX_CLICK_VALUE, which would otherwise be an endless loop if
        // no gift came.
        while (Valmora.Engine.Scenes.FindObject("Gift") is null)
        {
            play.QuickTap(art);
            Assert.True(++taps < GameConst.MAX_CLICK_VALUE, "a gift comes within the largest tap target");
        }

        Assert.InRange(taps, GameConst.MIN_CLICK_VALUE, GameConst.MAX_CLICK_VALUE - 1);
        board.Close(null);
        play.Until(() => !board.IsAlive(), 3f);
        // The gift moves after its release; the tap waits until its Y is below 900.
        play.Until(() => play.Find("Gift").Transform.Position.Y < 900f, 10f);
        // Read after the tapping and just before the gift is taken, so that the difference is the
        // gift's own pay.
        var coins = Player.RealPlayer.StarCoins;

        play.Tap("Gift");

        Assert.Null(Valmora.Engine.Scenes.FindObject("Gift"));
        // The gift object goes at once, but the star coins are credited later, so the test waits
        // for the change.
        play.Until(() => Player.RealPlayer.StarCoins != coins, 3f);
        Assert.InRange(Player.RealPlayer.StarCoins - coins, GameConst.STARS_IN_GIFT_MIN, GameConst.STARS_IN_GIFT_MAX);
    });

    /// <summary>Presses the upgrade button and answers the offer once it stands on screen.</summary>
    private static void Answer(Play play, DialogResult result)
    {
        play.Tap("UpgradeButton").Wait(1f);
        var dialog = Assert.IsType<BrokersBoardDialog>(SceneController.Instance!.DialogsPool.Current);
        // Closes the dialog with the given result directly, without pressing one of its buttons.
        dialog.InvokeClosing(result);
        play.Wait(1f);
    }

    /// <summary>
    /// The path starts at the dialog, with a slash for each step down to a child; a path that leads
    /// nowhere fails the test.
    /// </summary>
    private static string Text(Component dialog, string path) => dialog.Transform.Find(path)!.SceneObject.GetComponent<KText>()!.Text;
}
