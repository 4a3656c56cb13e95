using System;

namespace Valmora.Engine;

/// <summary>
/// Where a renderer writes its triangles, in world space, during frame building. Consecutive geometry that shares
/// shader, texture, material and property block joins one batch.
/// </summary>
public sealed class GeometrySink
{
    private RenderFrame _frame = null!;
    private int _passFirstBatch;
    private Shader _shader = null!;
    private Texture2D? _texture;
    private Material? _material;
    private MaterialPropertyBlock? _properties;

    /// <summary>Adds one quad: corners in order around it, triangles (a, b, c) and (a, c, d).</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var v = _frame.AllocateVertices(4, out var first);
        v[0] = a;
        v[1] = b;
        v[2] = c;
        v[3] = d;
        var i = _frame.AllocateIndices(6);
        i[0] = first;
        i[1] = first + 1;
        i[2] = first + 2;
        i[3] = first;
        i[4] = first + 2;
        i[5] = first + 3;
        Joined(6);
    }

    /// <summary>Adds vertices and triangles; <paramref name="indices"/> refer to <paramref name="vertices"/>.</summary>
    public void AddTriangles(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var v = _frame.AllocateVertices(vertices.Length, out var first);
        vertices.CopyTo(v);
        var target = _frame.AllocateIndices(indices.Length);
        for (var k = 0; k < indices.Length; k++)
        {
            target[k] = indices[k] + first;
        }

        Joined(indices.Length);
    }

    /// <summary>Room for vertices written in place; returns the index of the first for <see cref="AddIndices"/>.</summary>
    public Span<Vertex> AllocateVertices(int count, out int first) => _frame.AllocateVertices(count, out first);

    /// <summary>Adds indices that already refer to frame vertex numbers.</summary>
    public Span<int> AddIndices(int count)
    {
        var span = _frame.AllocateIndices(count);
        Joined(count);
        return span;
    }

    internal void BeginPass(RenderFrame frame)
    {
        _frame = frame;
        _passFirstBatch = frame.BatchCount;
    }

    internal void SetState(Shader shader, Texture2D? texture, Material? material, MaterialPropertyBlock? properties)
    {
        _shader = shader;
        _texture = texture;
        _material = material;
        _properties = properties;
    }

    private void Joined(int indexCount)
    {
        var last = _frame.LastBatchOfPass(_passFirstBatch);
        if (last is { } batch && batch.SharesStateWith(_shader, _texture, _material, _properties))
        {
            _frame.ExtendLastBatch(indexCount);
            return;
        }

        var firstIndex = _frame.IndexCount - indexCount;
        _frame.AddBatch(new DrawBatch(_shader, _texture, _material, _properties, firstIndex, indexCount));
    }
}
