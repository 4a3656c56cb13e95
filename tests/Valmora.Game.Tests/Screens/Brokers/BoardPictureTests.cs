/*
 * Draws the broker board in five states within one launch and keeps each as a PNG. The steps build
 * on one another: the same board fills up, gets a gift and opens its offer, then closes before one
 * of a higher level opens. The only assertion checks the width of the last picture.
 */
using System;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Screens.Brokers;

[Collection(MetaPictures.Name)]
public sealed class BoardPictureTests
{
    [Fact]
    public void The_board_drawn_empty_full_with_a_gift_with_its_offer_and_at_a_higher_level() => Isolated.Run(static play =>
    {
        MetaPictures.Prepare(play);
        var player = Player.RealPlayer;
        player.BrokerLevel = 0;
        player.BrokerIncome = 0;
        player.BrokerLastUse = player.SafeUtcNow;
        var board = play.OpenBoard();
        MetaPictures.Save(play, "board-empty.png");

        // Three hours are 10,800 seconds, past the 8,000 that level 0 needs to earn 200,000 at 25
        // a second.
        play.Later(TimeSpan.FromHours(3));
        MetaPictures.Save(play, "board-full.png");

        new SceneObject("Gift").AddComponent<BrokerPresent>();
        play.Wait(3.5f);
        MetaPictures.Save(play, "board-gift.png");

        play.Tap("UpgradeButton").Wait(1.2f);
        MetaPictures.Save(play, "board-upgrade.png");
        SceneController.Instance!.DialogsPool.Current!.InvokeClosing(DialogResult.Cancel);
        play.Wait(1f);

        board.Close(null);
        play.Until(() => !board.IsAlive(), 3f).Wait(2f);
        // Stored levels count from 0, so 6 is the board's level 7.
        player.BrokerLevel = 6;
        player.BrokerIncome = 700_000;
        player.BrokerLastUse = player.SafeUtcNow;
        play.OpenBoard();
        var picture = MetaPictures.Save(play, "board-level7.png");
        Assert.True(picture.Width == Pictures.Width);
    }, Pictures.Options);
}
