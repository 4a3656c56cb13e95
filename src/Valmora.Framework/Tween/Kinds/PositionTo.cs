using System.Numerics;
using Valmora.Engine;

namespace Tween;

/// <summary>Moves the selected axes of the target to a position, from where it is when the tween starts.</summary>
public class PositionTo : PositionBy
{
    protected Vector3 _endValue;

    public PositionTo(Vector3 position, float duration, Space space, Axes axes)
        : base(Vector3.Zero, duration, space, axes) => _endValue = position;

    public PositionTo(float x, float y, float z, float duration, Space space, Axes axes)
        : this(new Vector3(x, y, z), duration, space, axes)
    {
    }

    /// <summary>Moves x and y only.</summary>
    public PositionTo(float x, float y, float duration, Space space)
        : this(new Vector3(x, y, 0f), duration, space, Axes.XY)
    {
    }

    public override void Start(ITarget target)
    {
        base.Start(target);
        _delta = _endValue - _startValue;
    }
}
