using System.Numerics;

namespace Pellan;

/// <summary>Hops the target to a point; the change is taken at each start.</summary>
public class ActionJumpTo : ActionJumpBy
{
    protected Vector3 _endValue;

    public ActionJumpTo(Vector3 position, int jumps, float height, float d)
        : base(Vector3.Zero, jumps, height, d) => _endValue = position;

    public override void Start(IActionTarget target)
    {
        base.Start(target);
        _delta = _endValue - _startValue;
    }
}
