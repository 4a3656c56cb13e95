using System;

namespace Valmora.Engine;

/// <summary>
/// A renderer, or the index of a queued mesh when <see cref="Renderer"/> is null, with its sort keys, taken once per
/// frame so that sorting reads no transforms.
/// </summary>
internal readonly record struct DrawEntry(Renderer? Renderer, int Queued, int SortingOrder, float Z, long Sequence)
{
    /// <summary>Cached, since sorting through an IComparer would allocate a delegate every frame.</summary>
    public static readonly Comparison<DrawEntry> Order = Compare;

    /// <summary>Sorting order ascending, z far (large) to near (small), then creation order.</summary>
    private static int Compare(DrawEntry x, DrawEntry y)
    {
        var c = x.SortingOrder.CompareTo(y.SortingOrder);
        if (c != 0)
        {
            return c;
        }

        c = y.Z.CompareTo(x.Z);
        return c != 0 ? c : x.Sequence.CompareTo(y.Sequence);
    }
}
