/*
 * Checks Animator cross-fades by letting clips write into local variables while Play advances
 * time. One test follows a blend from start to end, the other gives targets that do not exist and
 * counts the warnings.
 */
using System.Linq;
using Valmora.Testing;
using Xunit;

namespace Valmora.Engine.Tests;

public sealed class CrossFadeTests
{
    [Fact]
    public void A_cross_fade_blends_a_shared_value_over_its_share_of_the_new_state_and_then_shows_the_state_alone()
    {
        using var play = Play.Start();
        var (x, other) = (0f, 0f);
        var animator = new SceneObject("Panel").AddComponent<Animator>()
            .AddState(new AnimationClip("Shown", 1f).Curve("x", KeyframeCurve.Linear(0f, 0f, 1f, 0f), v => x = v))
            .AddState(new AnimationClip("Hidden", 2f).Curve("x", KeyframeCurve.Linear(0f, 10f, 2f, 10f), v => x = v).Curve(KeyframeCurve.Linear(0f, 1f, 2f, 1f), v => other = v));

        // Without a state to leave, the fade is a plain start.
        animator.CrossFade("Shown", 0.5f);
        Assert.False(animator.IsInTransition);
        play.Step();

        animator.CrossFade("Hidden", 0.25f);
        Assert.True(animator.IsInTransition);
        // At the start the shared x still has the old state's value, while other, which only the
        // new state drives, takes its full value at once.
        Assert.Equal((0f, 1f), (x, other));
        play.Wait(0.25f);
        // The fade is a share of the new state's length: 0.25 * 2 s = 0.5 s. After 0.25 s it is
        // half done, so x is near 5, with room for whole frames.
        Assert.InRange(x, 4.5f, 5.5f);
        play.Wait(0.3f);
        Assert.Equal(10f, x);
        Assert.False(animator.IsInTransition);
        Assert.Equal("Hidden", animator.CurrentState);
    }

    [Fact]
    public void An_unknown_layer_or_state_is_a_warning_and_changes_nothing()
    {
        using var play = Play.Start();
        var animator = new SceneObject("Panel").AddComponent<Animator>().AddState(new AnimationClip("Shown", 1f));
        animator.Play("Shown");
        animator.CrossFade("Shown", 0.5f, layer: 2);
        animator.CrossFade("Gone", 0.5f);
        Assert.Equal("Shown", animator.CurrentState);
        Assert.False(animator.IsInTransition);
        Assert.Equal(2, play.Logs.Count(l => l.Level == LogLevel.Warning));
    }
}
