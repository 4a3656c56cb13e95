using Valmora.Engine;

namespace Pellan;

/// <summary>Changes all four channels of the target's colour by a change.</summary>
public class ActionColorBy : ActionInterval
{
    protected Color _startValue;
    protected Color _delta;

    public ActionColorBy(Color color, float d)
        : base(d) => _delta = color;

    public override void Start(IActionTarget target)
    {
        base.Start(target);
        _startValue = target.Color;
    }

    public override void Update(float f) => _target!.Color = Channels.Along(_startValue, _delta, f);
}
