namespace Tween;

/// <summary>Winds up in growing swings; callers pass −π/4 as the period.</summary>
public class EaseElasticIn : TweenEase
{
    protected float _period;

    public EaseElasticIn(TweenInterval tween, float period)
        : base(tween) => _period = period;

    public override void Update(float f) => _tween.Update(Easing.ElasticIn(f, _period));
}
