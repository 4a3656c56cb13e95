/*
 * Plays one lost war from the end of a turn to the tap on the home button. An active war and an
 * army at reputation 0 make the next turn end the reign. Back answers a dialog, and Settle lets
 * the screen come to rest before the next step.
 */
using Pellan;
using Valmora.Testing;
using Xunit;
using static Valmora.Game.Tests.Screens.TurnLoop.TurnStage;

namespace Valmora.Game.Tests.Screens.Endings;

public sealed class ReignEndTests
{
    [Fact]
    public void A_lost_war_runs_from_the_turns_end_through_both_dialogs_to_the_result_and_home() => Isolated.Run(static play =>
    {
        var gameplay = EndingStage.Start(play);
        Session.Turns = 33;
        Session.Money = 5_000_000;
        Session.Disasters.War.IsActive = true;
        Session.Factions.Army.Reputation = 0;

        gameplay.StartNextTurn(false, false);
        play.Settle().Back().Settle().Settle();
        Assert.IsType<GameOverDialog>(Pool.Current);
        play.Back().Settle().Step();

        var result = play.Find("ResultControl").GetComponent<ResultControl>()!;
        Assert.Equal("WarLost", result.Ending);
        Assert.Same(result, gameplay.RootControl);
        Assert.Null(Pool.Current);
        // The reign was set to 33 turns and both records read 34, so the turn started here is
        // counted before the result is booked.
        Assert.Equal((34, 34, 1), (Player.RealPlayer.LongestRule, Player.RealPlayer.MaxTurnsInOneSession, Player.RealPlayer.WarsDefeated));
        Assert.True(Session.Defeated);

        play.Wait(1f).Tap("HomeButton");
        Assert.Equal(1, Player.RealPlayer.GamesPlayed);
        Assert.True(SceneTranslatorManager.Instance.TransitionInProgress);
    });
}
