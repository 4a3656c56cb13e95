using Pellan;
using Valmora.Game.Tests.Screens.Brokers;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Screens.Gallery;

public sealed class NpcDialogTests
{
    [Fact]
    public void A_first_meeting_pays_three_star_coins_once_and_the_next_meeting_pays_nothing() => Isolated.Run(static play =>
    {
        play.WithGame();
        var player = Player.RealPlayer;
        var coins = player.StarCoins;

        var first = NpcDialog.Create(16, _ => player.MeetPerson(16));
        Assert.Equal("Hannibal", first.Title!.Text);
        Assert.Equal("A famous guest! They join your gallery of visitors.", first.Text!.Text);
        Assert.Equal("+3", first.Transform.Find("Crystals/Count")!.SceneObject.GetComponent<KText>()!.Text);
        GalleryStage.Pool.ShowDialog(first);
        play.Wait(0.3f);
        Assert.Equal(coins, player.StarCoins);
        play.Until(() => player.StarCoins != coins, 3f);
        Assert.Equal(coins + GameConst.NPC_BONUS, player.StarCoins);
        // Paid means met: a quit before the dialog closes must not bring the paying dialog back.
        Assert.True(player.GetNpcUnlocked(16));
        play.Wait(2f);
        Assert.Equal(coins + GameConst.NPC_BONUS, player.StarCoins);

        first.InvokeClosing(DialogResult.Positive);
        play.Wait(1f);
        Assert.True(player.GetNpcUnlocked(16));

        var again = NpcDialog.Create(16, null);
        Assert.StartsWith("General of Carthage", again.Text!.Text);
        Assert.Null(again.Transform.Find("Crystals"));
        GalleryStage.Pool.ShowDialog(again);
        play.Wait(3f);
        Assert.Equal(coins + GameConst.NPC_BONUS, player.StarCoins);
    });
}
