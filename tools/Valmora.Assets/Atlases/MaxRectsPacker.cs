/*
 * Keeps a list of the free rectangles of one page, which may overlap each other, and carves each
 * placed rectangle out of them. TryPlace picks the best free rectangle, Split replaces those the
 * placed one touches with what is left around it, and Prune removes the redundant ones. Results
 * depend on the order of calls, since nothing placed is ever moved.
 */
using System.Collections.Generic;
using Valmora.Engine;

namespace Valmora.Assets.Atlases;

/// <summary>
/// Places rectangles on one page by the maximal-rectangles method, by best short side fit or, to keep a strip
/// as short as it can be, bottom-left first. Coordinates are top-down (y grows downward), as pages are composed.
/// </summary>
internal sealed class MaxRectsPacker(int width, int height, bool lowestFirst = false)
{
    private readonly List<RectInt> _free = [new RectInt(0, 0, width, height)];

    public int Width => width;
    public int Height => height;

    /// <summary>
    /// Rectangles are not rotated. When nothing fits, it returns false with a default rectangle and
    /// leaves the free list unchanged, so smaller ones can still be tried.
    /// </summary>
    public bool TryPlace(int w, int h, out RectInt placed)
    {
        placed = default;
        var best = (First: int.MaxValue, Second: int.MaxValue);
        foreach (var free in _free)
        {
            if (free.Width < w || free.Height < h)
                continue;
            // The lower score wins, and on a full tie the earlier entry stays. Lowest-first scores
            // the bottom edge and then x: height 10 at y 20 gives 30. Otherwise the leftovers
            // count: 30x20 in a free 100x25 scores (5, 70).
            var score = lowestFirst
                ? (First: free.Y + h, Second: free.X)
                : (First: System.Math.Min(free.Width - w, free.Height - h), Second: System.Math.Max(free.Width - w, free.Height - h));
            if (score.First < best.First || (score.First == best.First && score.Second < best.Second))
            {
                best = score;
                placed = new RectInt(free.X, free.Y, w, h);
            }
        }
        if (best.First == int.MaxValue)
            return false;
        Split(placed);
        return true;
    }

    private void Split(RectInt used)
    {
        var pieces = new List<RectInt>();
        // Free rectangles overlap, so several may need cutting, not just the chosen one. Going
        // backwards keeps the remaining indices valid after a removal.
        for (var i = _free.Count - 1; i >= 0; i--)
        {
            var free = _free[i];
            if (!Overlaps(free, used))
                continue;
            _free.RemoveAt(i);
            // Up to four pieces remain, each keeping the full extent of the free rectangle along
            // its other axis. Placing 30x20 in the corner of 100x100 leaves 70x100 on the right
            // and 100x80 below, which share an area of 70x80.
            if (used.X > free.X)
                pieces.Add(free with { Width = used.X - free.X });
            if (Right(used) < Right(free))
                pieces.Add(free with { X = Right(used), Width = Right(free) - Right(used) });
            if (used.Y > free.Y)
                pieces.Add(free with { Height = used.Y - free.Y });
            if (Bottom(used) < Bottom(free))
                pieces.Add(free with { Y = Bottom(used), Height = Bottom(free) - Bottom(used) });
        }
        _free.AddRange(pieces);
        Prune();
    }

    /// <summary>Drops free rectangles that lie wholly inside another one.</summary>
    private void Prune()
    {
        for (var i = _free.Count - 1; i >= 0; i--)
        {
            for (var j = 0; j < _free.Count; j++)
            {
                if (i != j && Contains(_free[j], _free[i]))
                {
                    // Of two equal rectangles one survives, because the removed one is gone before
                    // the other is tested.
                    _free.RemoveAt(i);
                    break;
                }
            }
        }
    }

    private static int Right(RectInt r) => r.X + r.Width;
    private static int Bottom(RectInt r) => r.Y + r.Height;

    /// <summary>
    /// The strict comparisons mean rectangles that merely share an edge do not overlap, so free
    /// space beside a placed one stays whole.
    /// </summary>
    private static bool Overlaps(RectInt a, RectInt b) =>
        a.X < Right(b) && b.X < Right(a) && a.Y < Bottom(b) && b.Y < Bottom(a);

    private static bool Contains(RectInt outer, RectInt inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && Right(inner) <= Right(outer) && Bottom(inner) <= Bottom(outer);
}
