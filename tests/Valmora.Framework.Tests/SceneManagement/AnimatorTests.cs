/*
 * Checks two engine parts that screens rely on: the Animator, which runs clips with curves, events
 * and triggers, and the CanvasScaler, which computes a scale factor from the view size. The
 * animator test is one continuous story, so each phase starts from the state the previous one
 * left.
 */
using System.Collections.Generic;
using System.Numerics;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Framework.Tests.SceneManagement;

public sealed class AnimatorTests
{
    [Fact]
    public void States_drive_curves_fire_events_follow_triggers_and_notice_their_end()
    {
        using var play = Play.Start();
        var heard = new List<string>();
        var value = 0f;
        var animator = new SceneObject("Anim").AddComponent<Animator>();
        animator.AddState(new AnimationClip("Grow", 0.5f).Curve(KeyframeCurve.Linear(0f, 0f, 0.5f, 10f), v => value = v).Event(0f, () => heard.Add("start")).Event(0.25f, () => heard.Add("half")))
            .AddState(new AnimationClip("Spin", 0.1f, loop: true).Event(0.1f, () => heard.Add("lap")))
            .AddTransition("Grow", "spin", "Spin");
        animator.Finished += (_, state) => heard.Add($"{state} finished");

        animator.Play("Grow");
        // At speed 0 ten steps move no time forward, yet the event at time 0 has fired. The one at
        // 0.25 s must wait.
        animator.Speed = 0f;
        play.Step(10);
        Assert.Equal(["start"], heard);
        animator.Speed = 1f;
        // 0.6 s runs past the 0.5 s clip, so the curve must rest exactly on its last key, 10.
        play.Wait(0.6f);
        Assert.Equal(["start", "half", "Grow finished"], heard);
        Assert.Equal(10f, value);
        Assert.False(animator.IsPlaying);

        heard.Clear();
        // A trigger without a transition changes nothing. "spin" still works although Grow has
        // already finished.
        animator.SetTrigger("nothing");
        animator.SetTrigger("spin");
        // 0.35 s of a looping 0.1 s clip passes the lap event at 0.1, 0.2 and 0.3 s.
        play.Wait(0.35f);
        Assert.Equal("Spin", animator.CurrentState);
        Assert.Equal(["lap", "lap", "lap"], heard);
        animator.SetTrigger("spin");
        Assert.True(animator.IsPlaying);
    }

    /// <summary>
    /// The view gives ratios of 100/100 = 1 for width and 100/200 = 0.5 for height. Expand takes
    /// the smaller and Shrink the larger. A match of 0.5 blends them on a logarithmic scale: 2^-0.5
    /// = 0.70711, where a plain average would give 0.75.
    /// </summary>
    [Theory]
    [InlineData(CanvasScaler.ScreenMatchMode.Expand, 0f, 0.5f)]
    [InlineData(CanvasScaler.ScreenMatchMode.Shrink, 0f, 1f)]
    [InlineData(CanvasScaler.ScreenMatchMode.MatchWidthOrHeight, 0f, 1f)]
    [InlineData(CanvasScaler.ScreenMatchMode.MatchWidthOrHeight, 1f, 0.5f)]
    [InlineData(CanvasScaler.ScreenMatchMode.MatchWidthOrHeight, 0.5f, 0.70711f)]
    public void A_scaler_fits_its_reference_to_the_view(CanvasScaler.ScreenMatchMode mode, float match, float factor)
    {
        using var play = Play.Start();
        var scaler = new SceneObject("Canvas").AddComponent<CanvasScaler>();
        scaler.UiScaleMode = CanvasScaler.ScaleMode.ScaleWithScreenSize;
        scaler.MatchMode = mode;
        scaler.MatchWidthOrHeight = match;
        scaler.ReferenceResolution = new Vector2(100f, 200f);
        Assert.Equal(factor, scaler.ScaleFactorFor(new Vector2(100f, 100f)), 4);
    }
}
