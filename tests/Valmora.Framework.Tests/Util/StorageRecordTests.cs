/*
 * Checks timers, use limits and settings switches by moving time forward by hand. Most tests
 * advance the world's clock inside Isolated.Run, while the async timer is handed a Clock whose
 * time and validation the test sets itself. Timers are mostly asked twice, for active and for
 * completed, since both being false is the separate idle state.
 */
using System;
using Calvex.AsyncDateTime;
using Calvex.Storage;
using Calvex.Storage.Limit;
using Calvex.Storage.Settings;
using Valmora.Testing;

namespace Valmora.Framework.Tests.Util;

public class StorageRecordTests
{
    [Fact]
    public void A_timer_is_idle_until_started_and_runs_out_on_the_wall_clock() => Isolated.Run(static play =>
    {
        var timer = new TimerData();
        Assert.False(timer.IsActive() || timer.IsComleted());

        timer.Start(TimeSpan.FromMinutes(2));
        Assert.True(timer.IsActive());
        // Exactly the full duration already counts as completed.
        play.Host.Clock.Advance(TimeSpan.FromMinutes(2));
        Assert.True(timer.IsComleted());
        Assert.Equal(TimeSpan.FromMinutes(2), timer.GetTime());

        // Started without a duration, the timer has no end: 400 days later it's still active.
        timer.Start();
        play.Host.Clock.Advance(TimeSpan.FromDays(400));
        Assert.True(timer.IsActive());
        timer.Stop();
        Assert.False(timer.IsActive() || timer.IsComleted());
    });

    [Fact]
    public void An_async_timer_waits_for_a_validated_clock()
    {
        var clock = new Clock();
        var timer = new AsyncTimerData();
        // Start refuses an unvalidated clock and leaves the timer stopped, so the caller has to
        // try again later.
        Assert.False(timer.Start(clock, TimeSpan.FromHours(1)));
        Assert.True(timer.IsStop(clock));

        clock.Validated = true;
        Assert.True(timer.Start(clock, TimeSpan.FromHours(1)));
        Assert.True(timer.IsActive(clock));
        clock.Now += TimeSpan.FromHours(1);
        Assert.True(timer.IsCompleted(clock));
        // Without validation even a timer that had run out answers false to both questions.
        clock.Validated = false;
        Assert.False(timer.IsActive(clock) || timer.IsCompleted(clock));
        timer.Stop();
        // The clock is made valid again so that the false answers can only come from Stop.
        clock.Validated = true;
        Assert.False(timer.IsActive(clock) || timer.IsCompleted(clock));
    }

    [Fact]
    public void A_daily_timer_counts_whole_days_from_its_start_of_day() => Isolated.Run(static play =>
    {
        var daily = new DailyTimerData(TimeSpan.Zero);
        // A timer that was never scheduled is due at once.
        Assert.True(daily.CheckDaily(false));
        daily.ScheduleNext();
        Assert.False(daily.CheckDaily(true));

        play.Host.Clock.Advance(TimeSpan.FromDays(1));
        Assert.True(daily.CheckDaily(false));
        // Two days have now passed since ScheduleNext. With false the timer is due on the very
        // next day alone; with true a longer gap is accepted as well.
        play.Host.Clock.Advance(TimeSpan.FromDays(1));
        Assert.False(daily.CheckDaily(false));
        Assert.True(daily.CheckDaily(true));
    });

    [Fact]
    public void A_use_limit_locks_after_its_uses_until_the_lock_has_run_out() => Isolated.Run(static play =>
    {
        var limit = new LimitLockTimerData(TimeSpan.FromMinutes(5), 3, StartState.MaxLimit);
        // The five calls run from left to right: three use up the limit, and the last two meet the
        // lock.
        Assert.Equal([true, true, true, false, false], new[] { limit.TryActive(), limit.TryActive(), limit.TryActive(), limit.TryActive(), limit.TryActive() });
        play.Host.Clock.Advance(TimeSpan.FromMinutes(5));
        Assert.True(limit.TryActive());

        // ZeroLimit starts with no uses left, so the first try is refused.
        Assert.False(new LimitLockTimerData(TimeSpan.FromMinutes(5), 3, StartState.ZeroLimit).TryActive());
    });

    [Fact]
    public void Switches_raise_only_on_a_change_and_keep_their_value_without_a_sound_manager() => Isolated.Run(static _ =>
    {
        var settings = new SettingsData();
        var changes = 0;
        settings.Sound.Music.OnChangeEnabled += _ => changes++;

        // Music is already on, so this raises nothing; only the switch to off below counts, and
        // the Sfx change doesn't reach this handler.
        settings.Sound.Music.Enabled = true;
        settings.Sound.Music.Enabled = false;
        settings.Sound.Sfx.Enabled = false;

        Assert.Equal(1, changes);
        Assert.False(settings.Sound.Music.Enabled);
        Assert.False(settings.Sound.Sfx.Enabled);
        Assert.False(settings.Taptic.Enabled);
    });

    /// <summary>
    /// Starts out unvalidated, at a fixed UTC time that moves only when a test sets it.
    /// </summary>
    private sealed class Clock : IAsyncDateTime
    {
        public bool Validated { get; set; }

        public DateTime Now { get; set; } = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

        public bool IsValidated() => Validated;

        public DateTime GetValue() => Now;
    }
}
