using System;
using System.Collections.Generic;
using System.Linq;
using Valmora.Engine;

namespace Valmora.Assets.Atlases;

/// <summary>
/// Lays padded cells out on as few pages as possible, each cut to the cells it holds (its sides need not be powers of
/// two: a page's copy in video memory is what the game pays for, so the smaller the better), up to
/// <see cref="MaxPageSize"/> square.
/// </summary>
internal static class AtlasLayout
{
    public const int MaxPageSize = 4096;

    /// <summary>The widths tried for a page are this far apart.</summary>
    private const int WidthStep = 8;

    public sealed record Page(int Width, int Height);

    /// <summary>Where each cell went: its page and its top-down rectangle there.</summary>
    public readonly record struct Spot(int Page, RectInt Cell);

    public static (List<Page> Pages, Spot[] Spots) Pack(IReadOnlyList<(int Width, int Height)> cells)
    {
        if (cells.Any(c => c.Width > MaxPageSize || c.Height > MaxPageSize))
            throw new ArgumentException($"A cell is larger than {MaxPageSize} texels.", nameof(cells));
        var spots = new Spot[cells.Count];
        var pages = new List<Page>();
        var remaining = Enumerable.Range(0, cells.Count).ToList();
        while (remaining.Count > 0)
        {
            var (page, placed) = FillPage(cells, remaining);
            foreach (var (index, cell) in placed)
                spots[index] = new Spot(pages.Count, cell);
            pages.Add(page);
            remaining = remaining.Where(i => !placed.ContainsKey(i)).ToList();
        }
        return (pages, spots);
    }

    /// <summary>The smallest page that takes all the cells, else a full page of as many as fit.</summary>
    private static (Page, Dictionary<int, RectInt>) FillPage(IReadOnlyList<(int Width, int Height)> cells, List<int> indices)
    {
        var orders = Orders(cells, indices);
        if (Smallest(cells, orders) is { } whole)
            return whole;
        var placed = Place(new MaxRectsPacker(MaxPageSize, MaxPageSize), cells, orders[0]);
        return (Bounds(placed), placed);
    }

    /// <summary>
    /// Packs the cells bottom-left first into strips of each width in turn, in each of the orders, and keeps the
    /// layout of least area; widths that cannot beat it, with the tallest cell or the cells' area, are skipped.
    /// </summary>
    private static (Page, Dictionary<int, RectInt>)? Smallest(IReadOnlyList<(int Width, int Height)> cells, List<List<int>> orders)
    {
        var indices = orders[0];
        var area = indices.Sum(i => (long)cells[i].Width * cells[i].Height);
        var tallest = indices.Max(i => cells[i].Height);
        var narrowest = Math.Max(indices.Max(i => cells[i].Width), (int)Math.Min(MaxPageSize, (area + MaxPageSize - 1) / MaxPageSize));
        (Page, Dictionary<int, RectInt>)? best = null;
        var bestArea = long.MaxValue;
        foreach (var width in Widths(narrowest))
        {
            if ((long)width * tallest >= bestArea)
                break;
            if ((long)width * Math.Max(tallest, (area + width - 1) / width) >= bestArea)
                continue;
            foreach (var order in orders)
            {
                var placed = Place(new MaxRectsPacker(width, MaxPageSize, lowestFirst: true), cells, order);
                if (placed.Count < order.Count)
                    continue;
                var page = Bounds(placed);
                if ((long)page.Width * page.Height < bestArea)
                    (best, bestArea) = ((page, placed), (long)page.Width * page.Height);
            }
        }
        return best;
    }

    private static IEnumerable<int> Widths(int narrowest)
    {
        for (var width = narrowest; width < MaxPageSize; width += WidthStep)
            yield return width;
        yield return MaxPageSize;
    }

    /// <summary>The page that just holds the placed cells.</summary>
    private static Page Bounds(Dictionary<int, RectInt> placed) =>
        new(placed.Values.Max(c => c.X + c.Width), placed.Values.Max(c => c.Y + c.Height));

    /// <summary>Largest first by longer side, by area, by height and by width; ties by index, so layouts are stable.</summary>
    private static List<List<int>> Orders(IReadOnlyList<(int Width, int Height)> cells, List<int> indices)
    {
        Func<int, long>[] keys =
        [
            i => Math.Max(cells[i].Width, cells[i].Height),
            i => (long)cells[i].Width * cells[i].Height,
            i => cells[i].Height,
            i => cells[i].Width,
        ];
        return keys.Select(key => indices.OrderByDescending(key).ThenBy(i => i).ToList()).ToList();
    }

    private static Dictionary<int, RectInt> Place(MaxRectsPacker packer, IReadOnlyList<(int Width, int Height)> cells, List<int> order)
    {
        var placed = new Dictionary<int, RectInt>();
        foreach (var i in order)
        {
            if (packer.TryPlace(cells[i].Width, cells[i].Height, out var cell))
                placed[i] = cell;
        }
        return placed;
    }
}
