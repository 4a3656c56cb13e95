namespace Tween;

/// <summary>Winds up, then springs past the end; a period of 0 becomes 0.45 when the ease starts.</summary>
public class EaseElasticInOut : TweenEase
{
    private const float DefaultPeriod = 0.45f;

    protected float _period;

    public EaseElasticInOut(TweenInterval tween, float period)
        : base(tween) => _period = period;

    public override void Start(ITarget target)
    {
        base.Start(target);
        if (_period == 0f)
        {
            _period = DefaultPeriod;
        }
    }

    public override void Update(float f) => _tween.Update(Easing.ElasticInOut(f, _period));
}
