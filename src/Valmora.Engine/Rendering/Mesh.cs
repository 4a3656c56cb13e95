using System;
using System.Numerics;

namespace Valmora.Engine;

/// <summary>
/// Triangles in local space: positions, uvs, colours and indices. Writers replace whole arrays or edit them in place
/// and call <see cref="MarkChanged"/>.
/// </summary>
public sealed class Mesh : EngineObject
{
    public Mesh(string name = "Mesh")
        : base(name)
    {
    }

    public Vector3[] Vertices { get; set; } = [];

    public Vector2[] Uv { get; set; } = [];

    public Color[] Colors { get; set; } = [];

    public int[] Triangles { get; set; } = [];

    /// <summary>One per vertex, or none; drawing does not read them, shaders that animate parts of a mesh may.</summary>
    public Vector3[] Normals { get; set; } = [];

    public Bounds Bounds { get; private set; }

    /// <summary>Bumped whenever the mesh changes, so that renderers can cache derived data.</summary>
    public int Version { get; private set; }

    public void Clear()
    {
        Vertices = [];
        Uv = [];
        Colors = [];
        Triangles = [];
        Normals = [];
        Bounds = default;
        MarkChanged();
    }

    public void MarkChanged() => Version++;

    public void RecalculateBounds()
    {
        if (Vertices.Length == 0)
        {
            Bounds = default;
            return;
        }

        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var v in Vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }

        Bounds = Bounds.FromMinMax(min, max);
        MarkChanged();
    }

    /// <summary>Checks that every index points at a vertex and that uv and colour arrays, when given, match.</summary>
    public void Validate()
    {
        if (Uv.Length != 0 && Uv.Length != Vertices.Length)
        {
            throw new InvalidOperationException($"{this}: {Uv.Length} uvs for {Vertices.Length} vertices.");
        }

        if (Colors.Length != 0 && Colors.Length != Vertices.Length)
        {
            throw new InvalidOperationException($"{this}: {Colors.Length} colours for {Vertices.Length} vertices.");
        }

        foreach (var i in Triangles)
        {
            if ((uint)i >= (uint)Vertices.Length)
            {
                throw new InvalidOperationException($"{this}: index {i} outside {Vertices.Length} vertices.");
            }
        }
    }
}
