/*
 * Checks the packer on its own, with bare cell sizes instead of sprites. One test packs random
 * sets and verifies limits, page sizes, bounds and overlaps; the other packs a set with a known
 * perfect answer.
 */
using System;
using System.Linq;
using Valmora.Assets.Atlases;
using Xunit;

namespace Valmora.Assets.Tests;

public sealed class AtlasLayoutTests
{
    [Theory]
    [InlineData(1, 300, 600)]
    [InlineData(2, 80, 1500)]
    [InlineData(3, 6, 3000)]
    public void Cells_land_inside_pages_cut_to_them_without_overlapping(int seed, int count, int largest)
    {
        var random = new Random(seed);
        // The fixed seed repeats the same cells on every run. The upper bound is exclusive, so the
        // first case has sides from 4 to 599.
        var cells = Enumerable.Range(0, count).Select(_ => (random.Next(4, largest), random.Next(4, largest))).ToArray();

        var (pages, spots) = AtlasLayout.Pack(cells);

        Assert.All(pages, p => Assert.True(p.Width <= 4096 && p.Height <= 4096, $"{p}"));
        for (var p = 0; p < pages.Count; p++)
        {
            var held = spots.Where(s => s.Page == p).Select(s => s.Cell).ToArray();
            // A page must end exactly where its furthest cells end. Max throws on an empty
            // sequence, so a page without cells fails too.
            Assert.Equal(pages[p], new AtlasLayout.Page(held.Max(c => c.X + c.Width), held.Max(c => c.Y + c.Height)));
        }
        for (var i = 0; i < count; i++)
        {
            var (a, page) = (spots[i].Cell, pages[spots[i].Page]);
            Assert.Equal(cells[i], (a.Width, a.Height));
            Assert.True(a.X >= 0 && a.Y >= 0 && a.X + a.Width <= page.Width && a.Y + a.Height <= page.Height);
            for (var j = i + 1; j < count; j++)
            {
                var b = spots[j].Cell;
                // Coordinates are local to a page, so only cells of the same page can overlap.
                var overlap = spots[i].Page == spots[j].Page && a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
                Assert.False(overlap, $"{i} {a} overlaps {j} {b}");
            }
        }
        var area = cells.Sum(c => (long)c.Item1 * c.Item2);
        Assert.True(area <= pages.Sum(p => (long)p.Width * p.Height), "more cell area than page area");
    }

    [Fact]
    public void A_set_that_tiles_a_rectangle_takes_a_page_of_just_that_rectangle()
    {
        // The two squares stack to 100 x 200 and the strip adds 50 in width: 150 x 200 = 30000,
        // exactly the sum of the three areas.
        var (pages, _) = AtlasLayout.Pack([(100, 100), (100, 100), (50, 200)]);

        Assert.Equal([new AtlasLayout.Page(150, 200)], pages);
    }
}
