/*
 * Checks how tween targets tie colour, visibility and destruction to scene components, within a
 * world stepped by TweenStepper. Extension methods such as RunTween on a sprite find or attach the
 * matching target component, and the tween then works through that component. Frames open with a
 * zero-length one where the full duration matters, because a tween's first step shows progress 0.
 */
using System.Linq;
using Tween;
using Valmora.Engine;

namespace Valmora.Framework.Tests.Tweens;

public sealed class TargetTests
{
    [Fact]
    public void Colour_targets_tint_their_component_and_extensions_reuse_the_target_they_find()
    {
        using var play = TweenStepper.Launch();
        var o = new SceneObject("Tinted");
        var sprite = o.AddComponent<AtlasSprite>();
        sprite.RunTween(ChangeColor.ToA(0f, 0.5f), TimeMode.ScaledTime);
        play.Frame(0f).Frame(0.25f);
        Assert.Equal(0.5f, sprite.Color.A, 4);

        Assert.Same(sprite.GetTweenTarget(), TweenTarget.GetInstance<AtlasSpriteTarget>(o));
        // Asking for the base type finds the sprite's more specific target instead of attaching a
        // second one.
        Assert.Same(sprite.GetTweenTarget(), TweenTarget.GetInstance<TweenTarget>(o));
        Assert.Single(o.Components.OfType<TweenTarget>());
    }

    [Fact]
    public void A_renderer_target_tints_the_shared_material_for_every_user()
    {
        using var play = TweenStepper.Launch();
        var material = new Material(Shader.Find(Shader.SimpleColor));
        var first = new SceneObject("A").AddComponent<MeshRenderer>();
        var second = new SceneObject("B").AddComponent<MeshRenderer>();
        first.Material = material;
        second.Material = material;
        // The tween runs through the first renderer and the result is read through the second: the
        // colour is written to the material both share, not to a copy for one renderer.
        first.RunTween(ChangeColor.ToRGB(1f, 0f, 0f, 0.1f), TimeMode.ScaledTime);
        play.Frame(0f).Frame(0.1f);
        Assert.Equal(Color.Red, second.Material!.Color);
    }

    [Fact]
    public void A_selectable_tints_its_target_graphic()
    {
        using var play = TweenStepper.Launch();
        var graphic = new SceneObject("Face").AddComponent<Panel>();
        var button = new SceneObject("Button").AddComponent<Selectable>();
        button.TargetGraphic = graphic;
        button.RunTween(ChangeColor.ToG(0f, 0.1f), TimeMode.UnscaledTime);
        play.Frame(0f).Frame(0.1f);
        Assert.Equal(new Color(1f, 0f, 1f, 1f), graphic.Color);
        // The target component sits on the graphic's object, not on the button's, although the
        // tween was started from the button.
        Assert.NotNull(graphic.SceneObject.GetComponent<GraphicTarget>());
    }

    [Fact]
    public void The_plain_target_answers_colour_with_white_and_a_warning_each_time()
    {
        using var play = TweenStepper.Launch();
        var target = new SceneObject("Plain").AddComponent<TweenTarget>();
        Assert.Equal(Color.White, target.Color);
        target.Color = Color.Red;
        // One read and one write make two warnings; repeats of the same message aren't suppressed.
        var warnings = play.Logs.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message).ToList();
        Assert.Equal(2, warnings.Count);
        Assert.All(warnings, m => Assert.Equal("Color is not supported by unspecified TweenTarget component on game object Plain", m));
    }

    [Fact]
    public void A_colour_tween_on_a_missing_component_fails_when_it_starts_and_the_manager_drops_it()
    {
        using var play = TweenStepper.Launch();
        play.ExpectError("NullReferenceException");
        var target = new SceneObject("Bare").AddComponent<GraphicTarget>();
        // The object has no graphic to tint, and the delay puts off the colour tween's start until
        // the manager is stepping the sequence. The third frame would log a second error if the
        // failed sequence were still there.
        target.RunTween(new Sequence(new Delay(0.1f), ChangeColor.ToA(0f, 1f)), TimeMode.ScaledTime);
        play.Frame(0.1f).Frame(0.15f).Frame(0.1f);
        Assert.Single(play.Logs, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void Visibility_is_the_objects_own_active_flag_and_destruction_waits_for_its_delay()
    {
        using var play = TweenStepper.Launch();
        var parent = new SceneObject("Parent");
        var child = new SceneObject("Child", parent.Transform);
        var target = child.AddComponent<TweenTarget>();
        // The parent's state must not leak into Visible, which stays true until the child's own
        // flag changes.
        parent.SetActive(false);
        Assert.True(target.Visible);
        target.Visible = false;
        Assert.False(child.Active);

        var doomed = new SceneObject("Doomed");
        var later = new SceneObject("Later");
        target.RunTween(new Sequence(new DestroyObject(doomed, 0f), new DestroyObject(later, 0.5f)), TimeMode.ScaledTime);
        play.Frame(0.1f);
        Assert.True(doomed.IsDestroyed);
        Assert.False(later.IsDestroyed);
        // Together with the earlier frame this passes the 0.5 s delay; 0.3 s per frame keeps each
        // step short.
        play.Frame(0.3f).Frame(0.3f);
        Assert.True(later.IsDestroyed);
    }

    private sealed class Panel : Graphic
    {
    }
}
