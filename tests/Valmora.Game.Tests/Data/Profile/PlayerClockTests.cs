/*
 * Checks that the player's SafeUtcNow never runs backwards and that the profile's timers start and
 * persist as expected. The first test drives a settable wall clock, and the others advance the
 * host's clock. Stored instants are compared as ticks in the data tree.
 */
using System;
using System.IO;
using Pellan;
using Valmora.Game.Tests.Data.Save;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Data.Profile;

public sealed class PlayerClockTests
{
    [Fact]
    public void The_clock_stands_still_while_the_wall_clock_is_set_back_and_follows_it_again_once_it_has_caught_up() => Isolated.Run(static _ =>
    {
        var wall = new SettableClock();
        Player.WallClock = wall;
        var player = Player.RealPlayer;
        player.EnsureLoaded();
        var start = player.SafeUtcNow;
        Assert.Equal(wall.Now.UtcDateTime, start);

        // The wall clock reads 60, 45, 30 and 15 minutes before the start. It moves forward at
        // each pass but is still behind, so the player's clock must not move.
        for (var minutes = 0; minutes < 60; minutes += 15)
        {
            wall.Now = start.AddHours(-1).AddMinutes(minutes);
            Assert.Equal(start, player.SafeUtcNow);
        }

        // One minute past the last instant given out, the wall clock is followed again. Saving
        // then records that instant as LastDateTime.
        wall.Now = start.AddMinutes(1);
        Assert.Equal(start.AddMinutes(1), player.SafeUtcNow);
        player.SaveToFile();
        Assert.Equal(start.AddMinutes(1).Ticks, player.DataRoot.GetInt64(ProfileKeys.LastDateTime, 0));
        Assert.Equal(DateTimeKind.Utc, player.SafeUtcNow.Kind);
    });

    [Fact]
    public void A_stored_instant_ahead_of_the_wall_clock_holds_the_next_run_there_when_the_profile_loads_first() => Isolated.Run(static play =>
    {
        NativeFolder.Install();
        var now = play.Host.Clock.GetUtcNow().UtcDateTime;
        var ahead = now.AddDays(1);
        var file = new HandBuiltTree(rootCount: 1).Node("Player", 1).Int64("LastDateTime", ahead.Ticks).Bytes;
        File.WriteAllBytes(StorageOld.GetFileName(Player.FILE_NAME, StorageOld.Postfix.None), file);
        var player = Player.RealPlayer;

        // Loading comes before the first read of SafeUtcNow, so the stored instant is known when
        // the clock is first asked.
        player.LoadFromFile();

        Assert.Equal(ahead, player.SafeUtcNow);
        // After 23 hours the wall clock is still an hour short of the stored instant. Two more
        // hours bring it to 25, one past it, and the player's clock moves on.
        play.Host.Clock.Advance(TimeSpan.FromHours(23));
        Assert.Equal(ahead, player.SafeUtcNow);
        play.Host.Clock.Advance(TimeSpan.FromHours(2));
        Assert.Equal(now.AddHours(25), player.SafeUtcNow);
    });

    [Fact]
    public void Timers_start_unset_and_the_brokers_board_starts_at_its_first_read() => Isolated.Run(static play =>
    {
        var player = Player.RealPlayer;
        Assert.Equal((true, Player.Unset), (player.FirstLaunch, player.NextQuestTime));

        // This read has a side effect: it sets the unset timer to the current time and stores it.
        // The later read must return the same instant although three hours have passed.
        var first = player.BrokerLastUse;
        play.Host.Clock.Advance(TimeSpan.FromHours(3));

        Assert.Equal(play.Host.Clock.GetUtcNow().UtcDateTime.AddHours(-3), first);
        Assert.Equal(first, player.BrokerLastUse);
        Assert.Equal(first.Ticks, player.DataRoot.GetInt64(ProfileKeys.BrokerLastUse, 0));
        player.NextQuestTime = first.AddDays(1);
        Assert.True(player.FirstLaunch);
        Assert.Equal(first.AddDays(1).Ticks, player.DataRoot.GetInt64(ProfileKeys.NextQuestTime, 0));
    });

    /// <summary>A wall clock that can be set back, as a player can set the device's.</summary>
    private sealed class SettableClock : TimeProvider
    {
        /// <summary>
        /// Starts at a fixed instant with a zero offset, so the UTC value equals the one written
        /// here.
        /// </summary>
        public DateTimeOffset Now { get; set; } = new(2025, 3, 1, 9, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
