/*
 * Feeds the wrapped tween a two-ended bounce that passes 0.5 at f = 0.5.
 */
namespace Tween;

/// <summary>Bounces at both ends.</summary>
public class EaseBounceInOut : TweenEase
{
    public EaseBounceInOut(TweenInterval tween)
        : base(tween)
    {
    }

    public override void Update(float f) => _tween.Update(Easing.BounceInOut(f));
}
