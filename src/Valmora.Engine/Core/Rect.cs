/*
 * Keeps a corner and a size and derives the far edges, so Contains needs a width and height that
 * are not negative.
 */
using System;
using System.Numerics;

namespace Valmora.Engine;

/// <summary>An axis-aligned rectangle: lower-left corner plus size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float XMin => X;
    public float YMin => Y;
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + (Width * 0.5f), Y + (Height * 0.5f));

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>
    /// Edges count as inside, so a point on a shared border is in both rectangles.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= XMin && p.X <= XMax && p.Y >= YMin && p.Y <= YMax;

    /// <summary>
    /// Returns a grown copy: (0, 0, 2, 2) with p (3, 1) gives (0, 0, 3, 2).
    /// </summary>
    public Rect Encapsulate(Vector2 p)
    {
        var min = Vector2.Min(Position, p);
        var max = Vector2.Max(new Vector2(XMax, YMax), p);
        return FromMinMax(min, max);
    }

    public override string ToString() => FormattableString.Invariant($"({X}, {Y}, {Width}, {Height})");
}
