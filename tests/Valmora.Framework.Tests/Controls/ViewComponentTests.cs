/*
 * Checks small view components on objects built in code: a scale control, an animator player, a
 * tweening animator, a sliced scaler and a colour changer. Each test sets a component up, lets
 * frames or time pass through play, and reads the resulting scale, state, rotation, size or
 * colour. Tests that depend on tweens call StartTweens first, because the game core is what steps
 * them.
 */
using System.Numerics;
using Calvex.Universal;
using Calvex.View;
using Orvo;
using Orvo.Controls;
using Tween;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Framework.Tests.Controls;

public class ViewComponentTests
{
    [Fact]
    public void A_scale_control_hides_into_an_inactive_object_shows_it_active_at_once_and_repeats_only_when_forced() => Isolated.Run(static play =>
    {
        StartTweens();
        var panel = new SceneObject("Panel");
        panel.Transform.LocalScale = new Vector3(1f, 1f, 0.5f);
        var control = panel.AddComponent<TrmScaleControl>();
        // Forcing the shown state gives the control a known start, so the unforced hide that
        // follows is a real change and is animated.
        control.SetShowed(true, true);

        control.SetShowed(false, false);
        play.Wait(0.15f);
        // The object stays active while it shrinks and is switched off only at the end. X and Y go
        // to 0, while Z keeps its 0.5.
        Assert.True(panel.Active);
        Assert.InRange(panel.Transform.LocalScale.X, 0.01f, 0.99f);
        play.Wait(0.2f);
        Assert.False(panel.Active);
        Assert.Equal(new Vector3(0f, 0f, 0.5f), panel.Transform.LocalScale);

        // Hidden already: nothing moves; forced: applied at once.
        panel.SetActive(true);
        control.SetShowed(false, false);
        Assert.True(panel.Active);
        control.SetShowed(false, true);
        Assert.False(panel.Active);

        control.SetShowed(true, false);
        Assert.True(panel.Active);
        play.Wait(0.35f);
        Assert.Equal(new Vector3(1f, 1f, 0.5f), panel.Transform.LocalScale);
    });

    [Fact]
    public void An_animator_player_fades_its_animator_into_the_shown_or_hidden_state() => Isolated.Run(static play =>
    {
        var o = new SceneObject("Popup");
        var animator = o.AddComponent<Animator>()
            .AddState(new AnimationClip("In", 1f))
            .AddState(new AnimationClip("Out", 1f));
        var player = o.AddComponent<AnimatorPlayer>();
        (player._showedState, player._hidedState, player._normalizedTransitionDuration) = ("In", "Out", 0.5f);
        Assert.Same(animator, player.Target);

        player.SetShowed(true, false);
        Assert.Equal("In", animator.CurrentState);
        player.SetShowed(false, true);
        Assert.Equal("Out", animator.CurrentState);
        // The forced change still blends: the current state already reads Out while the transition
        // is under way.
        Assert.True(animator.IsInTransition);
    });

    [Fact]
    public void A_transform_animator_runs_its_tween_while_enabled_and_forgets_it_when_disabled() => Isolated.Run(static play =>
    {
        StartTweens();
        var spinner = new SceneObject("Spinner").AddComponent<Spinner>();
        play.Wait(0.5f);
        // At 90 degrees a second, half a second gives a turn of about 45 degrees, well away from
        // the identity and from a full circle.
        var turned = spinner.Transform.LocalRotation;
        Assert.NotEqual(Quaternion.Identity, turned);

        spinner.Enabled = false;
        play.Wait(0.5f);
        Assert.Equal(turned, spinner.Transform.LocalRotation);
        Assert.Equal(1, spinner.Stops);

        spinner.Enabled = true;
        play.Step();
        // Enabling again asks GetTween for a new tween instead of continuing the old one, hence
        // the second call.
        Assert.Equal(2, spinner.Tweens);
    });

    [Fact]
    public void A_sliced_scaler_follows_the_rectangle_in_the_sprites_own_units_and_a_colour_changer_copies_its_colour() => Isolated.Run(static play =>
    {
        var o = new SceneObject("Frame");
        var rect = o.AddComponent<RectTransform>();
        var sprite = o.AddComponent<SlicedSprite>();
        sprite.Scale = new Vector3(2f, 0.5f, 1f);
        o.AddComponent<SlicedScaler>();
        play.Step();

        rect.SizeDelta = new Vector2(200f, 100f);
        // The size is divided by the sprite's scale: 200 / 2 = 100 and 100 / 0.5 = 200. No frame
        // is stepped in between, so the scaler must react to the size change itself.
        Assert.Equal(new Vector2(100f, 200f), sprite.Dimensions);

        var icon = new SceneObject("Icon").AddComponent<AtlasSprite>();
        var changer = icon.SceneObject.AddComponent<AtlasSpriteColorChanger>();
        (changer.Sprite, changer.Color) = (icon, new Color(0.2f, 0.4f, 0.6f, 0.5f));
        play.Step();
        Assert.Equal(changer.Color, icon.Color);
    });

    private static void StartTweens()
    {
        CoreTemplate.Register();
        Assert.NotNull(Game.Instance);
    }

    /// <summary>
    /// Counts how often a tween is requested and stopped, which shows when the base class starts
    /// and drops it.
    /// </summary>
    private sealed class Spinner : TransformAnimator
    {
        public int Tweens { get; private set; }

        public int Stops { get; private set; }

        protected override BaseTween GetTween()
        {
            Tweens++;
            return new RepeatForever(ChangeRotation.By(new Vector3(0f, 0f, 90f), 1f, Space.Self));
        }

        protected override void OnStopTween() => Stops++;
    }
}
