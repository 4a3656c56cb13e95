/*
 * Turns the live particles, the first ParticleCount entries of _particles, into quads and bounds.
 * Emit brings each centre into world space, takes size and colour from the particle's age and
 * hands four corners to the sink. ComputeLocalBounds goes the other way, bringing world-kept
 * particles back into the object's space.
 */
using System;
using System.Numerics;

namespace Valmora.Engine.Particles;

public sealed partial class ParticleSystem
{
    protected override void Emit(GeometrySink sink)
    {
        var toWorld = Transform.LocalToWorld;
        for (var i = 0; i < ParticleCount; i++)
        {
            ref readonly var p = ref _particles[i];
            // Only the centre passes through the matrix, so the object's scale and rotation shift
            // a Local particle without stretching or turning its quad.
            var centre = Space == ParticleSpace.Local ? Vector3.Transform(p.Position, toWorld) : p.Position;
            EmitQuad(sink, centre, HalfExtents(p, _aspect), p.Rotation, _uv, ColorOf(p));
        }
    }

    private Vector2 HalfExtents(in Particle p, float aspect)
    {
        var size = p.Size * (SizeOverLifetime?.Evaluate(p.NormalizedAge) ?? 1f);
        // With size 2 and aspect 0.5 the half extents are (1, 0.5).
        return new Vector2(size * 0.5f, size * aspect * 0.5f);
    }

    private Color ColorOf(in Particle p) =>
        ColorOverLifetime is { } gradient ? p.Color * gradient.Evaluate(p.NormalizedAge) : p.Color;

    private static void EmitQuad(GeometrySink sink, Vector3 centre, Vector2 half, float degrees, Rect uv, Color color)
    {
        // ax and ay are the rotated half axes; at 90 degrees they become (0, half.X) and (-half.Y,
        // 0).
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        var ax = new Vector3(cos * half.X, sin * half.X, 0f);
        var ay = new Vector3(-sin * half.Y, cos * half.Y, 0f);
        sink.AddQuad(
            new Vertex(centre - ax - ay, new Vector2(uv.XMin, uv.YMin), color),
            new Vertex(centre - ax + ay, new Vector2(uv.XMin, uv.YMax), color),
            new Vertex(centre + ax + ay, new Vector2(uv.XMax, uv.YMax), color),
            new Vertex(centre + ax - ay, new Vector2(uv.XMax, uv.YMin), color));
    }

    private Bounds ComputeLocalBounds()
    {
        if (ParticleCount == 0)
            return default;
        // Starting inverted lets the first particle set both corners.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal);
        for (var i = 0; i < ParticleCount; i++)
        {
            var p = _particles[i].Position;
            var local = Space == ParticleSpace.Local ? p : Vector3.Transform(p, toLocal);
            min = Vector3.Min(min, local);
            max = Vector3.Max(max, local);
        }
        return Bounds.FromMinMax(min, max);
    }
}
