using System.Numerics;
using Valmora.Engine;

namespace Tween;

/// <summary>
/// Moves the target by a delta in a number of hops of the given height: each hop is a parabola over its share of the
/// progress, touching the straight line between hops and at the end. z takes its end value at once.
/// </summary>
public class JumpBy : TweenInterval
{
    protected int _jumps;
    protected float _height;
    protected Vector3 _startValue;
    protected Vector3 _delta;
    protected Space _space;

    /// <summary>Zero or fewer jumps make one.</summary>
    public JumpBy(Vector3 delta, int jumps, float height, float duration, Space space)
        : base(duration)
    {
        _delta = delta;
        _jumps = jumps <= 0 ? 1 : jumps;
        _height = height;
        _space = space;
    }

    public JumpBy(float x, float y, float z, int jumps, float height, float duration, Space space)
        : this(new Vector3(x, y, z), jumps, height, duration, space)
    {
    }

    public override void Start(ITarget target)
    {
        base.Start(target);
        _startValue = _space == Space.Self ? target.LocalPosition : target.Position;
    }

    public override void Update(float f)
    {
        var hop = (_jumps * f) % 1f;
        var bump = 4f * _height * hop * (1f - hop);
        var position = _startValue + new Vector3(_delta.X * f, (_delta.Y * f) + bump, _delta.Z);
        if (_space == Space.Self)
        {
            _target!.LocalPosition = position;
        }
        else
        {
            _target!.Position = position;
        }
    }
}
