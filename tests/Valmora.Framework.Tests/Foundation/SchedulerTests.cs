/*
 * Pins when scheduled tasks run and what happens when they alter the schedule while it is being
 * processed. Most tests start a play session and go through Frame, which moves the host clock,
 * steps the world and then runs one scheduler pass. Tasks leave their traces in captured locals
 * that are checked after the passes. The last test walks the scheduler's list type directly with
 * BeginEnum, NextItem and EndEnum.
 */
using System;
using System.Collections.Generic;
using Orvo;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Framework.Tests.Foundation;

public sealed class SchedulerTests
{
    /// <summary>
    /// Passes are 0.25 seconds apart. A delay of 0.5 is used up exactly on the second pass and runs
    /// there, so equality counts as due; 0.6 has to wait for 0.75 on the third.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(0.6f, 3)]
    public void A_delay_runs_out_by_the_scaled_frame_time(float delay, int pass)
    {
        using var play = Play.Start();
        var scheduler = new Scheduler();
        var ranOn = 0;
        var passes = 0;
        // The lambda captures the loop counter itself, so it stores the number of the pass it runs
        // in. Four passes are made for each case: a task that ran again would overwrite the first
        // number.
        scheduler.AddActionDelayedTask(() => ranOn = passes, delay);
        for (passes = 1; passes <= 4; passes++)
        {
            Frame(play, scheduler, 0.25);
        }

        Assert.Equal(pass, ranOn);
    }

    [Fact]
    public void Stopped_time_holds_delayed_tasks_but_not_immediate_ones()
    {
        using var play = Play.Start();
        var scheduler = new Scheduler();
        var ran = new List<string>();
        scheduler.AddActionDelayedTask(() => ran.Add("delayed"), 0.1f);
        scheduler.AddActionTask(ran.Add, "now");
        // Ten frames of 0.25 seconds would far exceed the 0.1 second delay, but scaled by zero
        // they add nothing. The immediate task does not depend on time and still runs once.
        Time.Scale = 0f;
        for (var i = 0; i < 10; i++)
        {
            Frame(play, scheduler, 0.25);
        }

        Assert.Equal(["now"], ran);
    }

    [Fact]
    public void Tasks_that_change_the_list_during_a_pass_skip_nothing_and_add_for_the_next_pass()
    {
        using var play = Play.Start();
        var scheduler = new Scheduler();
        var ran = new List<string>();
        // Declared ahead of the lambdas that capture them; both hold their tasks by the time the
        // first pass runs.
        SchedulerTask? doomed = null;
        SchedulerTask? self = null;
        scheduler.AddActionTask(() => ran.Add("first"));
        self = scheduler.AddActionTask(() =>
        {
            ran.Add("self");
            scheduler.RemoveTask(self!);
        });
        scheduler.AddActionTask(() =>
        {
            ran.Add("remover");
            scheduler.RemoveTask(doomed!);
            scheduler.AddActionTask(() => ran.Add("added"));
        });
        scheduler.AddActionTask(() => ran.Add("after"));
        doomed = scheduler.AddActionTask(() => ran.Add("doomed"));

        Frame(play, scheduler, 0.25);
        // Removing "self" while it runs must not shift "remover" out of its turn, and "doomed" is
        // removed before its turn comes. The second pass brings the total to 5, so the four
        // earlier tasks were not repeated.
        Assert.Equal(["first", "self", "remover", "after"], ran);
        Frame(play, scheduler, 0.25);
        Assert.Equal("added", ran[^1]);
        Assert.Equal(5, ran.Count);
    }

    [Fact]
    public void A_throwing_task_is_logged_and_removed()
    {
        using var play = Play.Start();
        play.ExpectError("task failed");
        var scheduler = new Scheduler();
        var ran = new List<string>();
        scheduler.AddActionTask(() => throw new InvalidOperationException("task failed"));
        // Queued behind the throwing task: its single entry after two frames shows that the
        // exception did not end the pass.
        scheduler.AddTask((Action<string>)ran.Add, "dynamic");
        Frame(play, scheduler, 0.25);
        Frame(play, scheduler, 0.25);
        Assert.Equal(["dynamic"], ran);
        Assert.Contains(play.Logs, e => e.Message.Contains("task failed", StringComparison.Ordinal));
    }

    [Fact]
    public void Clearing_the_list_during_a_walk_ends_the_walk()
    {
        var list = new Scheduler.MutableList<int> { 1, 2, 3 };
        var seen = new List<int>();
        list.BeginEnum();
        while (list.NextItem(out var item))
        {
            seen.Add(item);
            list.Clear();
            // The list is not empty when NextItem is asked again, so the walk ends because of the
            // Clear and not for want of items; the 9 is never seen.
            list.Add(9);
        }

        list.EndEnum();
        Assert.Equal([1], seen);
        Assert.Equal(-1, list.CurrentIndex);
    }

    // One engine frame of the given length, then one pass, as the root runs it.
    private static void Frame(Play play, Scheduler scheduler, double seconds)
    {
        // The clock has to move before the step for the frame to have this length, and the pass
        // comes last so that it sees the new frame time.
        play.Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        play.World.Step();
        scheduler.ProcessScheduledTasks();
    }
}
