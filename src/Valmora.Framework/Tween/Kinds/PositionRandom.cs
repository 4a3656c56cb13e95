using System;
using System.Numerics;
using Valmora.Engine;

namespace Tween;

/// <summary>
/// Moves the target to a point drawn at each start: uniformly in angle, at a radius between the two given, around a
/// centre; z keeps its start value.
/// </summary>
public class PositionRandom : PositionBy
{
    private const float TwoPi = MathF.PI * 2f;

    protected Vector3 _center;
    protected float _minRadius;
    protected float _maxRadius;

    public PositionRandom(Vector3 center, float minRadius, float maxRadius, float duration, Space space, Axes axes)
        : base(Vector3.Zero, duration, space, axes)
    {
        _center = center;
        _minRadius = minRadius;
        _maxRadius = maxRadius;
    }

    public override void Start(ITarget target)
    {
        base.Start(target);
        var angle = Randomness.Range(0f, TwoPi);
        var radius = Randomness.Range(_minRadius, _maxRadius);
        var goal = new Vector3(_center.X + (radius * MathF.Cos(angle)), _center.Y + (radius * MathF.Sin(angle)), _startValue.Z);
        _delta = goal - _startValue;
    }
}
