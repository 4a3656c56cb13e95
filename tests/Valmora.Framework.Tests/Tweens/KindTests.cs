/*
 * Pins down the arithmetic of single tween types against a FakeTarget that merely holds values.
 * Most tests go through FakeTarget.Run, which starts the tween and steps it once per frame length;
 * the first step shows progress 0, so the lists open with 0f and the later lengths add up to the
 * elapsed time. The jump and drop tests call Start and then Update with a progress value, leaving
 * time out. xUnit builds a new instance for each test case, so no values in _target carry over.
 */
using System;
using System.Numerics;
using Tween;
using Valmora.Engine;

namespace Valmora.Framework.Tests.Tweens;

public sealed class KindTests
{
    private readonly FakeTarget _target = new();

    [Fact]
    public void A_move_by_on_one_axis_leaves_the_others_to_whatever_else_moves_them()
    {
        // Half of the second brings Y to 2.5; X and Z are then set from outside, and the last half
        // adds the other 2.5. X and Z survive because the tween writes just the axis it moves.
        var move = _target.Run(new PositionBy(0f, 5f, 0f, 1f, Space.Self), 0f, 0.5f);
        _target.LocalPosition = new Vector3(7f, _target.LocalPosition.Y, -2f);
        move.Step(0.5f);
        Assert.Equal(new Vector3(7f, 5f, -2f), _target.LocalPosition);
        Assert.Equal(Vector3.Zero, _target.Position);
    }

    /// <summary>
    /// The last column is the signed turn, negative for clockwise. From 350 to 90 the plain
    /// difference is -260, so the shortest arc is +100; from 10 to 20 clockwise must go the long
    /// way, -350.
    /// </summary>
    [Theory]
    [InlineData(350f, 90f, RotationDirection.ShortestArc, 100f)]
    [InlineData(10f, 350f, RotationDirection.Clockwise, -20f)]
    [InlineData(350f, 10f, RotationDirection.Counterclockwise, 20f)]
    [InlineData(10f, 20f, RotationDirection.Clockwise, -350f)]
    [InlineData(20f, 10f, RotationDirection.Counterclockwise, 350f)]
    [InlineData(-370f, 0f, RotationDirection.ShortestArc, 10f)]
    public void A_turn_to_an_angle_goes_the_chosen_way(float from, float to, RotationDirection direction, float turn)
    {
        _target.LocalRotation = new Vector3(0f, 0f, from);
        _target.Run(new RotationTo(0f, 0f, to, 1f, direction, Space.Self, Axes.Z), 0f, 1f);
        // The % operator keeps the sign, so -370 starts as -10 and ends at 0. The end angle isn't
        // wrapped: 350 plus 100 is expected as 450.
        Assert.Equal((from % 360f) + turn, _target.LocalRotation.Z, 3);
    }

