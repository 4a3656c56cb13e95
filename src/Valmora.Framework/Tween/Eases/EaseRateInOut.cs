namespace Tween;

/// <summary>Slow at both ends, by the rate.</summary>
public class EaseRateInOut : TweenEase
{
    protected float _rate;

    public EaseRateInOut(TweenInterval tween, float rate)
        : base(tween) => _rate = rate;

    public override void Update(float f) => _tween.Update(Easing.RateInOut(f, _rate));
}
