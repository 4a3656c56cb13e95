namespace Tween;

/// <summary>Starts slowly: f raised to the rate.</summary>
public class EaseRateIn : TweenEase
{
    protected float _rate;

    public EaseRateIn(TweenInterval tween, float rate)
        : base(tween) => _rate = rate;

    public override void Update(float f) => _tween.Update(Easing.RateIn(f, _rate));
}
