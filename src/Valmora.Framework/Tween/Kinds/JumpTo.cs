using System.Numerics;
using Valmora.Engine;

namespace Tween;

/// <summary>Hops the target to a position, from where it is when the tween starts.</summary>
public class JumpTo : JumpBy
{
    protected Vector3 _endValue;

    public JumpTo(Vector3 position, int jumps, float height, float duration, Space space)
        : base(Vector3.Zero, jumps, height, duration, space) => _endValue = position;

    public override void Start(ITarget target)
    {
        base.Start(target);
        _delta = _endValue - _startValue;
    }
}
