using System.Collections.Generic;

namespace Valmora.Engine;

/// <summary>A renderer with its sort keys, taken once per frame so that sorting reads no transforms.</summary>
internal readonly record struct DrawEntry(Renderer Renderer, int SortingOrder, float Z, long Sequence)
{
    public static readonly IComparer<DrawEntry> Order = new DrawOrder();

    /// <summary>Sorting order ascending, z far (large) to near (small), then creation order.</summary>
    private sealed class DrawOrder : IComparer<DrawEntry>
    {
        public int Compare(DrawEntry x, DrawEntry y)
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
}
