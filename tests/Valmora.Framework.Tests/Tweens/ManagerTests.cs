/*
 * Drives TweenManager through a running world, one frame at a time. TweenStepper.Launch starts the
 * world with a component that calls the manager's Update each frame, and play.Frame advances the
 * clock and steps the world. A tween's first step shows progress 0 however long that frame is, so
 * frame lengths count towards progress from the second step on. Recorder tweens write into the
 * shared _journal, which lets tests assert the order of starts, steps and stops.
 */
using System.Collections.Generic;
using System.Numerics;
using Tween;
using Valmora.Engine;

namespace Valmora.Framework.Tests.Tweens;

public sealed class ManagerTests
{
    /// <summary>
    /// Shared by the recorders of one test; xUnit creates the class anew per test, so it starts
    /// empty.
    /// </summary>
    private readonly List<string> _journal = [];

    [Fact]
    public void Scaled_tweens_stand_still_at_time_scale_zero_and_unscaled_ones_keep_moving()
    {
        using var play = TweenStepper.Launch();
        var scaled = new SceneObject("Scaled").Transform;
        var unscaled = new SceneObject("Unscaled").Transform;
        var byDefault = new SceneObject("Default").Transform;
        scaled.RunTween(ChangePosition.ByX(100f, 1f, Space.Self), TimeMode.ScaledTime);
        unscaled.RunTween(ChangePosition.ByX(100f, 1f, Space.Self), TimeMode.UnscaledTime);
        byDefault.RunTween(ChangePosition.ByX(100f, 1f, Space.Self), TimeMode.Default);

        Time.Scale = 0f;
        // The zero-length frame uses up the first step, then two quarters of a second carry the
        // unscaled tween to 50 of 100.
        play.Frame(0f).Frame(0.25f).Frame(0.25f);
        Assert.Equal(0f, scaled.LocalPosition.X);
        Assert.Equal(0f, byDefault.LocalPosition.X);
        Assert.Equal(50f, unscaled.LocalPosition.X, 3);

        // At double speed a quarter second counts as half a second for the scaled tween, so it
        // goes from 0 to 50, while the unscaled one gains just 25.
        Time.Scale = 2f;
        play.Frame(0.25f);
        Assert.Equal(50f, scaled.LocalPosition.X, 3);
        Assert.Equal(75f, unscaled.LocalPosition.X, 3);
    }

    [Fact]
    public void Default_time_follows_the_managers_setting_when_the_tween_is_added()
    {
        using var play = TweenStepper.Launch();
        var target = new SceneObject("T").Transform;
        // The setting is on only while the tween is added and is put back before any frame runs.
        // The finally block matters because the manager instance is shared, so a leftover value
        // would reach other tests.
        TweenManager.Instance.IgnoreTimeScaleByDefault = true;
        try
        {
            target.RunTween(ChangePosition.ByX(100f, 1f, Space.Self), TimeMode.Default);
        }
        finally
        {
            TweenManager.Instance.IgnoreTimeScaleByDefault = false;
        }

        // With scaled time at a standstill, reaching 25 shows that the tween kept the unscaled
        // mode it was given on being added.
        Time.Scale = 0f;
        play.Frame(0f).Frame(0.25f);
        Assert.Equal(25f, target.LocalPosition.X, 3);
    }

    [Fact]
    public void A_finished_tween_is_stopped_and_forgotten_on_its_last_frame()
    {
        using var play = TweenStepper.Launch();
        var target = new SceneObject("T").AddComponent<TweenTarget>();
        var probe = new Recorder(_journal, "p", 1f);
        target.RunTween(probe, TimeMode.ScaledTime);
        // Five frames for a one-second tween: the first shows 0, the other four cover the second.
        // The stop comes in the same frame as progress 1.
        for (var i = 0; i < 5; i++)
        {
            play.Frame(0.25f);
        }

        Assert.Equal(["p:start", "p:0", "p:0.25", "p:0.5", "p:0.75", "p:1", "p:stop"], _journal);
        // One more frame adds no entry to the seven, and stopping has cleared the tween's target.
        play.Frame(0.25f);
        Assert.Equal(7, _journal.Count);
        Assert.Null(probe.Target);
    }

    [Fact]
    public void Stopping_by_tag_removes_only_the_first_tween_with_that_tag()
    {
        using var play = TweenStepper.Launch();
        var target = new SceneObject("T").AddComponent<TweenTarget>();
        var first = new Recorder(_journal, "first", 1f) { Tag = 7 };
        var second = new Recorder(_journal, "second", 1f) { Tag = 7 };
        var other = new Recorder(_journal, "other", 1f);
        target.RunTween(first, TimeMode.ScaledTime);
        target.RunTween(second, TimeMode.ScaledTime);
        target.RunTween(other, TimeMode.ScaledTime);

        // Both tweens carry tag 7, and the one added first goes. It was started on being added, so
        // it logs a stop without ever having shown progress.
        target.StopTween(7);
        // Removing a tween that was never added does nothing and disturbs none of the others.
        target.StopTween(new Recorder(_journal, "stranger", 1f));
        play.Frame(0.1f);

        Assert.Empty(first.Shown);
        Assert.Single(second.Shown);
        Assert.Single(other.Shown);
        Assert.Contains("first:stop", _journal);
        Assert.DoesNotContain("second:stop", _journal);
    }

