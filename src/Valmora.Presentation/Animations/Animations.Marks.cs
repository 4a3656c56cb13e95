using System.Numerics;
using Valmora.Engine;

namespace Pellan;

public static partial class Animations
{
    /// <summary>A stamp presses in: from transparent at 1.5 times its scale to opaque at its scale in 0.7 s.</summary>
    public static void Stamp(IActionTarget target, SystemAction? callBack)
    {
        var s = target.Scale.X;
        target.Color = Faded(target.Color, 0f);
        target.Scale = new Vector3(1.5f * s);
        Run(target, new ActionEaseExponentialIn(new ActionUnion(ScaleTo(s, 0.7f), new ActionOpacityTo(1f, 0.7f))), Call(callBack));
    }

    /// <summary>The target shrinks away and fades out in 0.4 s after the delay.</summary>
    public static void Void(IActionTarget target, float delay, SystemAction? action, SystemAction? callBack)
    {
        var c = target.Color;
        Run(target, Delay(delay), new ActionEaseBackIn(ScaleTo(0f, 0.4f), Overshoot));
        Run(target, Delay(delay), Call(action), new ActionEaseExponentialIn(new ActionColorTo(Faded(c, 0f), 0.4f)), Call(callBack));
    }

    /// <summary>Voids the target, then brings it back at scale 1 as a shaded tile, tinted in over 0.2 s.</summary>
    public static void ShadeVoid(IActionTarget target, float delay, SystemAction? action) =>
        Void(target, delay, action, () =>
        {
            target.Scale = Vector3.One;
            target.Color = Palette.WhiteTransparent;
            ApplyColor(target, Palette.NeutralRepLight, 0f, null, null);
        });

    /// <summary>A shield grows from nothing to 1, overshooting a little, after the delay.</summary>
    public static void Shield(IActionTarget target, float delay, SystemAction? callBack)
    {
        target.Scale = Vector3.Zero;
        Run(target, Delay(delay), new ActionEaseBackOut(ScaleTo(1f, 0.3f), Overshoot), Call(callBack));
    }

    /// <summary>A shield cracks, slides and falls away to the right (or the left) while it turns and fades.</summary>
    public static void BreakShield(IActionTarget target, bool right, float delay, SystemAction? callBack)
    {
        var c = target.Color;
        var side = right ? 1f : -1f;
        Run(target, Delay(delay + 0.5f), new ActionColorTo(Faded(c, 0f), 0.4f));
        Run(target, Delay(delay + 0.5f), new ActionRotateBy(new Vector3(0f, 0f, -20f * side), 0.4f));
        Run(
            target,
            Delay(delay),
            new ActionPositionBy(4f * side, 0f, 0f, 0.01f),
            Delay(0.5f),
            new ActionPositionBy(15f * side, 0f, 0f, 0.4f),
            Call(callBack));
    }

    /// <summary>Tints the target in 0.2 s; the sequence is returned so the caller can stop it.</summary>
    public static Pellan.Action ApplyColor(IActionTarget target, Color color, float delay, SystemAction? action, SystemAction? callback) =>
        Run(target, Delay(delay), Call(action), new ActionColorTo(color, 0.2f), Call(callback));
}
