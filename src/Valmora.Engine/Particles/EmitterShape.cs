using System;
using System.Numerics;

namespace Valmora.Engine.Particles;

/// <summary>
/// Where new particles appear, in the system's local space (so the object's scale stretches the shape), and
/// which way they set off: along <see cref="Direction"/> within <see cref="SpreadDegrees"/>, or straight out
/// from the centre when <see cref="Radial"/>.
/// </summary>
public sealed class EmitterShape
{
    public ShapeKind Kind { get; set; } = ShapeKind.Point;

    public float Radius { get; set; } = 1f;

    /// <summary>Circle only: particles start on the rim rather than anywhere on the disc.</summary>
    public bool EdgeOnly { get; set; }

    public Vector3 BoxSize { get; set; } = Vector3.One;

    public float Length { get; set; } = 1f;

    /// <summary>The direction of travel in local space; need not be normalised.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>The full angle of the fan, in the x-y plane, around <see cref="Direction"/>.</summary>
    public float SpreadDegrees { get; set; }

    /// <summary>Particles leave away from the shape's centre (a burst).</summary>
    public bool Radial { get; set; }

    /// <summary>A start position and a unit direction of travel, both local.</summary>
    public (Vector3 Position, Vector3 Direction) Sample(Random random)
    {
        var position = SamplePosition(random);
        var direction = Radial && position.LengthSquared() > 1e-8f ? Vector3.Normalize(position) : Fan(random);
        return (position, direction);
    }

    private Vector3 SamplePosition(Random random) => Kind switch
    {
        ShapeKind.Circle => OnDisc(random),
        ShapeKind.Box => (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f)) * BoxSize,
        ShapeKind.Line => new Vector3((random.NextSingle() - 0.5f) * Length, 0f, 0f),
        _ => Vector3.Zero,
    };

    private Vector3 OnDisc(Random random)
    {
        var angle = random.NextSingle() * MathF.Tau;
        var r = EdgeOnly ? Radius : Radius * MathF.Sqrt(random.NextSingle());
        return new Vector3(MathF.Cos(angle) * r, MathF.Sin(angle) * r, 0f);
    }

    private Vector3 Fan(Random random)
    {
        var direction = Direction.LengthSquared() > 1e-8f ? Vector3.Normalize(Direction) : Vector3.UnitY;
        if (SpreadDegrees <= 0f)
            return direction;
        var turn = (random.NextSingle() - 0.5f) * SpreadDegrees * MathF.PI / 180f;
        return Vector3.Transform(direction, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn));
    }
}
