namespace Tween;

/// <summary>Drops onto the end and bounces.</summary>
public class EaseBounceOut : TweenEase
{
    public EaseBounceOut(TweenInterval tween)
        : base(tween)
    {
    }

    public override void Update(float f) => _tween.Update(Easing.BounceOut(f));
}
