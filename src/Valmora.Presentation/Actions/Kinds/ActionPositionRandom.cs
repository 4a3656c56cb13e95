using System;
using System.Numerics;
using Valmora.Engine;

namespace Pellan;

/// <summary>
/// Moves the target to a random point of the ring between two radii around a centre, drawn at each start from the
/// engine's shared random source; the depth stays the start's.
/// </summary>
public class ActionPositionRandom : ActionPositionBy
{
    protected Vector3 _center;
    protected float _minRadius;
    protected float _maxRadius;

    public ActionPositionRandom(Vector3 center, float minRadius, float maxRadius, float d)
        : base(Vector3.Zero, d)
    {
        _center = center;
        _minRadius = minRadius;
        _maxRadius = maxRadius;
    }

    public override void Start(IActionTarget target)
    {
        base.Start(target);
        var angle = Randomness.Range(0f, MathF.Tau);
        var radius = Randomness.Range(_minRadius, _maxRadius);
        var end = new Vector3(_center.X + (radius * MathF.Cos(angle)), _center.Y + (radius * MathF.Sin(angle)), _startValue.Z);
        _delta = end - _startValue;
    }
}
