/*
 * Tests actions built out of other actions: sequences, unions, eases and repeats. Recorder
 * children note the progress values they are shown and count their starts and stops, while call
 * actions note when they run. Frames are stepped by hand with fixed lengths, and the first one
 * shows progress 0 whatever its length, so elapsed time is the sum of the frames after it. Many of
 * the lengths are binary fractions such as 0.0625, which add up without rounding and let the tests
 * compare exactly.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Pellan;
using Valmora.Testing;

namespace Valmora.Presentation.Tests.Actions;

public sealed class CompositionTests
{
    [Fact]
    public void A_call_between_a_delay_and_a_move_runs_once_and_the_move_starts_where_the_target_then_is() => Isolated.Run(static play =>
    {
        play.WithController();
        var probe = Probe.Make();
        var callFrames = new List<int>();
        var frame = 0;
        probe.RunAction(new ActionSequence(
            new ActionDelay(0.5f),
            new ActionCallFunc(t =>
            {
                callFrames.Add(frame);
                t.Position = new Vector3(10f, 0f, 0f);
            }),
            new ActionPositionBy(100f, 0f, 0f, 0.5f)));
        // The loop counts in the variable the call captured, so the call records the frame it ran
        // in. The sequence lasts 1 s and ends at frame 16; the remaining frames check that nothing
        // runs twice.
        for (frame = 0; frame < 20; frame++)
        {
            play.Frame(0.0625f);
        }

        // Frame 0 shows progress 0; frame 8 reaches 0.5 s exactly, still the delay's; frame 9 is past it.
        Assert.Equal([9], callFrames);
        // The call puts the target at 10 and the move adds 100 to that. A start taken when the
        // sequence began would have been 0 and given 100.
        Assert.Equal(new Vector3(110f, 0f, 0f), probe.Position);
    });

    [Fact]
    public void A_call_at_the_head_or_the_tail_runs_once_however_often_the_sequence_is_shown_its_end() => Isolated.Run(static play =>
    {
        play.WithController();
        var probe = Probe.Make();
        var (head, tail) = (0, 0);

        // The union holds the shorter sequence at progress 1 for the frames the longer delay still runs.
        probe.RunAction(new ActionUnion(
            new ActionSequence(new ActionCallFunc(_ => head++), new ActionDelay(0.3f), new ActionCallFunc(_ => tail++)),
            new ActionDelay(1f)));
        // Head is shared by both sequences, so its expected value of 2 is one run from each.
        probe.RunAction(new ActionSequence(new ActionCallFunc(_ => head++), new ActionDelay(0.1f)));
        play.Frame(0.0625f);
        Assert.Equal((2, 0), (head, tail));

        // Adds 1.5 s, well past the union's 1 s. The tail is due at 0.3 s, and from then on the
        // sequence is shown its end repeatedly.
        play.Frames(24, 0.0625f);
        Assert.Equal((2, 1), (head, tail));
    });

    [Fact]
    public void A_frame_that_jumps_past_short_children_finishes_each_in_order_before_the_one_it_lands_in() => Isolated.Run(static play =>
    {
        play.WithController();
        var probe = Probe.Make();
        var seen = new List<string>();
        var last = new Recorder(1f);
        probe.RunAction(new ActionSequence(
            new ActionPositionTo(10f, 0f, 0f, 0.05f),
            new ActionCallFunc(t => seen.Add($"A {t.Position.X}")),
            new ActionPositionTo(20f, 0f, 0f, 0.05f),
            new ActionCallFunc(t => seen.Add($"B {t.Position.X}")),
            last));
        // The second frame lands at 0.25 s. The two moves use up 0.1 s, both skipped in one jump,
        // which leaves 0.15 s of the last child's 1 s. The positions in the list prove that each
        // move reached its end before the call after it ran.
        play.Frame(0.0625f).Frame(0.25f);
        Assert.Equal(["A 10", "B 20"], seen);
        Assert.Equal(1, last.Starts);
        Assert.Equal(0.15f, last.Shown[^1], 3);
    });

    [Fact]
    public void A_call_that_stops_its_target_ends_the_sequence_on_the_spot() => Isolated.Run(static play =>
    {
        play.WithController();
        var probe = Probe.Make();
        var before = new Recorder(0.1f);
        var after = new Recorder(0.1f);
        // The call stops the very sequence that is running it. The finished child must not be
        // stopped a second time, the sequence is stopped once, and the child after the call is
        // neither started nor stopped.
        var sequence = new CountingSequence(before, new ActionCallFunc(t => t.StopAllActions()), after);
        probe.RunAction(sequence);
        play.Frames(10, 0.0625f);
        Assert.Equal((1, 1, 0, 0), (before.Stops, sequence.Stops, after.Starts, after.Stops));
    });

    [Fact]
    public void A_union_under_an_overshooting_ease_passes_the_overshoot_to_its_longest_child_and_caps_the_shorter() => Isolated.Run(static play =>
    {
        play.WithController();
        var scale = new Recorder(0.8f);
        var fade = new Recorder(0.4f);
        // The union lasts as long as its longest child, 0.8 s. The 0.4 s child therefore runs at
        // double progress up to 1: an eased 0.3 reaches it as 0.6, and an eased 1.05 as 1 while
        // the long child gets the full 1.05.
        Probe.Make().RunAction(new ActionEaseBackOut(new ActionUnion(scale, fade), 1.70158f));
        play.Frames(10, 0.1f);

        Assert.Contains(scale.Shown, f => f > 1.05f);
        Assert.All(fade.Shown, f => Assert.True(f <= 1f));
        for (var i = 0; i < scale.Shown.Count; i++)
        {
            Assert.Equal(MathF.Min(1f, scale.Shown[i] * 2f), fade.Shown[i], 5);
        }

        Assert.Equal(1f, scale.Shown[^1]);
    });

    [Fact]
    public void Eases_pass_the_ends_through_exactly() => Isolated.Run(static play =>
    {
        play.WithController();
        // Exact ends need checking because the bare curves can miss them: 2^(10(t-1)), for one, is
        // about 0.001 at t = 0, which would leave a target slightly off.
        Func<ActionInterval, ActionEase>[] eases =
        [
            a => new ActionEaseExponentialIn(a),
            a => new ActionEaseExponentialOut(a),
            a => new ActionEaseElasticIn(a, -MathF.PI / 4f),
            a => new ActionEaseElasticOut(a, MathF.PI / 4f),
            a => new ActionEaseBounceOut(a),
            a => new ActionEaseBackIn(a, 1.70158f),
        ];
        foreach (var ease in eases)
        {
            var recorder = new Recorder(0.3f);
            Probe.Make().RunAction(ease(recorder));
            // Four frames count after the first, 0.4 s in all, enough to pass the 0.3 s duration.
            play.Frames(5, 0.1f);
            Assert.Equal(0f, recorder.Shown[0]);
            Assert.Equal(1f, recorder.Shown[^1]);
            Assert.Equal(1, recorder.Stops);
        }
    });

    [Fact]
    public void An_endless_repeat_keeps_its_rhythm_until_stopped_by_its_tag() => Isolated.Run(static play =>
    {
        play.WithController();
        var probe = Probe.Make();
        var round = new Recorder(0.25f);
        var pulse = new ActionRepeatForever(round) { Tag = 5 };
        probe.RunAction(pulse);
        // After the opening 0, the second frame stands at 0.1875 of 0.25 s, which is 0.75. The
        // third crosses the end of the round, so it adds three values: 1, 0 and 0.5.
        play.Frames(3, 0.1875f);

        // 0.375 s after the first step: one round of 0.25 s done, the next shown its overrun of 0.125 s.
        Assert.Equal([0f, 0.75f, 1f, 0f, 0.5f], round.Shown);
        play.Frames(40, 0.1f);
        Assert.False(pulse.isDone);
        // Stopping the repeat by tag must also silence its inner action, so the count of shown
        // values is taken here and compared after more frames.
        probe.StopAction(5);
        var shown = round.Shown.Count;
        play.Frames(3, 0.1f);
        Assert.Equal(shown, round.Shown.Count);
        Assert.Null(pulse.Target);
    });

    [Fact]
    public void A_repeat_of_no_rounds_is_refused()
    {
        // The constructor itself throws, so no controller or frame is needed.
        var error = Assert.Throws<NotSupportedException>(() => new ActionRepeat(new ActionDelay(1f), 0));
        Assert.Equal("times value must be an integer greater than zero. Maybe you want to use ActionRepeatForever.", error.Message);
    }

    /// <summary>
    /// Counts stops of the sequence itself, which its children's counters cannot show. The count
    /// rises after the base has stopped, so a throwing base leaves it unchanged.
    /// </summary>
    private sealed class CountingSequence(params ActionFiniteTime[] actions) : ActionSequence(actions)
    {
        public int Stops { get; private set; }

        public override void Stop()
        {
            base.Stop();
            Stops++;
        }
    }
}
