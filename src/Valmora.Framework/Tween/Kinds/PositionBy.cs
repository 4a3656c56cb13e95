using System.Numerics;
using Valmora.Engine;

namespace Tween;

/// <summary>
/// Moves the target by a delta in world or local coordinates. Only the selected axes move; the others follow
/// whatever else changes them meanwhile.
/// </summary>
public class PositionBy : TweenInterval
{
    protected Vector3 _startValue;
    protected Vector3 _delta;
    protected Space _space;
    protected Axes _axes;

    /// <summary>Moves the axes whose delta is not 0.</summary>
    public PositionBy(Vector3 delta, float duration, Space space)
        : this(delta, duration, space, AxesMath.Of(delta))
    {
    }

    public PositionBy(float dx, float dy, float dz, float duration, Space space)
        : this(new Vector3(dx, dy, dz), duration, space)
    {
    }

    public PositionBy(float dx, float dy, float duration, Space space)
        : this(new Vector3(dx, dy, 0f), duration, space)
    {
    }

    protected PositionBy(Vector3 delta, float duration, Space space, Axes axes)
        : base(duration)
    {
        _delta = delta;
        _space = space;
        _axes = axes;
    }

    public override void Start(ITarget target)
    {
        base.Start(target);
        _startValue = Read(target);
    }

    public override void Update(float f)
    {
        var target = _target!;
        Write(target, AxesMath.Blend(Read(target), _startValue, _delta, f, _axes));
    }

    protected Vector3 Read(ITarget target) => _space == Space.Self ? target.LocalPosition : target.Position;

    protected void Write(ITarget target, Vector3 value)
    {
        if (_space == Space.Self)
        {
            target.LocalPosition = value;
        }
        else
        {
            target.Position = value;
        }
    }
}
