/*
 * Drives the quests of the catalogue through a table that pairs each id with a setter, values that
 * must leave the quest open and the value that must complete it. CompletesExactly begins a quest,
 * applies those values in turn and calls CheckQuest after each. The rows share one fixture, so
 * QuestFixture.Begin has to come first in a row: it resets the baselines, turns and reputations
 * left by the row before. Setters built on Stat count from a baseline, while those for turns,
 * reputations and factions write the value itself.
 */
using System;
using System.Collections.Generic;
using Pellan;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Data.Quests;

/// <summary>Each quest of the catalogue completes at exactly the value its rule names, and not one step short of it.</summary>
public sealed class QuestRuleTests
{
    /// <summary>
    /// Must stay above Rules: static fields are initialised in the order of the text, and rows 11,
    /// 26 and 27 copy this delegate, so they would hold null if it came later.
    /// </summary>
    private static readonly Action<QuestFixture, int> Gold = Stat(
        static p => p.GetGoldCount(GameSession.Current.Factions.Sages), static (p, v) => p.SetGoldCount(GameSession.Current.Factions.Sages, v));

    /// <summary>The quests that count only in the first ten turns.</summary>
    private static readonly int[] FastQuests = [0, 9, 29];

    /// <summary>Quest id, the setter of what it tracks, values that must not complete it, the value that must.</summary>
    private static readonly Dictionary<int, (Action<QuestFixture, int> Set, int[] Short, int Reach)> Rules = new()
    {
        [0] = (Factions(11), [2], 3),
        [1] = (Stat(p => p.WarsVictored, (p, v) => p.WarsVictored = v), [4], 5),
        [2] = (Audience(2), [49], 50),
        [3] = (Audience(3), [29], 30),
        [4] = (Audience(0), [29], 30),
        [5] = (Audience(1), [29], 30),
        [6] = (Audience(4), [29], 30),
        [7] = (Audience(5), [29], 30),
        [8] = (Factions(4), [2], 3),
        [9] = (Factions(3), [2], 3),
        [10] = (Reputation(0), [18, 20], 19),
        [11] = (Gold, [19], 20),
        [12] = (Stat(p => p.TotalMoneyIncome, (p, v) => p.TotalMoneyIncome = v), [4_999_999], 5_000_000),
        [13] = (Stat(p => p.TotalMoneyIncome, (p, v) => p.TotalMoneyIncome = v), [9_999_999], 10_000_000),
        [14] = (Turns, [49], 50),
        [15] = (Turns, [89], 90),
        [16] = (Stat(p => p.TotalBribes, (p, v) => p.TotalBribes = v), [14], 15),
        [17] = (Stat(p => p.TotalJails, (p, v) => p.TotalJails = v), [9], 10),
        [18] = (Stat(p => p.YesAnswers, (p, v) => p.YesAnswers = v), [49], 50),
        [19] = (Stat(p => p.NoAnswers, (p, v) => p.NoAnswers = v), [49], 50),
        [20] = (Reputation(2), [14], 15),
        [21] = (Reputation(3), [14], 15),
        [22] = (Reputation(4), [14], 15),
        [23] = (Reputation(1), [14], 15),
        [24] = (Reputation(0), [14], 15),
        [25] = (Reputation(5), [14], 15),
        [26] = (Gold, [29], 30),
        [27] = (Gold, [49], 50),
        [28] = (Factions(3), [3], 4),
        [29] = (Stat(p => p.TotalJails, (p, v) => p.TotalJails = v), [1], 2),
        [30] = (Factions(11), [2], 3),
        [31] = (Stat(p => p.AttempAvoided, (p, v) => p.AttempAvoided = v), [4], 5),
        [32] = (Stat(p => p.AttempAvoided, (p, v) => p.AttempAvoided = v), [9], 10),
        [33] = (Stat(p => p.SecurityKilled, (p, v) => p.SecurityKilled = v), [9], 10),
        [34] = (Stat(p => p.PopularPassions, (p, v) => p.PopularPassions = v), [9], 10),
        [35] = (Stat(p => p.Plagues, (p, v) => p.Plagues = v), [2], 3),
        [36] = (Stat(p => p.Wildfires, (p, v) => p.Wildfires = v), [4], 5),
        [37] = (Stat(p => p.Plagues, (p, v) => p.Plagues = v), [3], 4),
        [38] = (Stat(p => p.Wildfires, (p, v) => p.Wildfires = v), [3], 4),
    };

