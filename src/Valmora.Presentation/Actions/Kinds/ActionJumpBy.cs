using System;
using System.Numerics;

namespace Pellan;

/// <summary>
/// Moves the target by a change in hops: each of the jumps rises <c>height</c> above the straight line at its middle.
/// The depth change applies in full at once.
/// </summary>
public class ActionJumpBy : ActionInterval
{
    protected int _jumps;
    protected float _height;
    protected Vector3 _startValue;
    protected Vector3 _delta;

    public ActionJumpBy(Vector3 position, int jumps, float height, float d)
        : base(d)
    {
        _delta = position;
        _jumps = jumps <= 0 ? 1 : jumps;
        _height = height;
    }

    public override void Start(IActionTarget target)
    {
        base.Start(target);
        _startValue = target.Position;
    }

    public override void Update(float f)
    {
        var hops = _jumps * f;
        var a = hops - MathF.Floor(hops);
        var lift = 4f * _height * a * (1f - a);
        _target!.Position = _startValue + new Vector3(_delta.X * f, (_delta.Y * f) + lift, _delta.Z);
    }
}
