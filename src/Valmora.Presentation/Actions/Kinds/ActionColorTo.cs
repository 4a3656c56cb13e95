using Valmora.Engine;

namespace Pellan;

/// <summary>Changes all four channels of the target's colour to a colour.</summary>
public class ActionColorTo : ActionColorBy
{
    protected Color _endValue;

    public ActionColorTo(Color color, float d)
        : base(default, d) => _endValue = color;

    public override void Start(IActionTarget target)
    {
        base.Start(target);
        _delta = Channels.Difference(_endValue, _startValue);
    }
}
