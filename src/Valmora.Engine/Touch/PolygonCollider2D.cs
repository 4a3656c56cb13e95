/*
 * Decides whether a local point lies in the polygon by counting the edges that a ray towards +X
 * crosses: odd means inside.
 */
using System.Numerics;

namespace Valmora.Engine;

/// <summary>A simple polygon given by its corners in order (either winding).</summary>
public sealed class PolygonCollider2D : Collider2D
{
    public Vector2[] Points { get; set; } = [];

    protected override bool ContainsLocal(Vector2 point)
    {
        var inside = false;
        var points = Points;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var a = points[i];
            var b = points[j];
            // Ends must straddle the point's Y, so horizontal edges drop out before the division
            // could meet zero.
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < ((b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y)) + a.X)
            {
                inside = !inside;
            }
        }

        return inside;
    }
}
