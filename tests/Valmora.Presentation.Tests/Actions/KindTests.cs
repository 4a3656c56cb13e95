/*
 * Checks the arithmetic of the single action kinds: rotation, scale, opacity, straight and curved
 * moves, and random placement. A test sets a probe's start, runs an action and reads the probe at
 * a known fraction of the duration. The first frame always shows progress 0, so two frames of 0.25
 * s put a 0.5 s action at its half, not its end. Some tests change the probe between frames to see
 * which parts of it an action leaves alone.
 */
using System;
using System.Numerics;
using Pellan;
using Valmora.Testing;

namespace Valmora.Presentation.Tests.Actions;

public sealed class KindTests
{
    [Fact]
    public void Rotating_to_an_angle_takes_the_short_way_from_a_start_kept_below_a_turn() => Isolated.Run(static play =>
    {
        play.WithController();
        (float From, float To, float Halfway)[] cases = [(350f, 10f, 360f), (10f, 350f, 0f), (-30f, 200f, -95f), (725f, 10f, 7.5f)];
        foreach (var (from, to, halfway) in cases)
        {
            var probe = Probe.Make();
            probe.Rotation = new Vector3(0f, 0f, from);
            probe.RunAction(new ActionRotateTo(0f, 0f, to, 0.5f));
            play.Frame(0.25f).Frame(0.25f);
            Assert.Equal(halfway, probe.Rotation.Z, 3);
        }
    });

    [Fact]
    public void Scale_actions_add_their_change_and_leave_the_axes_they_do_not_drive_to_others() => Isolated.Run(static play =>
    {
        play.WithController();
        var whole = Probe.Make();
        whole.RunAction(new ActionScaleTo(2f, 3f, 0.25f, Axes.All));
        var added = Probe.Make();
        added.RunAction(new ActionScaleBy(0.3f, 0.25f, Axes.All));
        var xOnly = Probe.Make();
        xOnly.RunAction(new ActionScaleTo(3f, 0.25f, Axes.X));
        play.Frame(0.25f);
        // Y is changed while the X action runs. It keeps its 5 through the final step, which would
        // fail if the action wrote the whole scale back.
        xOnly.Scale = xOnly.Scale with { Y = 5f };
        play.Frame(0.25f);

        Assert.Equal(new Vector3(2f, 3f, 1f), whole.Scale);
        // The change is added, not multiplied; from a scale of 1 both give different results, 1.3
        // against 0.3.
        Assert.Equal(new Vector3(1.3f), added.Scale);
        Assert.Equal(new Vector3(3f, 5f, 1f), xOnly.Scale);
    });

    [Fact]
    public void Opacity_moves_only_the_alpha_and_keeps_colour_changed_meanwhile() => Isolated.Run(static play =>
    {
        play.WithController();
        var probe = Probe.Make();
        probe.RunAction(new ActionOpacityTo(0f, 0.5f));
        play.Frame(0.25f);
        probe.Color = probe.Color with { R = 0.2f };
        play.Frame(0.25f);
        // Alpha is halfway from 1 to 0, while the red set between the frames survives because the
        // action takes the current colour and replaces its alpha.
        Assert.Equal(new Valmora.Engine.Color(0.2f, 1f, 1f, 0.5f), probe.Color);
    });

    [Fact]
    public void Curved_moves_follow_their_formulas_and_put_the_depth_change_first() => Isolated.Run(static play =>
    {
        play.WithController();
        var drop = Probe.Make();
        drop.RunAction(new ActionPositionDropTo(100f, 100f, -5f, 1f, 0.95f, false));
        var jump = Probe.Make();
        jump.RunAction(new ActionJumpBy(new Vector3(100f, 0f, 0f), 2, 50f, 1f));
        play.Frame(0.25f);
        // The first step shows progress 0, so X and Y have not moved, yet the depth is already at
        // its final -5.
        Assert.Equal(new Vector3(0f, 0f, -5f), drop.Position);

        play.Frame(0.25f);
        Assert.Equal(50f, drop.Position.X, 3);
        // At a quarter of the time X is half way, while Y is at about 26.8 of 100.
        Assert.Equal(100f * MathF.Pow(0.25f, 0.95f), drop.Position.Y, 3);
        // Two hops in 1 s take 0.5 s each, so 0.25 s is the top of the first, at height 50, and
        // 0.5 s is the landing between them.
        Assert.Equal(new Vector3(25f, 50f, 0f), jump.Position);
        play.Frame(0.25f);
        Assert.Equal(new Vector3(50f, 0f, 0f), jump.Position);
    });

    [Fact]
    public void A_random_position_lies_on_the_ring_around_the_centre_at_the_start_depth() => Isolated.Run(static play =>
    {
        play.WithController();
        var centre = new Vector3(300f, 500f, 0f);
        // The target is random, so twenty probes are tried against the radii of 100 and 300, with
        // 0.01 to spare for rounding.
        for (var i = 0; i < 20; i++)
        {
            var probe = Probe.Make();
            probe.Position = new Vector3(0f, 0f, -3f);
            probe.RunAction(new ActionPositionRandom(centre, 100f, 300f, 0.1f));
            play.Frame(0.125f).Frame(0.125f);
            var distance = Vector2.Distance(new Vector2(probe.Position.X, probe.Position.Y), new Vector2(centre.X, centre.Y));
            Assert.InRange(distance, 99.99f, 300.01f);
            Assert.Equal(-3f, probe.Position.Z);
        }
    });

    [Fact]
    public void A_move_to_where_the_target_stands_moves_nothing_and_a_restart_takes_the_change_anew() => Isolated.Run(static play =>
    {
        play.WithController();
        var probe = Probe.Make();
        probe.Position = new Vector3(40f, 0f, 0f);
        var move = new ActionPositionTo(40f, 0f, 0f, 0.25f);
        probe.RunAction(move);
        play.Frame(0.125f).Frame(0.125f);
        Assert.Equal(new Vector3(40f, 0f, 0f), probe.Position);

        probe.Position = Vector3.Zero;
        // The same action is started again from 0, where its change is 40 and no longer 0; half of
        // the first round gives 20.
        probe.RunAction(new ActionRepeat(move, 2));
        play.Frame(0.125f).Frame(0.125f);
        Assert.Equal(20f, probe.Position.X, 3);

        // The second round starts from 40, so it stays there instead of carrying the first round's change.
        play.Frame(0.25f);
        // A change carried over would show 60 here, half of 40 beyond the first round's end.
        Assert.Equal(new Vector3(40f, 0f, 0f), probe.Position);
    });
}
