namespace Tween;

/// <summary>Changes the target's opacity (the a channel of its colour) to an end value.</summary>
public class OpacityTo : TweenInterval
{
    protected float _startValue;
    protected float _delta;
    protected float _endValue;

    public OpacityTo(float opacity, float duration)
        : base(duration) => _endValue = opacity;

    public override void Start(ITarget target)
    {
        base.Start(target);
        _startValue = target.Color.A;
        _delta = _endValue - _startValue;
    }

    public override void Update(float f)
    {
        var target = _target!;
        target.Color = target.Color with { A = _startValue + (_delta * f) };
    }
}
