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
        var remaining = Enumerable.Range(0, cells.Count)
            .OrderByDescending(i => Math.Max(cells[i].Width, cells[i].Height))
            .ThenByDescending(i => cells[i].Width * cells[i].Height)
            .ThenBy(i => i)
            .ToList();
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

    private static (Page, Dictionary<int, RectInt>) FillPage(IReadOnlyList<(int Width, int Height)> cells, List<int> order)
    {
        long area = order.Sum(i => (long)cells[i].Width * cells[i].Height);
        foreach (var (w, h) in PageSizes().Where(size => (long)size.Width * size.Height >= area))
        {
            var placed = Place(new MaxRectsPacker(w, h), cells, order);
            if (placed.Count == order.Count)
                return (new Page(w, h), placed);
        }
        return (new Page(MaxPageSize, MaxPageSize), Place(new MaxRectsPacker(MaxPageSize, MaxPageSize), cells, order));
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
