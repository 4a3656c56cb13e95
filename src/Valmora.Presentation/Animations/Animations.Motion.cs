using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Audio;

namespace Pellan;

public static partial class Animations
{
    /// <summary>A label appears after the delay, floats up 40 over 1 s, and fades out from 1.5 s after the delay.</summary>
    public static void FlyAway(IActionTarget target, float delay, SystemAction? action, SystemAction? callBack)
    {
        var c = target.Color;
        target.Color = Faded(c, 0f);
        Run(target, Delay(delay), Call(action), new ActionColorTo(Faded(c, 1f), 0.01f), new ActionEaseExponentialOut(new ActionPositionBy(0f, 40f, 0f, 1f)));
        Run(target, Delay(delay + 1.5f), new ActionColorTo(Faded(c, 0f), 0.5f), Call(callBack));
    }

    /// <summary>The target is blown 100 beyond the right edge of the visible screen while spinning.</summary>
    public static void BlowRight(IActionTarget target, float delay, float zOffset, SystemAction? callBack)
    {
        var p = target.Position;
        var seconds = 1f + Randomness.Range(0f, 0.5f);
        var turn = Randomness.Range(20, 60);
        var drift = Randomness.Range(-40, 40);
        Run(target, Delay(delay), new ActionRotateBy(new Vector3(0f, 0f, turn), seconds));
        Run(target, Delay(delay), new ActionPositionTo(Zarvik.Help.TargetScreenMax.X + 100f, p.Y + drift, zOffset, seconds), Call(callBack));
    }

    /// <summary>A mark drops onto the screen from four times its size, bouncing to 1 in 0.6 s while it fades in.</summary>
    public static void DropDown(IActionTarget target, float delay, SystemAction? action, SystemAction? callBack, AudioClip? sfx)
    {
        var c = target.Color;
        target.Color = Faded(c, 0f);
        target.Scale = new Vector3(4f);
        Run(target, Delay(delay), Call(sfx is null ? null : () => Zarvik.SoundManager.Instance?.PlaySfx(sfx, true)), new ActionColorTo(Faded(c, 1f), 0.3f));
        Run(target, Delay(delay), Call(action), new ActionEaseBounceOut(ScaleTo(1f, 0.6f)), Call(callBack));
    }

    /// <summary>A short swell: 0.3 is added to the scale, which then returns to exactly 1.</summary>
    public static void Bubble(IActionTarget target) =>
        Run(target, new ActionEaseBackIn(new ActionScaleBy(0.3f, 0.2f, Axes.All), Overshoot), new ActionEaseBounceOut(ScaleTo(1f, 0.2f)));

    public static void GoTo(IActionTarget target, Vector3 position, float delay) =>
        Run(target, Delay(delay), new ActionEaseBounceOut(new ActionPositionTo(position, 0.4f)));

    /// <summary>A squash towards (1 + x, 1 − x/2, 1) and back to 1, 0.3 s each.</summary>
    public static void XBounce(IActionTarget target, float x) =>
        Run(
            target,
            new ActionEaseElasticIn(ScaleTo(new Vector3(1f + x, 1f - (x / 2f), 1f), 0.3f), -QuarterPi),
            new ActionEaseBounceOut(ScaleTo(1f, 0.3f)));

    /// <summary>The tutorial's pointing hand shrinks away in 0.5 s; a sprite's object is then removed, anything else stays at 0.</summary>
    public static void DestroyHand(IActionTarget target) =>
        Run(
            target,
            new ActionEaseElasticIn(ScaleTo(0f, 0.5f), -QuarterPi),
            Call(() =>
            {
                if (target is KSprite sprite)
                {
                    EngineObject.Destroy(sprite.SceneObject);
                }
            }));

    /// <summary>A main-menu item of the given width springs in from beyond the lower left to where it stands.</summary>
    public static void MainMenuFlyIn(IActionTarget target, float width, float delay)
    {
        var p = target.Position;
        target.Position = p + new Vector3(-(Zarvik.Help.TargetScreenSize.X + width) / 2f, -60f, 0f);
        Run(target, Delay(delay), new ActionEaseElasticOut(new ActionPositionTo(p, 0.5f), QuarterPi));
    }

    /// <summary>A main-menu button pops up from almost nothing to 1 in 0.5 s.</summary>
    public static void MainMenuBubble(IActionTarget target, float delay)
    {
        target.Scale = new Vector3(0.001f);
        Run(target, Delay(delay), new ActionEaseBackOut(ScaleTo(1f, 0.5f), Overshoot));
    }

    /// <summary>A 0.4 s wobble about z that ends where it began.</summary>
    public static void Shake(IActionTarget target) =>
        Run(
            target,
            new ActionEaseExponentialOut(new ActionRotateBy(new Vector3(0f, 0f, 5f), 0.1f)),
            new ActionEaseExponentialInOut(new ActionRotateBy(new Vector3(0f, 0f, -10f), 0.2f)),
            new ActionEaseExponentialIn(new ActionRotateBy(new Vector3(0f, 0f, 5f), 0.1f)));

    /// <summary>A bomb shadow slides in from 400 up and right and fades in to <paramref name="transparent"/>.</summary>
    public static void Bomb(IActionTarget target, float transparent, float delay)
    {
        var c = target.Color;
        target.Position += new Vector3(400f, 400f, 0f);
        target.Color = Faded(c, 0f);
        Run(target, Delay(delay), new ActionEaseExponentialOut(new ActionPositionBy(-400f, -400f, 0f, 0.5f)));
        Run(target, Delay(delay), new ActionEaseExponentialOut(new ActionColorTo(Faded(c, transparent), 0.5f)));
    }

    /// <summary>
    /// Pieces are drawn 30 % of the way to a point over 2 s, then scattered 100 to 300 around it over 1 s while they
    /// turn; <paramref name="callBack"/> runs when the pull ends, after 3 s.
    /// </summary>
    public static void MagneticBlowUp(IActionTarget target, Vector3 collapsePoint, SystemAction? callBack)
    {
        var p = target.Position;
        Run(
            target,
            new ActionEaseExponentialOut(new ActionPositionTo(p + (0.3f * (collapsePoint - p)), 2f)),
            new ActionEaseExponentialOut(new ActionPositionRandom(collapsePoint, 100f, 300f, 1f)),
            Call(callBack));
        Run(
            target,
            new ActionEaseExponentialOut(new ActionRotateBy(new Vector3(0f, 0f, global::Help.Random.Next(-45, 45)), 2f)),
            new ActionEaseExponentialOut(new ActionRotateBy(new Vector3(0f, 0f, global::Help.Random.Next(-90, 90)), 1f)));
    }

    /// <summary>
    /// A coin drops along a curve to 25 above <paramref name="position"/> in 0.6 s and vanishes there as it lands.
    /// </summary>
    public static void FlyToBar(IActionTarget target, Vector3 position, float delay, SystemAction? action, SystemAction? callBack)
    {
        var end = position + new Vector3(0f, 25f, 0f);
        Run(target, Delay(delay + 0.57f), new ActionColorTo(Palette.WhiteTransparent, 0.03f));
        Run(
            target,
            Delay(delay),
            Call(action),
            new ActionEaseExponentialIn(new ActionEaseSinIn(new ActionPositionDropTo(end, 0.6f, 0.95f, false))),
            Call(callBack));
    }
}