    [Fact]
    public void The_catalogue_holds_39_quests_each_at_the_index_of_its_id()
    {
        Assert.Equal(39, Game.Quests.All.Length);
        for (var id = 0; id < Game.Quests.All.Length; id++)
            Assert.Equal(id, Game.Quests.All[id].Id);
        // With the ids proved to run from 0 to 38, equal counts make an added quest fail here
        // until it gets a row of its own.
        Assert.Equal(Game.Quests.All.Length, Rules.Count);
    }

    [Fact]
    public void Each_quest_completes_exactly_when_its_rule_is_met() => Isolated.Run(static _ =>
    {
        var fixture = QuestFixture.Start();
        foreach (var id in Rules.Keys)
            CompletesExactly(fixture, id);
    });

    private static void CompletesExactly(QuestFixture fixture, int id)
    {
        var (set, @short, reach) = Rules[id];
        var manager = fixture.Begin(id);
        // Read after the earlier rows have been paid, so the last assertion sees this quest's
        // reward alone.
        var coins = fixture.Player.StarCoins;

        // Row 10 brackets its 19 with 18 and 20, so overshooting must not complete it either; the
        // other rows list only the value one step below their target.
        foreach (var value in @short)
        {
            set(fixture, value);
            manager.CheckQuest();
            Assert.False(manager.QuestCompleted, $"quest {id} completed at {value}");
        }

        set(fixture, reach);
        manager.CheckQuest();
        Assert.True(manager.QuestCompleted, $"quest {id} did not complete at {reach}");
        Assert.Equal(coins + Game.Quests.All[id].Reward, fixture.Player.StarCoins);
    }

    [Fact]
    public void The_fast_quests_cannot_complete_after_turn_10() => Isolated.Run(static _ =>
    {
        var fixture = QuestFixture.Start();
        foreach (var id in FastQuests)
        {
            var manager = fixture.Begin(id);
            // Set after Begin, which puts the turn back to 0. Turn 11 is the first that must no
            // longer count.
            fixture.Session.Turns = 11;

            Rules[id].Set(fixture, Rules[id].Reach);
            manager.CheckQuest();

            Assert.False(manager.QuestCompleted, $"quest {id}");
            // A value reached too late is not even recorded as progress: the current value stays
            // at the start.
            Assert.Equal(manager.StartingValue, manager.CurrentValue);
        }
    });

    /// <summary>
    /// Needs no baseline, because Begin starts the row at turn 0.
    /// </summary>
    private static void Turns(QuestFixture f, int value) => f.Session.Turns = value;

    /// <summary>Sets a statistic the given amount above where it stood when the row began.</summary>
    private static Action<QuestFixture, int> Stat(Func<Player, int> get, Action<Player, int> set) => (f, value) =>
    {
        // TryAdd keeps the value seen at the row's first call, so later calls do not stack. If
        // income stands at 5,000,000 when row 13 begins, the row sets 14,999,999 and then
        // 15,000,000. The getter delegate serves as the key, which keeps one statistic apart from
        // another.
        f.Baselines.TryAdd(get, get(f.Player));
        set(f.Player, f.Baselines[get] + value);
    };

    private static Action<QuestFixture, int> Audience(int faction) => Stat(
        p => p.GetTotalAudienceCount(GameSession.Current.Factions[faction]), (p, v) => p.SetTotalAudienceCount(GameSession.Current.Factions[faction], v));

    private static Action<QuestFixture, int> Reputation(int faction) => (f, value) => f.Session.Factions[faction].Reputation = value;

    /// <summary>That many factions at <paramref name="reputation"/>, the others at a middling 7.</summary>
    private static Action<QuestFixture, int> Factions(int reputation) => (f, count) =>
    {
        // Writes the whole list on each call, so nothing lingers from the call before. With
        // reputation 11, a count of 2 puts factions 0 and 1 at 11 and the rest at 7; a count of 3
        // adds faction 2.
        for (var id = 0; id < f.Session.Factions.Length; id++)
            f.Session.Factions[id].Reputation = id < count ? reputation : 7;
    };
}
