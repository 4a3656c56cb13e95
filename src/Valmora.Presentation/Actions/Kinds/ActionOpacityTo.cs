namespace Pellan;

/// <summary>Changes only the opacity of the target's colour; changes made meanwhile to r, g and b stay.</summary>
public class ActionOpacityTo : ActionInterval
{
    protected float _startValue;
    protected float _delta;
    protected float _endValue;

    public ActionOpacityTo(float opacity, float d)
        : base(d) => _endValue = opacity;

    public override void Start(IActionTarget target)
    {
        base.Start(target);
        _startValue = target.Color.A;
        _delta = _endValue - _startValue;
    }

    public override void Update(float f) => _target!.Color = _target.Color with { A = _startValue + (_delta * f) };
}
