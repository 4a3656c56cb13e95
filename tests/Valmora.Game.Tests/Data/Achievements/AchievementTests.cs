/*
 * Checks how achievement counts are advanced, capped and stored, and how the leaderboard keeps its
 * score. Each test calls AchievementsLaunch.Start first, because the achievements are looked up in
 * the registered set. Counts then arrive through AchievementProgress, GameSession.Records or
 * Player.Parts, and the tests read them back both from the Achievement objects and from the
 * profile's data tree. SessionValue is the running count of the current reign, while Value is the
 * best one.
 */
using System;
using System.Linq;
using Pellan;
using Valmora.Testing;
using Xunit;
using Names = Pellan.Achievements;

namespace Valmora.Game.Tests.Data.Achievements;

/// <summary>The game's achievements and leaderboard over the game center, kept in the profile.</summary>
public sealed class AchievementTests
{
    [Fact]
    public void A_fresh_profile_registers_every_achievement_at_zero_and_an_unknown_name_changes_nothing() => Isolated.Run(static _ =>
    {
        AchievementsLaunch.Start();
        var registered = GameCenterFacade.Achievements.Cast<Achievement>().ToArray();
        Assert.Equal(32, registered.Length);
        Assert.Equal((Names.BudgetMaster, Names.Patriot), (registered[0].Name, registered[^1].Name));
        Assert.All(registered, static a => Assert.Equal((0, a.Count), (a.Value, a.MaxValue)));
        Assert.Equal(("Ach.XXX.Title", "Ach.XXX.Description", 6), (AchievementsLaunch.Get(Names.XXX).Caption, AchievementsLaunch.Get(Names.XXX).Desctiption, AchievementsLaunch.Get(Names.AllGold).Count));
        Assert.Equal(("valmora.achievement.XXX", "valmora.leaderboard.Turns"), (Names.GetAchievementId(Names.XXX), Leaderboards.Turns));
        Assert.Equal(0L, GameCenterFacade.Leaderboards[Leaderboards.Turns].Score);

        // An unregistered name has no id and must be ignored without an exception, leaving the
        // registered counts at zero.
        AchievementProgress.IncreaseBy("NoSuchAchievement", 5);
        Assert.Null(Names.GetAchievementId("NoSuchAchievement"));
        Assert.All(registered, static a => Assert.Equal(0, a.Value));
    });

    [Fact]
    public void A_one_reign_achievement_needs_its_count_within_one_reign_and_keeps_the_best_reign() => Isolated.Run(static _ =>
    {
        AchievementsLaunch.Start();
        var monarch = AchievementsLaunch.Get(Names.Monarch);
        // The first reign ends one short of the 30 needed. The reset clears the reign's count but
        // keeps 29 as the best. If reigns were added together, the first turn of the second reign
        // would already gain the achievement; instead its 29 turns only equal the best, and the
        // 30th gains it.
        for (var turn = 0; turn < 29; turn++)
            GameSession.Records.IncreaseAchievement(Names.Monarch, 1);
        Zarvik.Help.ResetGame(false);
        Assert.Equal((0, 29), (monarch.SessionValue, monarch.Value));
        for (var turn = 0; turn < 29; turn++)
            AchievementProgress.IncreaseBy(Names.Monarch, 1);
        Assert.False(monarch.Gained);
        AchievementProgress.IncreaseBy(Names.Monarch, 1);
        Assert.True(monarch.Gained);
        Assert.Equal(30, Player.RealPlayer.DataRoot.GetInt32("Achievement.Monarch", 0));

        // Money taken back lowers the reign's count, never the best reign.
        var budget = AchievementsLaunch.Get(Names.BudgetMaster);
        AchievementProgress.IncreaseBy(Names.BudgetMaster, 12);
        AchievementProgress.IncreaseBy(Names.BudgetMaster, -5);
        Assert.Equal((7, 12), (budget.SessionValue, budget.Value));
        Assert.Equal(7, Player.RealPlayer.DataRoot.GetInt32("Achievement.OneSession.BudgetMaster", 0));
    });

    [Fact]
    public void An_answer_advances_the_achievements_that_list_it_once() => Isolated.Run(static _ =>
    {
        AchievementsLaunch.Start();
        var inquisitor = AchievementsLaunch.Get(Names.Inquisitor);
        var sommelier = AchievementsLaunch.Get(Names.Sommelier);
        // The sign is part of the answer's identity: 1106 leaves the count at 0 and -1106 raises
        // it to 1. 1659 raises it to 2, and its negative adds nothing.
        foreach (var (answer, expected) in new[] { (1106, 0), (-1106, 1), (1659, 2), (-1659, 2) })
        {
            AchievementProgress.IncreaseByAnswer(answer);
            Assert.Equal(expected, inquisitor.Value);
        }

        Assert.Equal(0, sommelier.Value);
        AchievementProgress.IncreaseByAnswer(-1048);
        AchievementProgress.IncreaseByAnswer(1749);
        Assert.Equal(2, sommelier.Value);
    });

    [Fact]
    public void Counts_stop_at_the_largest_value_instead_of_wrapping_and_stay_int32() => Isolated.Run(static _ =>
    {
        AchievementsLaunch.Start();
        var rich = AchievementsLaunch.Get(Names.Rich);
        // The first addition gives 2147483646, and the second must stop at int.MaxValue, not wrap
        // to a negative number. The best value stops earlier, at the achievement's own Count.
        for (var turn = 0; turn < 3; turn++)
            Player.Parts.IncreaseAchievement(Names.Rich, int.MaxValue - 1);
        Assert.Equal((int.MaxValue, rich.Count), (rich.SessionValue, rich.Value));
        Assert.Equal(int.MaxValue, Player.RealPlayer.DataRoot.GetInt32("Achievement.OneSession.Rich", 0));

        AchievementProgress.IncreaseBy(Names.SoRich, int.MaxValue);
        AchievementProgress.IncreaseBy(Names.SoRich, int.MaxValue);
        Assert.Equal(50_000_000, AchievementsLaunch.Get(Names.SoRich).Value);

        // The lower end is held too: int.MinValue + 1 less 5 stays at int.MinValue, not a large
        // positive number.
        rich.SessionValue = int.MinValue + 1;
        AchievementProgress.IncreaseBy(Names.Rich, -5);
        Assert.Equal(int.MinValue, rich.SessionValue);
    });

    [Fact]
    public void The_leaderboard_keeps_its_best_score_in_the_profile_and_needs_a_key_name() => Isolated.Run(static _ =>
    {
        // The score has to be in the profile before the start, since the test expects the
        // leaderboard to come up already holding it.
        Player.RealPlayer.DataRoot.SetInt64("Leaderboards.Turns", 40, true);
        AchievementsLaunch.Start();
        var turns = GameCenterFacade.Leaderboards[Leaderboards.Turns];
        Assert.Equal(40L, turns.Score);
        GameCenterFacade.Leaderboards.SetScore(Leaderboards.Turns, 55);
        Assert.Equal(55L, Player.RealPlayer.DataRoot.GetInt64("Leaderboards.Turns", 0));
        Assert.Equal("keyName", Assert.Throws<ArgumentException>(static () => new Leaderboard("", "id")).ParamName);
    });
}
