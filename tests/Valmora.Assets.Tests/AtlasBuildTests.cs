/*
 * Builds one small atlas from three hand-written sprites and checks what comes out: ids, sizes,
 * padding, page pixels and UV rectangles. The constructor writes the sources, runs the build and
 * reads back the descriptor and its page, and the tests then only read those two objects. xUnit
 * makes a new instance for each test, so the build runs anew each time and Dispose deletes its
 * folder.
 */
using System.Linq;
using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Assets;
using Xunit;

namespace Valmora.Assets.Tests;

public sealed class AtlasBuildTests : System.IDisposable
{
    private readonly AssetFixture _fixture = new();
    private readonly AtlasData _atlas;
    private readonly TexturePage _page;

    public AtlasBuildTests()
    {
        // The manifest lists the sprites in reverse name order, so ids that followed its rows
        // would fail the id test.
        _fixture
            .Write("art/Gameplay/sprites.tsv", AssetFixture.Header
                + "PlateInactive\t12\t6\t0.5,1\t-\t-\n"
                + "Dot\t8\t8\t0.5,0.5\t-\tyes\n"
                + "Box\t20\t10\t0,0\t0.25,0.1,0.25,0.1\t-\n")
            .Write("art/Gameplay/Box.svg", Svgs.Solid(20, 10, "#ff0000"))
            .Write("art/Gameplay/Dot.svg", Svgs.Disc(8, "#ffffff"))
            .Write("art/Gameplay/PlateInactive.svg", Svgs.Sized(12, 6, "  <use href=\"common/parts.svg#plate\"/>"))
            .Write("art/common/parts.svg", Svgs.CommonParts);
        Assert.True(_fixture.Build(), _fixture.Errors.ToString());
        using (var file = System.IO.File.OpenRead(_fixture.Output("Atlases/Gameplay/Gameplay.atlas")))
            _atlas = AtlasData.Read(file);
        // Single throws unless the atlas has exactly one page, which lets the tests look up any
        // sprite's texels in this page without checking its page index.
        using (var file = System.IO.File.OpenRead(_fixture.Output("Atlases/Gameplay/" + _atlas.Pages.Single().File)))
            _page = TexturePage.Read(file);
    }

    [Fact]
    public void Sprites_get_ids_from_one_in_name_order_and_keep_their_manifest_data()
    {
        Assert.Equal(["Box", "Dot", "PlateInactive"], _atlas.Sprites.Select(s => s.Name));
        Assert.Equal([1, 2, 3], _atlas.Sprites.Select(s => s.Id));
        // Id 0 stands for no sprite: an unknown name gives 0, and finding 0 gives null.
        Assert.Equal(0, _atlas.IdOf("Missing"));
        Assert.Null(_atlas.Find(0));

        var box = _atlas.Find("Box")!;
        Assert.Equal(new Vector2(20, 10), box.Size);
        // Sprites are baked at two texels per unit, so the 20 x 10 box takes 40 x 20 texels while
        // its Size stays in units.
        Assert.Equal((40, 20), (box.Texels.Width, box.Texels.Height));
        Assert.Equal(Vector2.Zero, box.Pivot);
        Assert.Equal(new SliceBorders(0.25f, 0.1f, 0.25f, 0.1f), box.Border);
        Assert.False(box.Tinted);
        Assert.True(_atlas.Find("Dot")!.Tinted);

        var plate = _atlas.Find("PlateInactive")!;
        Assert.Equal(new Vector2(0.5f, 1), plate.Pivot);
        Assert.False(plate.IsSliced || plate.Tinted);
    }

    [Fact]
    public void Padding_repeats_the_edge_texels_so_an_opaque_sprite_has_no_fringe()
    {
        var box = _atlas.Find("Box")!.Texels;
        // The loops start two texels before the box and end two after it, so they cover 44 x 24
        // texels, padding and corners included.
        for (var y = box.Y - 2; y < box.Y + box.Height + 2; y++)
        {
            for (var x = box.X - 2; x < box.X + box.Width + 2; x++)
                Assert.Equal((255, 0, 0, 255), Texel(x, y));
        }
    }

    [Fact]
    public void Pages_are_premultiplied_and_padded_cells_never_overlap()
    {
        var texels = Enumerable.Range(0, _page.Width * _page.Height).Select(i => Texel(i % _page.Width, i / _page.Width)).ToList();
        // Premultiplied colour can't exceed its alpha. The check after it demands some partly
        // transparent texel, since fully opaque or empty ones would say little about
        // premultiplying.
        Assert.All(texels, t => Assert.True(t.R <= t.A && t.G <= t.A && t.B <= t.A, $"{t} is not premultiplied"));
        Assert.Contains(texels, t => t.A is > 0 and < 255);

        // Each cell is the sprite grown by its padding of 2 on every side, hence 4 more in width
        // and height.
        var cells = _atlas.Sprites.Select(s => new RectInt(s.Texels.X - 2, s.Texels.Y - 2, s.Texels.Width + 4, s.Texels.Height + 4)).ToList();
        Assert.All(cells, c => Assert.True(c.X >= 0 && c.Y >= 0 && c.X + c.Width <= _page.Width && c.Y + c.Height <= _page.Height));
        // Skipping i + 1 cells compares each pair once: three sprites give three pairs. The strict
        // comparisons let cells share an edge.
        foreach (var (a, b) in cells.SelectMany((a, i) => cells.Skip(i + 1).Select(b => (a, b))))
            Assert.False(a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height, $"{a} overlaps {b}");
    }

    [Fact]
    public void A_common_piece_is_inlined_with_the_gradient_it_needs()
    {
        var plate = _atlas.Find("PlateInactive")!.Texels;
        // The sprite's own file holds only a reference into common/parts.svg, so opaque green at
        // its centre and corner shows that the reference was resolved.
        Assert.Equal((0, 255, 0, 255), Texel(plate.X + (plate.Width / 2), plate.Y + (plate.Height / 2)));
        Assert.Equal((0, 255, 0, 255), Texel(plate.X, plate.Y));
    }

    [Fact]
    public void Uv_rects_are_the_texel_rects_over_the_page_size()
    {
        var dot = _atlas.Find("Dot")!;
        var uv = _atlas.UvRect(dot);
        Assert.Equal((float)dot.Texels.X / _page.Width, uv.X);
        Assert.Equal((float)dot.Texels.Height / _page.Height, uv.Height);
    }

    public void Dispose() => _fixture.Dispose();

    private (int R, int G, int B, int A) Texel(int x, int y)
    {
        // Rows run one after another with four bytes per texel, in the order R, G, B, A.
        var i = ((y * _page.Width) + x) * 4;
        return (_page.Rgba[i], _page.Rgba[i + 1], _page.Rgba[i + 2], _page.Rgba[i + 3]);
    }
}
