using System.Collections;
using System.Numerics;
using Valmora.Engine;

namespace Pellan;

/// <summary>
/// While any dialog is up the scene behind is shaded by a radial gradient, drained of colour and its music muffled.
/// The shade and the colour come back when the last dialog starts closing.
/// </summary>
public static class DialogsPoolEffects
{
    public const float SHOW_DURATION = 0.3f;
    public const float HIDE_DURATION = 0.3f;
    public const float OPACITY = 0.55f;

    /// <summary>Saturation drained or restored per second of scaled time.</summary>
    private const float SaturationSpeed = 1.4f;

    private static readonly Color ShadeColor = new Color32(6, 0, 39, 255);

    /// <summary>The shade while it is up; a destroyed one (a swept scene) counts as none.</summary>
    private static RadialGradient? _fade;

    /// <summary>The running desaturation routine; starting one stops the other.</summary>
    public static Routine? Transition;

    private static DialogsPool Pool => SceneController.Instance!.DialogsPool;

    public static void Show()
    {
        if (_fade.IsAlive() || Pool.Count == 0)
        {
            return;
        }

        Zarvik.SoundManager.Instance?.Lowpass(true);
        Restart(AnimateIn());
        ShowShade();
    }

    /// <summary>Acts only when no dialog waits in the queue or on the stack.</summary>
    public static void Hide()
    {
        if (Pool.Count != 0)
        {
            return;
        }

        Zarvik.SoundManager.Instance?.Lowpass(false);
        Restart(AnimateOut());
        HideShade();
    }

    public static void ShowShade()
    {
        var fade = new SceneObject("Fade") { Layer = Dialog.LAYER }.AddComponent<RadialGradient>();
        _fade = fade;
        var size = Zarvik.Help.TargetScreenSize;
        fade.ContentSize = new Vector2(size.X, size.Y);
        fade.transform.SetParent(Pool.Root, keepWorldPlacement: false);
        fade.transform.LocalPosition = new Vector3(-size.X * 0.5f, -size.Y * 0.5f, 10f);
        fade.Proportional = false;
        fade.Color1 = ShadeColor;
        fade.Color2 = ShadeColor.WithAlpha(0f);
        fade.Opacity = 0f;
        fade.UvShift = 0.15f;
        fade.UvSpread = 0.2f;
        fade.UpdateView(false);
        fade.RunAction(new ActionSequence(
            new ActionDelay(0.2f),
            new ActionEaseSinOut(new ActionUnion(
                new RadialGradient.ActionUvShiftTo(0.1f, SHOW_DURATION),
                new ActionOpacityTo(OPACITY, SHOW_DURATION)))));
    }

    /// <summary>Fades the shade away and forgets it at once, so that a following show builds a new one.</summary>
    public static void HideShade()
    {
        if (!_fade.IsAlive() || Pool.Count != 0)
        {
            return;
        }

        var fade = _fade;
        _fade = null;
        fade.StopAllActions();
        fade.RunAction(new ActionSequence(
            new ActionDelay(0.1f),
            new ActionEaseSinIn(new ActionUnion(
                new RadialGradient.ActionUvShiftTo(0.15f, HIDE_DURATION),
                new ActionOpacityTo(0f, HIDE_DURATION))),
            new ActionDestroy(fade.SceneObject)));
    }

    /// <summary>Greys the scene camera's picture, from the saturation reached, in about 0.71 s from full colour.</summary>
    public static IEnumerator AnimateIn()
    {
        if (SceneController.Instance?.GrayscaleEffect is not { } effect)
        {
            yield break;
        }

        effect.Enabled = true;
        float d;
        do
        {
            d = System.MathF.Min(1f, 1f - effect.Saturation + (Time.Delta * SaturationSpeed));
            effect.Saturation = 1f - d;
            yield return null;
        }
        while (d < 1f);
    }

    /// <summary>Brings the colour back and switches the effect off once it is full.</summary>
    public static IEnumerator AnimateOut()
    {
        if (SceneController.Instance?.GrayscaleEffect is not { } effect)
        {
            yield break;
        }

        while (true)
        {
            var d = System.MathF.Max(0f, 1f - effect.Saturation - (Time.Delta * SaturationSpeed));
            effect.Saturation = 1f - d;
            yield return null;
            if (d <= 0f)
            {
                effect.Enabled = false;
                yield break;
            }
        }
    }

    private static void Restart(IEnumerator routine)
    {
        Transition?.Stop();
        Transition = SceneController.Instance!.StartRoutine(routine);
    }
}
