namespace Tween;

/// <summary>Springs past the end in fading swings; callers pass π/4 as the period.</summary>
public class EaseElasticOut : TweenEase
{
    protected float _period;

    public EaseElasticOut(TweenInterval tween, float period)
        : base(tween) => _period = period;

    public override void Update(float f) => _tween.Update(Easing.ElasticOut(f, _period));
}
