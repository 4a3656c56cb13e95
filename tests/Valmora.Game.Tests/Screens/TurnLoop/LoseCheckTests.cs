/*
 * Checks what can end a reign: attempts, revolutions, a faction at the top of its reputation and a
 * lost war. Two tests call CheckLoseConditions directly; the last ends a whole turn to see the
 * dialogs queue up.
 */
using Pellan;
using Valmora.Testing;
using Xunit;
using static Valmora.Game.Tests.Screens.TurnLoop.TurnStage;

namespace Valmora.Game.Tests.Screens.TurnLoop;

public sealed class LoseCheckTests
{
    [Fact]
    public void A_due_revolution_and_an_attempt_in_the_red_zone_open_their_splash_and_an_attempt_at_4_does_not() => Isolated.Run(static play =>
    {
        var gameplay = Start(play);
        var sages = Faction("Sages");
        sages.Reputation = 3;
        sages.ActiveDisorder = new Disorder(Disorder.Types.Attempt);
        Assert.True(gameplay.CheckLoseConditions(false));

        // The attempt stays active, so the point from 3 to 4 alone makes the difference.
        sages.Reputation = 4;
        Assert.False(gameplay.CheckLoseConditions(false));

        Faction("People").ActiveDisorder = new Disorder(Disorder.Types.Revolution) { TurnsLeft = 0 };
        Assert.True(gameplay.CheckLoseConditions(false));
        // One splash each from the first and third calls; the call at reputation 4 added none.
        Assert.Equal(2, Count("Splash"));
    });

    [Fact]
    public void A_faction_at_20_is_blown_up_by_the_report_ahead_of_a_later_faction_in_revolution() => Isolated.Run(static play =>
    {
        var gameplay = Start(play);
        // Clergy is looked at before People, and the first faction that fits ends the check, so
        // the due revolution opens nothing.
        Faction("Clergy").Reputation = 20;
        Faction("People").ActiveDisorder = new Disorder(Disorder.Types.Revolution) { TurnsLeft = 0 };

        Assert.True(gameplay.CheckLoseConditions(false));

        Assert.Same(gameplay.transform, play.Find("Report").Transform.Parent);
        Assert.Equal(0, Count("Splash"));
    });

    [Fact]
    public void A_war_with_the_army_at_0_queues_the_defeat_and_then_the_ending() => Isolated.Run(static play =>
    {
        var gameplay = Start(play);
        Session.Disasters.War.IsActive = true;
        Faction("Army").Reputation = 0;

        gameplay.StartNextTurn(false, false);

        Assert.Equal(1, Player.RealPlayer.WarsDefeated);
        Assert.NotNull(Pool.Current);
        // The defeat is the current dialog, and the one counted here is the ending waiting behind
        // it.
        Assert.Equal(1, Pool.Count);
        Assert.Equal(GameEnding.WarLost, play.Find("GameOver").GetComponent<GameOverDialog>()!.Reason);
        Assert.Equal(0, Count("FractionsPanel"));
    });
}
