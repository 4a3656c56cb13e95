using System;
using System.Collections.Generic;
using System.Linq;
using Valmora.Engine;

namespace Valmora.Assets.Atlases;

/// <summary>
/// Lays padded cells out on as few power-of-two pages as possible, each the smallest that holds its share,
/// up to <see cref="MaxPageSize"/> square.
/// </summary>
internal static class AtlasLayout
{
    public const int MaxPageSize = 4096;
    private const int MinPageSize = 64;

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

    /// <summary>The smallest page that takes all the cells in one of a few orders, else a full page of as many as fit.</summary>
    private static (Page, Dictionary<int, RectInt>) FillPage(IReadOnlyList<(int Width, int Height)> cells, List<int> indices)
    {
        var orders = Orders(cells, indices);
        long area = indices.Sum(i => (long)cells[i].Width * cells[i].Height);
        foreach (var (w, h) in PageSizes().Where(size => (long)size.Width * size.Height >= area))
        {
            foreach (var order in orders)
            {
                var placed = Place(new MaxRectsPacker(w, h), cells, order);
                if (placed.Count == order.Count)
                    return (new Page(w, h), placed);
            }
        }
        return (new Page(MaxPageSize, MaxPageSize), Place(new MaxRectsPacker(MaxPageSize, MaxPageSize), cells, orders[0]));
    }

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

    /// <summary>Power-of-two sizes by area; of equal areas the squarer first, then the wider.</summary>
    private static IEnumerable<(int Width, int Height)> PageSizes()
    {
        var sides = Enumerable.Range(0, 7).Select(k => MinPageSize << k).ToArray();
        return sides.SelectMany(w => sides.Select(h => (Width: w, Height: h)))
            .OrderBy(s => (long)s.Width * s.Height)
            .ThenBy(s => Math.Abs(s.Width - s.Height))
            .ThenByDescending(s => s.Width);
    }
}
