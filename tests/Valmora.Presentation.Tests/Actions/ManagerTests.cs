/*
 * Tests how the manager steps and removes the actions held by its targets: the first and last
 * progress shown, stopping by tag or by action, and changes made while the walk over targets is
 * under way. Calls that stop, add or throw from within a step stand for the hard cases, and
 * Recorders on the same or another target show whether the walk went on correctly. An action's
 * first step shows 0 and uses up no time, which sets the expected values throughout.
 */
using System.Collections.Generic;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Presentation.Tests.Actions;

public sealed class ManagerTests
{
    [Fact]
    public void An_interval_shows_0_first_and_exactly_1_last_then_stops_once() => Isolated.Run(static play =>
    {
        play.WithController();

        // The first step shows 0 whatever its time; the step that reaches the duration shows exactly 1 and ends it.
        (float Duration, float[] Frames, float[] Shown)[] cases =
        [
            (0.5f, [0.25f, 0.25f, 0.25f], [0f, 0.5f, 1f]),
            (0f, [0.25f, 0.25f], [0f, 1f]),
            (0.5f, [0.125f, 0.25f, 0.3125f], [0f, 0.5f, 1f]),
        ];
        // In the third case the opening 0.125 s does not count, 0.25 s gives 0.5, and the sum of
        // 0.5625 s is cut to exactly 1. A zero duration still takes two frames, one for each end.
        foreach (var (duration, frames, shown) in cases)
        {
            var recorder = new Recorder(duration);
            Probe.Make().RunAction(recorder);
            foreach (var seconds in frames)
            {
                // Checked before each frame, so the stop can come no sooner than the last one.
                Assert.Equal(0, recorder.Stops);
                play.Frame(seconds);
            }

            Assert.Equal(shown, recorder.Shown);
            Assert.Equal((1, 1), (recorder.Starts, recorder.Stops));
            Assert.Null(recorder.Target);
        }
    });

    [Fact]
    public void While_time_stands_still_intervals_hold_at_0_and_instants_still_end() => Isolated.Run(static play =>
    {
        play.WithController();
        Time.Scale = 0f;
        var probe = Probe.Make();
        var interval = new Recorder(0.1f);
        var calls = 0;
        probe.RunAction(interval);
        probe.RunAction(new ActionCallFunc(_ => calls++));
        // The interval is still stepped in all thirty frames, with no time added, while the call
        // needs no time and ends.
        play.Frames(30, 0.25f);
        Assert.Equal(1, calls);
        Assert.All(interval.Shown, f => Assert.Equal(0f, f));
        Assert.Equal(30, interval.Shown.Count);

        Time.Scale = 1f;
        // With time running again, this single frame exceeds the 0.1 s duration and finishes the
        // interval.
        play.Frame(0.125f);
        Assert.Equal(1f, interval.Shown[^1]);
        Assert.Equal(1, interval.Stops);
    });

    [Fact]
    public void A_call_that_stops_its_own_target_ends_its_walk_and_the_next_target_still_steps_once() => Isolated.Run(static play =>
    {
        play.WithController();
        var first = Probe.Make("First");
        var second = Probe.Make("Second");
        var before = new Recorder(1f);
        var after = new Recorder(1f);
        var other = new Recorder(1f);
        first.RunAction(before);
        // Sits between two Recorders, so the walk is cut off with one action already stepped and
        // one still to come.
        first.RunAction(new ActionCallFunc(t => t.StopAllActions()));
        first.RunAction(after);
        second.RunAction(other);
        play.Frame(0.25f);

        Assert.Equal([0f], before.Shown);
        Assert.Empty(after.Shown);
        Assert.Equal([0f], other.Shown);
        // The second Recorder is stopped although it was never shown a value: StopAllActions
        // covers actions that have not yet had a step.
        Assert.Equal((1, 1), (before.Stops, after.Stops));
        play.Frame(0.25f);
        Assert.Equal((1, 1), (before.Stops, after.Stops));
        Assert.Equal([0f], before.Shown);
        Assert.Equal([0f, 0.25f], other.Shown);
    });

    [Fact]
    public void Actions_added_during_the_walk_start_at_once_and_take_their_first_step_in_the_same_frame() => Isolated.Run(static play =>
    {
        play.WithController();
        var probe = Probe.Make();
        var late = Probe.Make("Late");
        var same = new ActionPositionTo(new(100f, 0f, 0f), 1f);
        var fresh = new Recorder(1f);
        probe.Position = new(10f, 0f, 0f);
        probe.RunAction(new ActionCallFunc(t =>
        {
            t.Position = new(50f, 0f, 0f);
            t.RunAction(same);
            late.RunAction(fresh);
        }));
        play.Frame(0.25f);
        // Still 50 because the new move has had its first step, at progress 0. Without that step
        // in this frame, the next would show 0 as well.
        Assert.Equal(50f, probe.Position.X);
        Assert.Equal([0f], fresh.Shown);

        play.Frame(0.25f);
        // A quarter of the 50 units left to 100, added to 50. A start taken from the earlier 10
        // would give 32.5.
        Assert.Equal(62.5f, probe.Position.X);
    });

    [Fact]
    public void Stopping_by_tag_takes_the_first_added_and_stopping_what_is_not_held_does_nothing() => Isolated.Run(static play =>
    {
        play.WithController();
        var probe = Probe.Make();
        var stranger = Probe.Make("Stranger");
        var (a, b, untagged) = (new Recorder(1f) { Tag = 5 }, new Recorder(1f) { Tag = 5 }, new Recorder(1f));
        probe.RunAction(a);
        probe.RunAction(b);
        probe.RunAction(untagged);
        stranger.StopAllActions();
        stranger.StopAction(5);
        // This Recorder has the same tag as the untagged one on the probe, which nevertheless
        // stays: stopping by action goes by the action itself, not its tag.
        probe.StopAction(new Recorder(1f));
        probe.StopAction(5);
        Assert.Equal((1, 0, 0), (a.Stops, b.Stops, untagged.Stops));

        // An action given no tag carries DefaultTag and can be stopped by it; the next line then
        // reaches b, now the first with tag 5.
        probe.StopAction(Pellan.Action.DefaultTag);
        probe.StopAction(5);
        Assert.Equal((1, 1, 1), (a.Stops, b.Stops, untagged.Stops));
        play.Frame(0.25f);
        Assert.Empty(b.Shown);
    });

    [Fact]
    public void An_action_that_throws_is_logged_and_dropped_and_the_others_go_on() => Isolated.Run(static play =>
    {
        // The expected error is announced before the frame that raises it.
        play.ExpectError("broken on purpose").WithController();
        var probe = Probe.Make();
        var calls = new List<int>();
        var survivor = new Recorder(1f);
        probe.RunAction(new ActionCallFunc(_ =>
        {
            calls.Add(1);
            throw new System.InvalidOperationException("broken on purpose");
        }));
        probe.RunAction(survivor);
        play.Frame(0.25f).Frame(0.25f);
        // Two frames but one call: the failed action was removed and not tried again, and the
        // survivor lost no step in the frame of the failure.
        Assert.Single(calls);
        Assert.Equal([0f, 0.25f], survivor.Shown);
    });
}
