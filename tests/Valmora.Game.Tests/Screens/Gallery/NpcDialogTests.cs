/*
 * Checks that the bonus for meeting a person is paid once, whichever way the meeting ends. The
 * dialog pays when its coins land, or at its closing if that comes first, and in both cases the
 * person counts as met from then on. A dialog created for a person already met shows the
 * description and no crystals. The last test carries this over a quit and a second launch with the
 * same data folder.
 */
using System.Globalization;
using System.IO;
using Pellan;
using Valmora.Engine;
using Valmora.Game.Tests.Screens.Brokers;
using Valmora.Game.Tests.Screens.Shell;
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

        var first = NpcDialog.Create(16, _ => NpcDialog.Meet(16));
        Assert.Equal("Hannibal", first.Title!.Text);
        Assert.Equal("A famous guest! They join your gallery of visitors.", first.Text!.Text);
        Assert.Equal("+3", first.Transform.Find("Crystals/Count")!.SceneObject.GetComponent<KText>()!.Text);
        GalleryStage.Pool.ShowDialog(first);
        // Showing the dialog pays nothing yet: after 0.3 seconds the balance is still the old one.
        play.Wait(0.3f);
        Assert.Equal(coins, player.StarCoins);
        play.Until(() => player.StarCoins != coins, 3f);
        Assert.Equal(coins + GameConst.NPC_BONUS, player.StarCoins);
        // Paid means met: a quit before the dialog closes must not bring the paying dialog back.
        Assert.True(player.GetNpcUnlocked(16));
        // Two more seconds with the dialog open would reveal a second payment.
        play.Wait(2f);
        Assert.Equal(coins + GameConst.NPC_BONUS, player.StarCoins);

        first.InvokeClosing(DialogResult.Positive);
        play.Wait(1f);
        Assert.True(player.GetNpcUnlocked(16));

        // The same person now gets the other kind of dialog, since Create goes by whether the
        // person is met.
        var again = NpcDialog.Create(16, null);
        Assert.StartsWith("General of Carthage", again.Text!.Text);
        Assert.Null(again.Transform.Find("Crystals"));
        GalleryStage.Pool.ShowDialog(again);
        play.Wait(3f);
        Assert.Equal(coins + GameConst.NPC_BONUS, player.StarCoins);
    });

    [Fact]
    public void A_first_meeting_closed_while_its_coins_fly_pays_them_at_the_close_and_once() => Isolated.Run(static play =>
    {
        play.WithGame();
        var player = Player.RealPlayer;
        var coins = player.StarCoins;
        var opened = false;
        var first = NpcDialog.Create(16, _ => NpcDialog.Meet(16));
        first.OnOpened += (_, _) => opened = true;
        GalleryStage.Pool.ShowDialog(first);
        // The close must come after the opening has ended and before the coins land, so the test
        // waits for the event and not for a fixed time.
        play.Until(() => opened, 3f);

        first.InvokeClosing(DialogResult.Positive);
        // No time passes between the close and this check: closing itself pays what is still in
        // flight.
        Assert.Equal(coins + GameConst.NPC_BONUS, player.StarCoins);
        Assert.True(player.GetNpcUnlocked(16));
        // Coins that were flying at the close would have landed by now and must not add a second
        // bonus.
        play.Wait(3f);
        Assert.Equal(coins + GameConst.NPC_BONUS, player.StarCoins);
    });

    /// <summary>
    /// A reign quit after a first meeting's coins landed, before the player's answer, comes back on its question
    /// without the meeting: the person was met when paid, so the bonus is not paid again.
    /// </summary>
    [Fact]
    public void A_first_meeting_quit_after_its_coins_landed_is_not_paid_again()
    {
        // Both launches get the same options, so the second one finds the profile and session that
        // the first one left.
        var options = new PlayOptions { DataFolder = DataFolders.Create() };
        Isolated.Run(static play =>
        {
            ShellStage.Install();
            ShellStage.PlaceSession(GameSession.States.Question, static s =>
            {
                // The saved question is one that comes with a first meeting, here with person 1,
                // so the launch reopens it with the paying dialog.
                s.AddValue(QuestionControl.FactionKey, 4);
                s.AddValue(QuestionControl.QuestionKey, 1901);
                s.AddValue(QuestionControl.ConsulKey, false);
                s.AddValue(QuestionControl.CoinKey, new SerializableValue((byte)0, SerializableValue.Types.Byte));
            });
            Player.RealPlayer.SkipTutorial();
            play.Boot();
            var coins = Player.RealPlayer.StarCoins;
            play.Until(() => Player.RealPlayer.StarCoins != coins, 5f, "the bonus landed");
            Assert.True(Player.RealPlayer.GetNpcUnlocked(1), "the person is met once paid");
            // A static body cannot capture a local, so the balance goes to the next launch through
            // a file in the shared data folder.
            File.WriteAllText(Path.Combine(Application.StorageFolder, "coins.txt"), Player.RealPlayer.StarCoins.ToString(CultureInfo.InvariantCulture));
            play.Pause().Quit();
        }, options);

        Isolated.Run(static play =>
        {
            ShellStage.Install();
            play.Boot().Wait(3f);
            // The question is still open because the quit came before an answer; only the meeting
            // is gone.
            Assert.Equal(GameSession.States.Question, GameSession.Current.State);
            Assert.False(ShellStage.Exists("NpcDialog"), "the meeting is not shown again");
            Assert.Equal(File.ReadAllText(Path.Combine(Application.StorageFolder, "coins.txt")), Player.RealPlayer.StarCoins.ToString(CultureInfo.InvariantCulture));
        }, options);
    }
}
