using System.Numerics;

namespace Pellan;

public static partial class Animations
{
    /// <summary>
    /// After the delay the target scales to <paramref name="scaleFactor"/> and fades out in 0.7 s;
    /// <paramref name="callBack"/> follows <paramref name="callBackDelay"/> seconds later.
    /// </summary>
    public static void FadeOut(IActionTarget target, float delay, float scaleFactor, SystemAction? callBack, float callBackDelay)
    {
        var c = target.Color;
        Run(target, Delay(delay), new ActionEaseBackOut(ScaleTo(scaleFactor, 0.7f), Overshoot));
        Run(target, Delay(delay), new ActionEaseBackOut(new ActionColorTo(Faded(c, 0f), 0.7f), Overshoot), Delay(callBackDelay), Call(callBack));
    }

    /// <summary>The mirror of <see cref="FadeOut"/>: from transparent at <paramref name="scaleFactor"/> to opaque at 1.</summary>
    public static void FadeIn(IActionTarget target, float delay, float scaleFactor, SystemAction? callBack, float callBackDelay)
    {
        var c = target.Color;
        target.Color = Faded(c, 0f);
        target.Scale = new Vector3(scaleFactor);
        Run(target, Delay(delay), new ActionEaseBackOut(ScaleTo(1f, 0.7f), Overshoot));
        Run(target, Delay(delay), new ActionEaseBackOut(new ActionColorTo(Faded(c, 1f), 0.7f), Overshoot), Delay(callBackDelay), Call(callBack));
    }

    /// <summary>An effect copy blows up to twice its size towards the viewer and vanishes in 0.5 s.</summary>
    public static void FadeOnCam(IActionTarget target, SystemAction? callBack) =>
        Run(target, new ActionUnion(ScaleTo(2f, 0.5f), new ActionColorTo(Palette.WhiteTransparent, 0.5f)), Call(callBack));
}
