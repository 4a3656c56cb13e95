using System;
using System.Numerics;

namespace Pellan;

/// <summary>
/// Moves the target to a point along a curve: one axis follows the square root of the progress, the other the
/// progress raised to the flection (x is the slow one with <c>leftFlection</c>). The depth jumps to the end at once.
/// </summary>
public class ActionPositionDropTo : ActionPositionBy
{
    protected Vector3 _endValue;
    protected float _flection;
    protected bool _leftFlection;

    public ActionPositionDropTo(Vector3 position, float d, float flection, bool leftFlection)
        : base(Vector3.Zero, d)
    {
        _endValue = position;
        _flection = flection;
        _leftFlection = leftFlection;
    }

    public ActionPositionDropTo(float x, float y, float z, float d, float flection, bool leftFlection)
        : this(new Vector3(x, y, z), d, flection, leftFlection)
    {
    }

    public override void Start(IActionTarget target)
    {
        base.Start(target);
        _delta = _endValue - _startValue;
    }

    public override void Update(float f)
    {
        var fast = MathF.Sqrt(f);
        var slow = MathF.Pow(f, _flection);
        var (x, y) = _leftFlection ? (slow, fast) : (fast, slow);
        _target!.Position = new Vector3(
            _startValue.X + (_delta.X * x),
            _startValue.Y + (_delta.Y * y),
            _startValue.Z + _delta.Z);
    }
}
