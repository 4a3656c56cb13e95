namespace Tween;

/// <summary>Starts fast and ends slowly: f raised to 1 / rate (a rate of 2 passes √f).</summary>
public class EaseRateOut : TweenEase
{
    /// <summary>The inverse of the given rate.</summary>
    protected float _rate;

    public EaseRateOut(TweenInterval tween, float rate)
        : base(tween) => _rate = 1f / rate;

    public override void Update(float f) => _tween.Update(Easing.RateOut(f, _rate));
}
