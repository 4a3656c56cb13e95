/*
 * Checks ReportRules by itself, with no report on screen: Ready sets up the world, a test writes
 * reputations, war or jail into the current session, calls the rules and reads the numbers back. A
 * report's changes go through OwnCopy, which applies the consul's shield, and then through Apply,
 * which writes to the factions and the player. BookFee and CataclysmChanges work from the
 * session's state instead.
 */
using Pellan;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Screens.Report;

/// <summary>What a report does to the reign's numbers, apart from what it draws.</summary>
public sealed class ReportRulesTests
{
    [Fact]
    public void Gold_crosses_and_warnings_count_the_unclamped_sum_while_jail_and_war_hold_the_reputation() => Isolated.Run(static play =>
    {
        play.Ready();
        (int Rep, int Delta, bool Jailed, bool ArmyAtWar, int Expected, int Gold, int Warnings)[] cases =
        [
            (9, 3, false, false, 12, 2, 0),
            (10, 2, false, false, 12, 2, 0),
            (19, 3, false, false, 20, 3, 0),
            (12, -2, false, false, 10, 0, 0),
            (4, -1, false, false, 3, 0, 1),
            (3, -1, false, false, 2, 0, 0),
            (1, -3, false, false, 0, 0, 0),
            (5, 6, true, false, 5, 1, 0),
            (5, -2, true, false, 5, 0, 1),
            (9, 3, false, true, 10, 2, 0),
        ];
        var player = Player.RealPlayer;
        // Gold counts the crosses gained above ten: 9 + 3 gives 2, and 19 + 3 gives 3 although the
        // reputation stops at 20. A warning comes on falling from above 3 to 3, so 4 - 1 warns and
        // 3 - 1 does not. Jail keeps the reputation at 5 while both counts go on, and an army at
        // war stops at 10.
        foreach (var c in cases)
        {
            // A new session clears the last case's jail and warnings. The player and the
            // achievements live on, so gold and "XXX" are compared with their values from before.
            GameSession.Current = new GameSession();
            var session = GameSession.Current;
            session.Disasters.War.IsActive = c.ArmyAtWar;
            var faction = c.ArmyAtWar ? session.Factions.Army : session.Factions.People;
            faction.Reputation = c.Rep;
            if (c.Jailed)
                faction.SetJailed();
            var gold = player.GetGoldCount(faction);
            var xxx = ReportStage.Achievement("XXX");
            var changes = new int[6];
            changes[faction.Id] = c.Delta;

            ReportRules.Apply(ReportRules.OwnCopy(ReportStage.Answer(changes), false), session.Factions, player);

            Assert.True(c.Expected == faction.Reputation, $"{c}: reputation {faction.Reputation}");
            Assert.True(c.Gold == player.GetGoldCount(faction) - gold, $"{c}: gold crosses");
            Assert.True(c.Warnings == faction.Warnings, $"{c}: warnings");
            Assert.True(c.Warnings == ReportStage.Achievement("XXX") - xxx, $"{c}: XXX");
        }
    });

    [Fact]
    public void The_fee_carries_the_war_each_point_above_ten_and_the_jail() => Isolated.Run(static play =>
    {
        play.Ready();
        var session = GameSession.Current;
        session.Fee = 0;
        session.Disasters.War.IsActive = true;
        session.Factions.Clergy.Reputation = 12;
        session.Factions.Elite.Reputation = 15;
        session.Factions.Sages.SetJailed();

        ReportRules.BookFee(session);

        // The booking starts from a fee of 0: 2 points above ten give 40000, 5 give 100000, and
        // with the war and the jail the total is -90000.
        Assert.Equal(-200000 + 40000 + 100000 - 30000, session.Fee);
        Assert.Equal(-200000, ReportRules.RowAmount(session.Factions.Army, session.Disasters.War));
        Assert.Equal(100000, ReportRules.RowAmount(session.Factions.Elite, session.Disasters.War));
        Assert.Equal(0, ReportRules.RowAmount(session.Factions.People, session.Disasters.War));
    });

    [Fact]
    public void A_consul_drops_the_losses_on_the_reports_own_copy_only_and_a_cataclysm_brings_everyone_down() => Isolated.Run(static play =>
    {
        play.Ready();
        var source = ReportStage.Answer(2, -3, 0, -1, 1, 0);

        var shielded = ReportRules.OwnCopy(source, true);

        Assert.Equal([2, 0, 0, 0, 1, 0], shielded.Reputation);
        // The losses became 0 in the copy alone; sharing the array would have changed the source
        // as well.
        Assert.Equal([2, -3, 0, -1, 1, 0], source.Reputation);
        Assert.Equal([2, -3, 0, -1, 1, 0], ReportRules.OwnCopy(source, false).Reputation);

        ReportStage.SetReputations(7, 10, 14, 0, 9, 20);
        // Above ten a faction drops to 9, so 14 loses 5 and 20 loses 11. The others lose 1, even
        // at 0, as keeping the result from going below zero is left to Apply.
        Assert.Equal([-1, -1, -5, -1, -1, -11], ReportRules.CataclysmChanges(GameSession.Current.Factions));
    });
}