    [Fact]
    public void Tweens_of_a_destroyed_object_are_stopped_and_those_of_a_dead_bare_target_on_the_next_frame()
    {
        using var play = TweenStepper.Launch();
        var owned = new SceneObject("Owned");
        // This object's TweenTarget gets its tweens stopped within the frame that carries out the
        // destruction; the bare target has no such hook.
        owned.AddComponent<TweenTarget>().RunTween(new Recorder(_journal, "owned", 1f), TimeMode.ScaledTime);
        var bare = new SceneObject("Bare").AddComponent<BareTarget>();
        TweenManager.Instance.AddTween(bare, new Recorder(_journal, "bare", 1f), TimeMode.ScaledTime);
        play.Frame(0.1f);

        EngineObject.Destroy(owned);
        EngineObject.Destroy(bare);
        play.Frame(0.1f);
        Assert.Contains("owned:stop", _journal);
        Assert.DoesNotContain("bare:stop", _journal);

        // The manager notices the dead bare target only now, one frame after its destruction.
        play.Frame(0.1f);
        Assert.Contains("bare:stop", _journal);
        // The prefix matches "bare:0" and "bare:0.1": the tween was still stepped in the frame of
        // the destruction, but not in the one after it.
        Assert.Equal(2, _journal.FindAll(e => e.StartsWith("bare:0", System.StringComparison.Ordinal)).Count);
    }

    [Fact]
    public void A_failing_tween_is_removed_and_logged_its_later_siblings_wait_a_frame_and_other_targets_run()
    {
        using var play = TweenStepper.Launch();
        play.ExpectError("broken broke");
        var target = new SceneObject("T").AddComponent<TweenTarget>();
        // Added before its sibling on the same target, so its exception ends that target's steps
        // for this frame; the order of the RunTween calls matters here.
        var broken = new Recorder(_journal, "broken", 1f) { ThrowOnUpdate = true };
        var sibling = new Recorder(_journal, "sibling", 1f);
        var elsewhere = new Recorder(_journal, "elsewhere", 1f);
        target.RunTween(broken, TimeMode.ScaledTime);
        target.RunTween(sibling, TimeMode.ScaledTime);
        new SceneObject("Other").AddComponent<TweenTarget>().RunTween(elsewhere, TimeMode.ScaledTime);

        play.Frame(0.1f);
        Assert.Empty(sibling.Shown);
        Assert.Single(elsewhere.Shown);
        Assert.Contains("broken:stop", _journal);
        Assert.Contains(play.Logs, e => e.Level == LogLevel.Error && e.Exception is System.InvalidOperationException);

        // With the broken tween gone, the sibling gets its first step.
        play.Frame(0.1f);
        Assert.Single(sibling.Shown);
    }

    [Fact]
    public void A_call_that_stops_its_targets_tweens_ends_the_sequence_before_the_children_after_it()
    {
        using var play = TweenStepper.Launch();
        var target = new SceneObject("T").AddComponent<TweenTarget>();
        var after = new Recorder(_journal, "after", 0.1f);
        // The second frame's 0.15 s runs past the 0.1 s delay, with time left over for the child
        // after the call. An empty journal therefore means the sequence ended inside the call,
        // without even starting that child.
        target.RunTween(new Sequence(new Delay(0.1f), new InvokeDelegate(t => t!.StopAllTweens(), reusable: false), after), TimeMode.ScaledTime);
        play.Frame(0.1f).Frame(0.15f).Frame(0.1f);
        Assert.Empty(_journal);
    }

    [Fact]
    public void Tweens_started_during_a_step_run_in_the_same_frame()
    {
        using var play = TweenStepper.Launch();
        var target = new SceneObject("T").AddComponent<TweenTarget>();
        var late = new Recorder(_journal, "late", 1f);
        // The inner RunTween is called while the manager is stepping this target, and the late
        // tween gets both its start and its first step before the frame ends.
        target.RunTween(new InvokeAction(() => target.RunTween(late, TimeMode.ScaledTime), reusable: false), TimeMode.ScaledTime);
        play.Frame(0.1f);
        Assert.Equal(["late:start", "late:0"], _journal);
    }

    [Fact]
    public void Extensions_attach_one_target_component_and_drive_the_transform()
    {
        using var play = TweenStepper.Launch();
        var o = new SceneObject("T");
        o.Transform.RunTween(ChangeScale.ToXY(2f, 3f, 0.5f), TimeMode.ScaledTime);
        o.Transform.RunTween(ChangeRotation.ToZ(90f, 0.5f, Space.Self), TimeMode.ScaledTime);
        play.Frame(0.25f).Frame(0.25f).Frame(0.25f);

        // Two RunTween calls leave a single component, so the second call reused the target that
        // the first one attached.
        Assert.Single(o.Components);
        Assert.Equal(new Vector3(2f, 3f, 1f), o.Transform.LocalScale);
        Assert.Equal(90f, o.Transform.LocalEulerAngles.Z, 3);
        Assert.Same(o.GetComponent<TransformTarget>(), o.Transform.GetTweenTarget());
    }

    /// <summary>A target that leaves the manager to notice its death.</summary>
    private sealed class BareTarget : Component, ITarget
    {
        public Vector3 Scale { get; set; }

        public Vector3 Position { get; set; }

        public Vector3 LocalPosition { get; set; }

        public Vector3 Rotation { get; set; }

        public Vector3 LocalRotation { get; set; }

        public Color Color { get; set; }

        public bool Visible { get; set; }

        /// <summary>
        /// Hands everything straight to the manager and does nothing on destruction, so cleaning up
        /// is left to the manager's own check.
        /// </summary>
        public void RunTween(BaseTween tween, TimeMode timeMode) => TweenManager.Instance.AddTween(this, tween, timeMode);

        public void StopTween(BaseTween tween) => TweenManager.Instance.RemoveTween(this, tween);

        public void StopTween(int tag) => TweenManager.Instance.RemoveTween(this, tag);

        public void StopAllTweens() => TweenManager.Instance.RemoveTarget(this);
    }
}
