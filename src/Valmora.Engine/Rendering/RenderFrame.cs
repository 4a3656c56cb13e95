using System;
using System.Collections.Generic;
using System.Runtime.InteropServices;

namespace Valmora.Engine;

/// <summary>
/// Everything to draw this frame: camera passes in depth order, each a range of draw batches over one vertex and
/// one index buffer. The engine reuses the buffers frame after frame.
/// </summary>
public sealed class RenderFrame
{
    private Vertex[] _vertices = new Vertex[4096];
    private int[] _indices = new int[6144];
    private DrawBatch[] _batches = new DrawBatch[64];
    private CameraPass[] _passes = new CameraPass[4];
    private readonly List<Texture2D> _upcoming = [];
    private readonly List<Texture2D> _parked = [];

    /// <summary>The drawable size the passes' viewports refer to.</summary>
    public PixelSize ScreenSize { get; internal set; }

    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    public int BatchCount { get; private set; }

    public int PassCount { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, VertexCount);

    /// <summary>Indices into <see cref="Vertices"/>, three per triangle.</summary>
    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, IndexCount);

    public ReadOnlySpan<DrawBatch> Batches => _batches.AsSpan(0, BatchCount);

    public ReadOnlySpan<CameraPass> Passes => _passes.AsSpan(0, PassCount);

    /// <summary>
    /// Textures the game will draw soon, in the order asked, which the renderer may copy ahead of their first draw.
    /// They stay listed, across frames, until destroyed; the renderer passes over those it holds already.
    /// </summary>
    public ReadOnlySpan<Texture2D> Upcoming => CollectionsMarshal.AsSpan(_upcoming);

    /// <summary>
    /// Textures the game will not draw for a while, whose copies the renderer may drop and make again from their
    /// texel sources when they are next drawn or preloaded. They stay listed, across frames, until then.
    /// </summary>
    public ReadOnlySpan<Texture2D> Parked => CollectionsMarshal.AsSpan(_parked);

    internal void Preload(Texture2D texture)
    {
        _parked.Remove(texture);
        if (!_upcoming.Contains(texture))
        {
            _upcoming.Add(texture);
        }
    }

    internal void Park(Texture2D texture)
    {
        _upcoming.Remove(texture);
        if (!_parked.Contains(texture))
        {
            _parked.Add(texture);
        }
    }

    internal void Clear()
    {
        _upcoming.RemoveAll(static t => t.IsDestroyed);
        _parked.RemoveAll(static t => t.IsDestroyed);
        VertexCount = 0;
        IndexCount = 0;
        BatchCount = 0;
        PassCount = 0;
    }

    internal Span<Vertex> AllocateVertices(int count, out int first)
    {
        Grow(ref _vertices, VertexCount + count);
        first = VertexCount;
        VertexCount += count;
        return _vertices.AsSpan(first, count);
    }

    internal Span<int> AllocateIndices(int count)
    {
        Grow(ref _indices, IndexCount + count);
        var first = IndexCount;
        IndexCount += count;
        return _indices.AsSpan(first, count);
    }

    internal void AddBatch(in DrawBatch batch)
    {
        if (_parked.Count > 0 && batch.Texture is { } texture)
        {
            _parked.Remove(texture);
        }

        Grow(ref _batches, BatchCount + 1);
        _batches[BatchCount++] = batch;
    }

    /// <summary>Adds triangles to the last batch, which shares their state.</summary>
    internal void ExtendLastBatch(int indexCount)
    {
        ref var last = ref _batches[BatchCount - 1];
        last = last with { IndexCount = last.IndexCount + indexCount };
    }

    internal DrawBatch? LastBatchOfPass(int firstBatch) => BatchCount > firstBatch ? _batches[BatchCount - 1] : null;

    internal void AddPass(in CameraPass pass)
    {
        Grow(ref _passes, PassCount + 1);
        _passes[PassCount++] = pass;
    }

    private static void Grow<T>(ref T[] array, int needed)
    {
        if (needed > array.Length)
        {
            Array.Resize(ref array, Math.Max(needed, array.Length * 2));
        }
    }
}
