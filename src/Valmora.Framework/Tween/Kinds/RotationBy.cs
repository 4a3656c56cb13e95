using System.Numerics;
using Valmora.Engine;

namespace Tween;

/// <summary>Turns the target by Euler angles in degrees, in world or local coordinates, on the selected axes.</summary>
public class RotationBy : TweenInterval
{
    protected Vector3 _startValue;
    protected Vector3 _delta;
    protected Space _space;
    protected Axes _axes;

    /// <summary>Turns about the axes whose delta is not 0.</summary>
    public RotationBy(Vector3 angles, float duration, Space space)
        : this(angles, duration, space, AxesMath.Of(angles))
    {
    }

    public RotationBy(float dx, float dy, float dz, float duration, Space space)
        : this(new Vector3(dx, dy, dz), duration, space)
    {
    }

    protected RotationBy(Vector3 angles, float duration, Space space, Axes axes)
        : base(duration)
    {
        _delta = angles;
        _space = space;
        _axes = axes;
    }

    public override void Start(ITarget target)
    {
        base.Start(target);
        _startValue = _space == Space.Self ? target.LocalRotation : target.Rotation;
    }

    public override void Update(float f)
    {
        var target = _target!;
        if (_space == Space.Self)
        {
            target.LocalRotation = AxesMath.Blend(target.LocalRotation, _startValue, _delta, f, _axes);
        }
        else
        {
            target.Rotation = AxesMath.Blend(target.Rotation, _startValue, _delta, f, _axes);
        }
    }
}
