/*
 * Adds, subtracts, scales and compares integer coordinate pairs by value. Both Equals methods and
 * != rely on ==, so a change to equality belongs there and must keep GetHashCode in step.
 */
using System;

/// <summary>A whole-number 2D point.</summary>
public struct Point2 : IEquatable<Point2>
{
    public int x;
    public int y;

    public Point2(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    public static Point2 operator +(Point2 a, Point2 b) => new(a.x + b.x, a.y + b.y);

    public static Point2 operator -(Point2 a, Point2 b) => new(a.x - b.x, a.y - b.y);

    public static Point2 operator *(Point2 a, int k) => new(a.x * k, a.y * k);

    /// <summary>Truncates toward zero; a divisor of 0 gives (0, 0).</summary>
    public static Point2 operator /(Point2 a, int k) => k == 0 ? default : new Point2(a.x / k, a.y / k);

    public static bool operator ==(Point2 a, Point2 b) => a.x == b.x && a.y == b.y;

    public static bool operator !=(Point2 a, Point2 b) => !(a == b);

    public readonly bool Equals(Point2 other) => this == other;

    public override readonly bool Equals(object? obj) => obj is Point2 other && this == other;

    /// <summary>
    /// Equal points get equal hashes, as hashed collections need; different points may share one,
    /// as (1, 2) and (2, 1) both give 3.
    /// </summary>
    public override readonly int GetHashCode() => x + y;

    public override readonly string ToString() => FormattableString.Invariant($"({x}, {y})");
}