    [Fact]
    public void Colour_deltas_change_only_their_channels()
    {
        _target.Color = new Color(0.2f, 0.4f, 0.6f, 1f);
        var fade = _target.Run(ChangeColor.ByA(-1f, 0.5f), 0f, 0.25f);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), _target.Color);
        fade.Step(0.25f);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0f), _target.Color);

        // A zero delta must not write back the colour seen at its start: blue, set between the two
        // tweens, has to come through unchanged.
        _target.Run(ChangeColor.ByR(0f, 0.5f), 0f);
        _target.Color = Color.Blue;
        _target.Run(ChangeColor.ByR(0f, 0.5f), 0f, 0.5f);
        Assert.Equal(Color.Blue, _target.Color);
    }

    [Fact]
    public void Colour_ends_take_only_the_named_channels()
    {
        _target.Color = new Color(0f, 1f, 1f, 0.3f);
        // The ends are given as bytes, 255 becoming 1. The RGB mask keeps alpha at 0.3 in spite of
        // the 255 passed for it, and the fade below then reaches 0.55 halfway from 0.3 to 0.8.
        _target.Run(new ColorTo(255, 0, 0, 255, 1f, ColorChannels.RGB), 0f, 1f);
        Assert.Equal(new Color(1f, 0f, 0f, 0.3f), _target.Color);

        _target.Run(new OpacityTo(0.8f, 1f), 0f, 0.5f);
        Assert.Equal(new Color(1f, 0f, 0f, 0.55f), _target.Color);
    }

    [Fact]
    public void A_jump_touches_the_line_between_hops_and_peaks_in_their_middle()
    {
        // Two hops share the progress range, so each takes half of it: peaks of 50 at 0.25 and
        // 0.75, ground at 0, 0.5 and 1.
        var jump = new JumpBy(new Vector3(100f, 0f, 0f), 2, 50f, 1f, Space.World);
        jump.Start(_target);
        float[] progress = [0f, 0.25f, 0.5f, 0.75f, 1f];
        float[] heights = [0f, 50f, 0f, 50f, 0f];
        for (var i = 0; i < progress.Length; i++)
        {
            jump.Update(progress[i]);
            Assert.Equal(new Vector3(100f * progress[i], heights[i], 0f), _target.Position);
        }

        // A hop count of 0 still gives one hop, with its peak of 10 at half progress.
        var single = new JumpBy(Vector3.Zero, 0, 10f, 1f, Space.World);
        single.Start(_target);
        single.Update(0.5f);
        Assert.Equal(10f, _target.Position.Y);
    }

    [Fact]
    public void A_drop_bends_one_axis_by_the_root_and_the_other_by_the_flection()
    {
        _target.LocalPosition = new Vector3(0f, 0f, 5f);
        // At progress 0.25 X follows the square root, 100 * 0.5 = 50, and Y the square, 100 *
        // 0.0625 = 6.25. Z is already at its end value 1, where an even blend from 5 would show 4.
        var drop = new PositionDropTo(100f, 100f, 1f, 1f, 2f, false, Space.Self);
        drop.Start(_target);
        drop.Update(0.25f);
        Assert.Equal(new Vector3(50f, 6.25f, 1f), _target.LocalPosition);

        _target.LocalPosition = Vector3.Zero;
        // The flag set to true swaps the two curves between X and Y.
        var left = new PositionDropTo(100f, 100f, 0f, 1f, 2f, true, Space.Self);
        left.Start(_target);
        left.Update(0.25f);
        Assert.Equal(new Vector3(6.25f, 50f, 0f), _target.LocalPosition);
    }

    [Fact]
    public void A_random_move_ends_within_the_ring_around_its_centre_at_its_start_depth()
    {
        using var play = Valmora.Testing.Play.Start();
        var centre = new Vector3(10f, 20f, 99f);
        // The end point is random, so the ring is checked over many runs, with a small margin for
        // float rounding. The centre's Z of 99 must have no effect: depth stays at the 3 set
        // before each run.
        for (var i = 0; i < 50; i++)
        {
            _target.Position = new Vector3(0f, 0f, 3f);
            _target.Run(new PositionRandom(centre, 5f, 8f, 1f, Space.World, Axes.All), 0f, 1f);
            var offset = new Vector2(_target.Position.X - centre.X, _target.Position.Y - centre.Y);
            Assert.InRange(offset.Length(), 4.999f, 8.001f);
            Assert.Equal(3f, _target.Position.Z);
        }
    }

    [Fact]
    public void Scales_by_and_to_touch_only_their_axes()
    {
        _target.Scale = new Vector3(1f, 2f, 3f);
        _target.Run(new ScaleBy(1f, 1f, Axes.Y | Axes.Z), 0f, 1f);
        Assert.Equal(new Vector3(1f, 3f, 4f), _target.Scale);
        _target.Run(ChangeScale.ToX(0f, 1f), 0f, 0.5f);
        Assert.Equal(new Vector3(0.5f, 3f, 4f), _target.Scale);
    }

    [Fact]
    public void Calls_pass_their_target_value_or_event_arguments()
    {
        ITarget? seen = null;
        var value = 0;
        object? sender = null;
        _target.Run(new InvokeDelegate(t => seen = t, reusable: false), 0f);
        _target.Run(new InvokeAction<int>(v => value = v, 42, reusable: false), 0f);
        _target.Run(new InvokeEventHandler((s, _) => sender = s, "me", EventArgs.Empty, reusable: false), 0f);
        // A null action doesn't throw and still counts as invoked.
        var missing = _target.Run(new InvokeAction(null, reusable: false), 0f);

        Assert.Same(_target, seen);
        Assert.Equal(42, value);
        Assert.Equal("me", sender);
        Assert.True(missing.Invoked);
        Assert.False(missing.Reusable);
    }
}
