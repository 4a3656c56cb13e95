using System;
using System.Numerics;

/// <summary>Translation, per-axis setters and tolerant comparison of vectors; the vectors themselves are not changed.</summary>
public static class VectorsExtensions
{
    public static Vector3 Translate(this Vector3 v, float dx, float dy, float dz) => new(v.X + dx, v.Y + dy, v.Z + dz);

    public static Vector3 Translate(this Vector3 v, Vector3 delta) => v + delta;

    public static Vector3 Translate(this Vector3 v, Vector2 delta) => new(v.X + delta.X, v.Y + delta.Y, v.Z);

    public static Vector2 Translate(this Vector2 v, float dx, float dy) => new(v.X + dx, v.Y + dy);

    public static Vector2 Translate(this Vector2 v, Vector2 delta) => v + delta;

    /// <summary>A 3D vector whose z is <paramref name="dz"/> itself, not an offset.</summary>
    public static Vector3 Translate(this Vector2 v, float dx, float dy, float dz) => new(v.X + dx, v.Y + dy, dz);

    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector2 SetX(this Vector2 v, float x) => v with { X = x };

    public static Vector2 SetY(this Vector2 v, float y) => v with { Y = y };

    /// <summary>True when every component differs by less than <paramref name="EPSILON"/>.</summary>
    public static bool CompareTo(this Vector3 a, Vector3 b, float EPSILON) =>
        MathF.Abs(a.X - b.X) < EPSILON && MathF.Abs(a.Y - b.Y) < EPSILON && MathF.Abs(a.Z - b.Z) < EPSILON;

    public static bool CompareTo(this Vector2 a, Vector2 b, float EPSILON) =>
        MathF.Abs(a.X - b.X) < EPSILON && MathF.Abs(a.Y - b.Y) < EPSILON;
}
