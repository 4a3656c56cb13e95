/*
 * Checks the achievement and leaderboard objects and their collections at two levels. The first
 * tests build objects directly, with no framework running, and cover the score arithmetic,
 * starting values and collection rules. The last two go through Isolated.Run because they use the
 * static GameCenterFacade: one launches the framework with GameCenterLaunch and listens to its
 * change events, the other makes the registration itself fail and looks at what is left.
 */
using System;
using System.Collections.Generic;
using Orvo;
using Orvo.GameCenter;
using Valmora.Testing;

namespace Valmora.Services.Tests.GameCenter;

/// <summary>Achievements' value and score grid, leaderboards, and the identifier-keyed collections.</summary>
public sealed class ObjectTests
{
    /// <summary>
    /// The score is the position between min and max in thousandths, with the fraction cut off. For
    /// 0 to 3, a value of 2 gives 666.67 and so 666, and 5 is held to the maximum, 1000. For 0 to
    /// 1,500,000 one point costs 1500, so 1499 still scores 0. The last case shows that counting
    /// begins at min, not at zero.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1, 333)]
    [InlineData(0, 3, 2, 666)]
    [InlineData(0, 3, 5, 1000)]
    [InlineData(0, 1_500_000, 1499, 0)]
    [InlineData(0, 1_500_000, 1500, 1)]
    [InlineData(10, 20, 10, 0)]
    public void A_value_rounds_down_into_a_score(int min, int max, int value, int score) =>
        Assert.Equal(score, new GcAchievement("x", min, max, null).ValueToScore(value));

    // 1/1000 of 1,500,000 in single precision is just above 1500, so it rounds up to 1501.
    [Theory]
    [InlineData(0, 3, 333, 1)]
    [InlineData(0, 3, 1, 1)]
    [InlineData(0, 3, 999, 3)]
    [InlineData(0, 3, -4, 0)]
    [InlineData(0, 1_500_000, 1, 1501)]
    public void A_score_rounds_up_into_a_value(int min, int max, int score, int value) =>
        Assert.Equal(value, new GcAchievement("x", min, max, null).ScoreToValue(score));

    /// <summary>
    /// The fourth constructor argument is the starting value. InitializeValue(1) is below it and
    /// changes nothing, so 2 of 3 still scores 666; InitializeValue(9) is cut to the maximum 3,
    /// which also makes the achievement gained. RemoteScore begins at -1, which no local score from
    /// 0 to 1000 can equal, so a new object is never synchronized.
    /// </summary>
    [Fact]
    public void Starting_values_are_clamped_only_rise_and_leave_a_new_object_out_of_step()
    {
        var achievement = new GcAchievement("x", 0, 3, 2, null);
        achievement.InitializeValue(1);
        Assert.Equal((2, 666, -1, false), (achievement.Value, achievement.Score, achievement.RemoteScore, achievement.Synchronized));
        achievement.InitializeValue(9);
        Assert.Equal((3, 1000, true), (achievement.Value, achievement.Score, achievement.Gained));
        Assert.Equal("x_PROGRESS", achievement.ProgressStatIdentifier);

        // Even a score of 0 differs from the remote -1, so an untouched leaderboard also starts
        // out of step.
        var leaderboard = new GcLeaderboard("t", 0);
        Assert.Equal((0L, -1L, false), (leaderboard.Score, leaderboard.RemoteScore, leaderboard.Synchronized));
    }

    /// <summary>
    /// The initializer calls Add for each element, so both entries pass through the same checks
    /// that the later calls fail.
    /// </summary>
    [Fact]
    public void Collections_refuse_nulls_and_duplicates_and_find_in_the_order_asked()
    {
        var collection = new AchievementsCollection { new GcAchievement("p.ach1", 0, 1, null), new GcAchievement("b", 0, 1, null) };
        Assert.Equal("Failed to add item. Argument is null.", Assert.Throws<NullReferenceException>(() => collection.Add(null!)).Message);
        var duplicate = Assert.Throws<InvalidOperationException>(() => collection.Add(new GcAchievement("b", 0, 1, null)));
        Assert.Equal("Failed to add item 'b'. It's already exists in the collection.", duplicate.Message);

        // The result follows the order of the request, not of insertion, and an unknown identifier
        // is skipped without leaving a gap. A null request gives an empty array.
        Assert.Equal(["b", "p.ach1"], Array.ConvertAll(collection.Find(["b", "missing", "p.ach1"]), static a => a.Identifier));
        Assert.Empty(collection.Find((string[]?)null));
        // The part before the dot may differ: "z.ach1" finds "p.ach1". An identifier that ends in
        // its dot matches nothing.
        Assert.Equal("p.ach1", collection.FindBySuffix("z.ach1")?.Identifier);
        Assert.Null(collection.FindBySuffix("ach1."));
        Assert.False(collection.SetValue("missing", 1));

        // The switch comes after filling, since it blocks both Add and Remove. The final count of
        // 2 also shows that the refused calls left the contents alone.
        collection.ReadOnly = true;
        Assert.Equal("Failed to add item. Collection is read-only.", Assert.Throws<NotSupportedException>(() => collection.Add(new GcAchievement("c", 0, 1, null))).Message);
        Assert.Throws<NotSupportedException>(() => collection.Remove("b"));
        Assert.Equal(2, collection.Count);
    }

    [Fact]
    public void Local_changes_only_rise_and_each_accepted_one_raises_one_event() =>
        Isolated.Run(static play =>
        {
            GameCenterLaunch.Start(play);
            var changes = new List<string>();
            GameCenterFacade.AchievementChanged += (a, source) => changes.Add($"{a.Identifier} {a.Value} {source}");
            GameCenterFacade.LeaderboardChanged += (l, source) => changes.Add($"{l.Identifier} {l.Score} {source}");
            var a = GameCenterLaunch.A;

            // Of these four, 2 is accepted, 1 is lower, the second 2 is equal, and 8 is accepted
            // as the maximum 3. With the leaderboard taking 12 and refusing 11, three events
            // remain.
            a.Value = 2;
            a.Value = 1;
            a.Value = 2;
            a.Value = 8;
            Assert.True(GameCenterFacade.Leaderboards.SetScore("turns", 12));
            GameCenterLaunch.Turns.Score = 11;
            Assert.Equal(["a 2 Local", "a 3 Local", "turns 12 Local"], changes);
            Assert.True(a.Gained);

            // Starting values belong before launch; once the framework runs, the same call that
            // worked on a loose object throws.
            var late = Assert.Throws<InvalidOperationException>(() => a.InitializeValue(1));
            Assert.Equal("It's not permitted to call this method after SDK has been started", late.Message);
        });

    [Fact]
    public void A_duplicate_identifier_fails_the_registration_and_the_game_center_never_starts() =>
        Isolated.Run(static play =>
        {
            var builder = OrvoFoundation.CreateHost();
            Assert.Throws<InvalidOperationException>(() =>
                builder.AddGameCenter([new GcAchievement("a", 0, 1, null), new GcAchievement("a", 0, 2, null)], null));
            // The host still builds and runs after the failed registration, only without the game
            // center, so calls such as Synchronize throw.
            builder.BuildAndRun();
            Assert.False(GameCenterFacade.Started);
            var early = Assert.Throws<InvalidOperationException>(() => GameCenterFacade.Synchronize(null));
            Assert.Equal("It's not permitted to call this method before SDK has been started", early.Message);
        });
}
