/*
 * Checks how intervals, sequences, unions and repeats hand time and progress to their children.
 * Step advances a tween by a time delta, while Update sets its progress directly. Recorder
 * children keep the progress they are given in Shown and write their starts, stops and values to
 * the shared journal, which gives the order across children. xUnit creates a new instance for each
 * test, so the journal and target start fresh.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Tween;
using Valmora.Engine;

namespace Valmora.Framework.Tests.Tweens;

public sealed class CompositionTests
{
    private readonly List<string> _journal = [];
    private readonly FakeTarget _target = new();

    [Fact]
    public void An_interval_shows_zero_on_its_first_step_and_is_done_when_its_time_is_used_up()
    {
        var probe = new Recorder(_journal, "p", 1f);
        probe.Start(_target);
        var doneAfter = new List<bool>();
        for (var i = 0; i < 5; i++)
        {
            // The first step shows 0 whatever its delta, so four quarters of a second need five
            // steps, and Done turns true only on the fifth.
            probe.Step(0.25f);
            doneAfter.Add(probe.Done);
        }

        Assert.Equal([0f, 0.25f, 0.5f, 0.75f, 1f], probe.Shown);
        Assert.Equal([false, false, false, false, true], doneAfter);
        // A zero duration becomes the smallest positive float, so Duration can still be divided
        // by.
        Assert.Equal(float.Epsilon, new TweenInterval(0f).Duration);
    }

    [Fact]
    public void A_sequence_leaping_past_a_call_finishes_the_first_move_runs_the_call_once_and_starts_the_next_move_from_there()
    {
        Vector3? seenByCall = null;
        var calls = 0;
        var sequence = new Sequence(
            new PositionBy(10f, 0f, 0.5f, Space.Self),
            new InvokeAction(() => { calls++; seenByCall = _target.LocalPosition; }, reusable: true),
            new PositionBy(0f, 10f, 0.5f, Space.Self));

        // At 0.6 of one second the first move is over, the call sees X at 10, and the second move
        // stands at (0.6 - 0.5) / 0.5 = 0.2, which is Y 2.
        _target.Run(sequence, 0f, 0.6f);
        // The Z change comes from outside the tween and must survive the next step, so a relative
        // move may not write back a position remembered from its start. At 0.7 the second move is
        // at 0.4, which gives Y 4.
        _target.LocalPosition += new Vector3(0f, 0f, 3f);
        sequence.Step(0.1f);

        Assert.Equal(1, calls);
        Assert.Equal(new Vector3(10f, 0f, 0f), seenByCall);
        Assert.Equal(10f, _target.LocalPosition.X);
        Assert.Equal(4f, _target.LocalPosition.Y, 4);
        Assert.Equal(3f, _target.LocalPosition.Z);
    }

    [Fact]
    public void A_sequence_passes_progress_below_zero_to_its_first_child_and_walks_back_when_an_ease_returns()
    {
        var first = new Recorder(_journal, "a", 0.5f);
        var second = new Recorder(_journal, "b", 0.5f);
        var sequence = new Sequence(first, second);
        sequence.Start(_target);

        // The first child owns half the time, so -0.1 becomes -0.1 / 0.5 = -0.2, without clamping.
        sequence.Update(-0.1f);
        sequence.Update(0.75f);
        sequence.Update(0.25f);

        Assert.Equal(-0.2f, first.Shown[0], 5);
        // Going to 0.75 completes and stops a before b starts at (0.75 - 0.5) / 0.5 = 0.5. Going
        // back to 0.25 first returns b to 0 and stops it, then restarts a at 0.5.
        Assert.Equal(["a:start", "a:-0.2", "a:1", "a:stop", "b:start", "b:0.5", "b:0", "b:stop", "a:start", "a:0.5"], _journal);
    }

    [Fact]
    public void A_union_gives_shorter_children_their_share_and_holds_them_at_one()
    {
        var longer = new Recorder(_journal, "long", 0.8f);
        var shorter = new Recorder(_journal, "short", 0.4f);
        var union = new Union(longer, shorter);
        union.Start(_target);

        // The union lasts as long as its longest child, 0.8. Progress 0.25 is 0.2 seconds, half of
        // the shorter child; 0.75 is 0.6 seconds, which would be 1.5 and is held at 1.
        union.Update(0.25f);
        union.Update(0.75f);

        Assert.Equal(0.8f, union.Duration);
        Assert.Equal([0.25f, 0.75f], longer.Shown);
        Assert.Equal([0.5f, 1f], shorter.Shown);
    }

    [Fact]
    public void A_repeat_finishes_and_restarts_its_child_for_each_round_it_passes()
    {
        var child = new Recorder(_journal, "c", 1f);
        var repeat = new Repeat(child, 3);
        repeat.Start(_target);
        // Half of three rounds is 1.5: one finished round and half of the second.
        repeat.Update(0.5f);
        Assert.Equal(["c:start", "c:1", "c:stop", "c:start", "c:0.5"], _journal);
        Assert.Equal(3f, repeat.Duration);

        _journal.Clear();
        repeat.Start(_target);
        repeat.Update(1f);
        // The last round reaches 1 without a c:stop, because ending the repeat itself is left to
        // whoever runs it.
        Assert.Equal(["c:start", "c:1", "c:stop", "c:start", "c:1", "c:stop", "c:start", "c:1"], _journal);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void A_repeat_needs_at_least_one_round(int times)
    {
        var error = Assert.Throws<ArgumentException>(() => new Repeat(new Delay(1f), times));
        Assert.Equal("The value of argument 'times' must be greater than zero. Perhaps you have wanted to use TweenRepeatForever?", error.Message);
    }

    [Fact]
    public void A_repeat_forever_carries_the_overrun_into_the_next_round_and_then_shows_zero_again()
    {
        var child = new Recorder(_journal, "c", 1f);
        var forever = _target.Run(new RepeatForever(child), 0.3f, 0.3f, 0.3f, 0.3f, 0.3f);
        Assert.False(forever.Done);
        // The fifth step brings the child to 1.2: it shows 1, restarts at 0 and shows the 0.2 left
        // over.
        Assert.Equal([0f, 0.3f, 0.6f, 0.9f, 1f, 0f, 0.2f], child.Shown, new Close(4));

        forever.Step(0.3f);
        // Zero, not 0.2 + 0.3 = 0.5: showing the overrun does not use up the restarted child's
        // first step.
        Assert.Equal(0f, child.Shown[^1]);
    }

    [Fact]
    public void A_once_only_call_inside_a_repeat_acts_once_and_a_reusable_one_every_round()
    {
        var once = 0;
        var every = 0;
        _target.Run(new Repeat(new Sequence(new Delay(0.1f), new InvokeAction(() => once++, reusable: false)), 3), 0f, 1f);
        _target.Run(new Repeat(new Sequence(new Delay(0.1f), new InvokeAction(() => every++, reusable: true)), 3), 0f, 1f);
        Assert.Equal(1, once);
        Assert.Equal(3, every);
    }

    /// <summary>
    /// Treats floats as equal when their difference rounds to zero at the given digits. The hash is
    /// constant because values that compare equal must share one.
    /// </summary>
    private sealed class Close(int digits) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Round(x - y, digits) == 0;

        public int GetHashCode(float obj) => 0;
    }
}
