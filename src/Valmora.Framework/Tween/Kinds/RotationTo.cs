using System.Numerics;
using Valmora.Engine;

namespace Tween;

/// <summary>
/// Turns the selected axes of the target to Euler angles, the way the direction says: clockwise (negative turns),
/// counterclockwise (positive turns) or along the shorter arc.
/// </summary>
public class RotationTo : RotationBy
{
    protected Vector3 _endValue;
    protected RotationDirection _direction;

    public RotationTo(Vector3 angles, float duration, RotationDirection direction, Space space, Axes axes)
        : base(Vector3.Zero, duration, space, axes)
    {
        _endValue = angles;
        _direction = direction;
    }

    public RotationTo(float x, float y, float z, float duration, RotationDirection direction, Space space, Axes axes)
        : this(new Vector3(x, y, z), duration, direction, space, axes)
    {
    }

    public override void Start(ITarget target)
    {
        base.Start(target);
        _startValue = new Vector3(_startValue.X % 360f, _startValue.Y % 360f, _startValue.Z % 360f);
        _delta = new Vector3(Turn(_startValue.X, _endValue.X), Turn(_startValue.Y, _endValue.Y), Turn(_startValue.Z, _endValue.Z));
    }

    /// <summary>The turn from start to end, first reduced into −180..180, then made to go the chosen way.</summary>
    private float Turn(float start, float end)
    {
        var delta = Reduce(end - start, 180f);
        switch (_direction)
        {
            case RotationDirection.Clockwise:
                delta = delta > 0f ? delta - 360f : delta;
                return delta < -360f ? delta + 360f : delta;
            case RotationDirection.Counterclockwise:
                delta = delta < 0f ? delta + 360f : delta;
                return delta > 360f ? delta - 360f : delta;
            default:
                return Reduce(delta, 180f);
        }
    }

    private static float Reduce(float delta, float limit)
    {
        delta = delta > limit ? delta - 360f : delta;
        return delta < -limit ? delta + 360f : delta;
    }
}
