using System.Collections.Generic;
using System.Numerics;

namespace Pellan;

/// <summary>Ear clipping of a simple polygon in the x-y plane; z is ignored.</summary>
public static class Triangulator
{
    /// <summary>
    /// Corner indices into <paramref name="points"/> plus <paramref name="offset"/>, three a triangle, every triangle
    /// wound clockwise. A polygon that is not simple yields the triangles found before the search gave up.
    /// </summary>
    public static int[] Triangulate(IList<Vector3> points, int offset)
    {
        var n = points.Count;
        if (n < 3)
        {
            return [];
        }

        var indices = new List<int>();
        var v = CounterClockwise(points);
        var nv = n;
        var guard = 2 * nv;
        for (var m = nv - 1; nv > 2;)
        {
            if (guard-- <= 0)
            {
                break;
            }

            var u = m >= nv ? 0 : m;
            m = u + 1 >= nv ? 0 : u + 1;
            var w = m + 1 >= nv ? 0 : m + 1;
            if (Snip(points, u, m, w, nv, v))
            {
                indices.Add(v[u] + offset);
                indices.Add(v[m] + offset);
                indices.Add(v[w] + offset);
                System.Array.Copy(v, m + 1, v, m, nv - m - 1);
                nv--;
                guard = 2 * nv;
            }
        }

        indices.Reverse();
        return [.. indices];
    }

    /// <summary>The signed area; positive for a counter-clockwise outline.</summary>
    public static float Area(IList<Vector3> points)
    {
        var n = points.Count;
        var a = 0f;
        for (int p = n - 1, q = 0; q < n; p = q++)
        {
            a += (points[p].X * points[q].Y) - (points[q].X * points[p].Y);
        }

        return a * 0.5f;
    }

    /// <summary>Whether the corner (V[u], V[v], V[w]) is an ear: convex, and no other remaining point inside or on it.</summary>
    public static bool Snip(IList<Vector3> points, int u, int v, int w, int n, int[] V)
    {
        var a = Flat(points[V[u]]);
        var b = Flat(points[V[v]]);
        var c = Flat(points[V[w]]);
        if (((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X)) < float.Epsilon)
        {
            return false;
        }

        for (var p = 0; p < n; p++)
        {
            if (p != u && p != v && p != w && InsideTriangle(a, b, c, Flat(points[V[p]])))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether P lies inside triangle A, B, C; a point on an edge or a corner counts as inside.</summary>
    public static bool InsideTriangle(Vector2 A, Vector2 B, Vector2 C, Vector2 P) =>
        Cross(B, C, P) >= 0f && Cross(A, B, P) >= 0f && Cross(C, A, P) >= 0f;

    private static float Cross(Vector2 from, Vector2 to, Vector2 p) =>
        ((to.X - from.X) * (p.Y - from.Y)) - ((to.Y - from.Y) * (p.X - from.X));

    private static int[] CounterClockwise(IList<Vector3> points)
    {
        var n = points.Count;
        var v = new int[n];
        var forward = Area(points) > 0f;
        for (var i = 0; i < n; i++)
        {
            v[i] = forward ? i : n - 1 - i;
        }

        return v;
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Y);
}
