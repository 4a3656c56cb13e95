using Valmora.Engine;

namespace Pellan;

/// <summary>Changes r, g and b of the target's colour to a colour's, leaving the opacity as it is meanwhile.</summary>
public class ActionDyeHard : ActionInterval
{
    protected Color _startValue;
    protected Color _delta;
    protected Color _endValue;

    public ActionDyeHard(Color color, float d)
        : base(d) => _endValue = color;

    public override void Start(IActionTarget target)
    {
        base.Start(target);
        _startValue = target.Color;
        _delta = Channels.Difference(_endValue, _startValue);
    }

    public override void Update(float f)
    {
        var dyed = Channels.Along(_startValue, _delta, f);
        _target!.Color = dyed with { A = _target.Color.A };
    }
}
