namespace Tween;

/// <summary>Bounces up from the start.</summary>
public class EaseBounceIn : TweenEase
{
    public EaseBounceIn(TweenInterval tween)
        : base(tween)
    {
    }

    public override void Update(float f) => _tween.Update(Easing.BounceIn(f));
}
