using System;
using System.Numerics;
using Valmora.Engine;

namespace Tween;

/// <summary>
/// Moves the target to a position along a bent path: one axis follows the square root of the progress, the other
/// the progress raised to the flection (x bends with <c>leftFlection</c>, else y). z takes its end value at once.
/// </summary>
public class PositionDropTo : PositionBy
{
    protected Vector3 _endValue;
    protected float _flection;
    protected bool _leftFlection;

    public PositionDropTo(Vector3 position, float duration, float flection, bool leftFlection, Space space)
        : base(Vector3.Zero, duration, space, Axes.All)
    {
        _endValue = position;
        _flection = flection;
        _leftFlection = leftFlection;
    }

    public PositionDropTo(float x, float y, float z, float duration, float flection, bool leftFlection, Space space)
        : this(new Vector3(x, y, z), duration, flection, leftFlection, space)
    {
    }

    public override void Start(ITarget target)
    {
        base.Start(target);
        _delta = _endValue - _startValue;
    }

    public override void Update(float f)
    {
        var bent = MathF.Pow(f, _flection);
        var root = MathF.Sqrt(f);
        var x = _startValue.X + (_delta.X * (_leftFlection ? bent : root));
        var y = _startValue.Y + (_delta.Y * (_leftFlection ? root : bent));
        Write(_target!, new Vector3(x, y, _startValue.Z + _delta.Z));
    }
}
