using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Audio;

namespace Pellan;

public static partial class Animations
{
    private const float FlipSeconds = 0.3f;

    /// <summary>
    /// A card flies to 75 above the screen centre while fading and turning over: <paramref name="action"/> runs when
    /// it has no width (0.35 s after the delay), <paramref name="callBack"/> when it has unfolded to 1.5 (0.7 s).
    /// </summary>
    public static void CardFlip(IActionTarget target, float delay, SystemAction? callBack, SystemAction? action)
    {
        var c = target.Color;
        Run(target, Delay(delay), new ActionEaseExponentialIn(new ActionColorTo(Faded(c, 0f), 0.7f)));
        Run(target, Delay(delay), new ActionEaseExponentialInOut(new ActionPositionTo(Zarvik.Help.ScreenCenter + new Vector3(0f, 75f, 0f), 0.7f)));
        Run(
            target,
            Delay(delay),
            new ActionEaseExponentialIn(ScaleTo(new Vector3(0f, 1.25f, 1.25f), 0.35f)),
            Call(action),
            new ActionEaseExponentialOut(ScaleTo(1.5f, 0.35f)),
            Call(callBack));
    }

    /// <summary>
    /// Folds the target to zero width, keeping its y scale on y and z. Without a delay it waits a random 0 to 0.5 s.
    /// </summary>
    public static void VerticalFlipOut(IActionTarget target, float? delay = null, AudioClip? sound = null, SystemAction? callback = null)
    {
        var y = target.Scale.Y;
        Run(
            target,
            Delay(delay ?? Randomness.Range(0f, 0.5f)),
            Call(sound is null ? null : () => Zarvik.SoundManager.Instance?.PlaySfx(sound, false)),
            new ActionEaseExponentialIn(ScaleTo(new Vector3(0f, y, y), FlipSeconds)),
            Call(callback));
    }

    /// <summary>Unfolds the target from zero width to <paramref name="scale"/>. Without a delay it waits a random 0 to 0.3 s.</summary>
    public static void VerticalFlipIn(IActionTarget target, float? delay, SystemAction? callBack, float scale)
    {
        target.Scale = new Vector3(0f, scale, scale);
        Run(target, Delay(delay ?? Randomness.Range(0f, 0.3f)), new ActionEaseExponentialOut(ScaleTo(scale, FlipSeconds)), Call(callBack));
    }

    /// <summary>Folds with one of the fold sounds, runs <paramref name="action"/> while the target has no width, unfolds.</summary>
    public static void VerticalFlip(IActionTarget target, float delay, SystemAction? action, SystemAction? callback, float scale) =>
        VerticalFlipOut(target, delay, Zarvik.SoundManager.GetClip(Audio.FlipSfx), () =>
        {
            action?.Invoke();
            VerticalFlipIn(target, 0f, callback, scale);
        });

    /// <summary>Unfolds the target from zero height to <paramref name="scale"/>.</summary>
    public static void HorizontalFlipIn(IActionTarget target, float delay, SystemAction? callBack, float scale)
    {
        target.Scale = new Vector3(scale, 0f, scale);
        Run(target, Delay(delay), new ActionEaseExponentialOut(ScaleTo(scale, FlipSeconds)), Call(callBack));
    }

    /// <summary>Folds the target to zero height; the x and z scales end at 1 whatever they were.</summary>
    public static void HorizontalFlipOut(IActionTarget target, float delay, SystemAction? callBack) =>
        Run(target, Delay(delay), new ActionEaseExponentialIn(ScaleTo(new Vector3(1f, 0f, 1f), FlipSeconds)), Call(callBack));

    /// <summary>Folds at once, runs <paramref name="action"/> while the target has no height, unfolds to 1.</summary>
    public static void HorizontalFlip(IActionTarget target, SystemAction? action) => HorizontalFlip(target, 0f, action, null);

    public static void HorizontalFlip(IActionTarget target, float delay, SystemAction? action, SystemAction? callback) =>
        HorizontalFlipOut(target, delay, () =>
        {
            action?.Invoke();
            HorizontalFlipIn(target, 0f, callback, 1f);
        });
}
