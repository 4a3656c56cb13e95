/*
 * Turns an atlas source into page textures and a descriptor under the resources root. Compile
 * sorts the sprites by name, then bakes, packs and writes them in that order. The arrays of
 * sprites, bitmaps and spots run in step, so index i means the same sprite from baking to its
 * definition. Baking, composing and page writing run on several threads without locks here,
 * because an iteration writes to its own array slot or its own file.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Valmora.Assets.Diagnostics;
using Valmora.Engine.Assets;

namespace Valmora.Assets.Atlases;

/// <summary>Bakes an atlas folder's sprites in parallel, packs them and writes the descriptor and its pages.</summary>
internal sealed class AtlasCompiler(CommonInliner inliner)
{
    public const string OutputFolder = "Atlases";

    /// <summary>The files the atlas writes, relative to Resources/.</summary>
    public static string DescriptorPath(string atlas) => $"{OutputFolder}/{atlas}/{atlas}{AtlasData.Extension}";

    public IReadOnlyList<string> Compile(AtlasSource source, string resourcesRoot)
    {
        // Ids follow this ordinal order: index i becomes id i + 1, so a new name that sorts
        // between two others shifts the ids after it.
        var sprites = source.Sprites.OrderBy(s => s.Name, StringComparer.Ordinal).ToArray();
        var baked = Bake(source, sprites);
        var (data, pages) = Pack(source.Name, sprites, baked);
        return Write(data, pages, resourcesRoot);
    }

    public Bitmap Bake(AtlasSource source, SpriteSpec spec)
    {
        var path = source.SvgPath(spec);
        var bitmap = SvgRasterizer.Render(path, SvgSource.Prepare(path, spec, inliner), spec);
        if (spec.Tinted)
            TintCheck.Verify(path, bitmap);
        return bitmap;
    }

    private Bitmap[] Bake(AtlasSource source, SpriteSpec[] sprites)
    {
        var baked = new Bitmap[sprites.Length];
        var errors = new AssetError?[sprites.Length];
        Parallel.For(0, sprites.Length, i =>
        {
            try
            {
                baked[i] = Bake(source, sprites[i]);
            }
            catch (AssetError error)
            {
                // Held back in the sprite's own slot so the other sprites still bake and the
                // errors come out in name order, whichever thread ends first. Other exception
                // types are not caught and leave the loop wrapped in an AggregateException.
                errors[i] = error;
            }
        });
        AssetErrors.ThrowIfAny(errors.OfType<AssetError>().ToList());
        return baked;
    }

    private static (AtlasData, Bitmap[]) Pack(string name, SpriteSpec[] sprites, Bitmap[] baked)
    {
        // Padding of 2 on both sides leaves 4096 - 4 = 4092 texels as the longest bitmap side.
        // Checking here lets the error name the sprite and its manifest location, where
        // AtlasLayout.Pack would throw a bare ArgumentException.
        const int padded = 2 * PageComposer.Padding;
        foreach (var (spec, bitmap) in sprites.Zip(baked))
        {
            if (bitmap.Width + padded > AtlasLayout.MaxPageSize || bitmap.Height + padded > AtlasLayout.MaxPageSize)
                throw new AssetError(spec.Location, ErrorCodes.SpriteTooLarge, $"Sprite '{spec.Name}' bakes to {bitmap.Width}x{bitmap.Height}, more than a page holds.");
        }
        var (layoutPages, spots) = AtlasLayout.Pack(baked.Select(b => (b.Width + padded, b.Height + padded)).ToArray());
        // Texels count from the page's lower edge, so a definition needs the final height of its
        // page, which is known once the layout is complete.
        var definitions = sprites.Select((spec, i) => Define(spec, i + 1, spots[i], baked[i], layoutPages[spots[i].Page].Height)).ToArray();
        var pages = new AtlasPage[layoutPages.Count];
        var bitmaps = new Bitmap[layoutPages.Count];
        Parallel.For(0, pages.Length, p =>
        {
            pages[p] = new AtlasPage($"{name}_{p}{TexturePage.Extension}", layoutPages[p].Width, layoutPages[p].Height);
            var items = Enumerable.Range(0, sprites.Length).Where(i => spots[i].Page == p).Select(i => (baked[i], spots[i].Cell)).ToArray();
            bitmaps[p] = PageComposer.Compose(pages[p].Width, pages[p].Height, items);
        });
        return (new AtlasData(name, pages, definitions), bitmaps);
    }

    private static SpriteDefinition Define(SpriteSpec spec, int id, AtlasLayout.Spot spot, Bitmap bitmap, int pageHeight) =>
        new(spec.Name, id, spot.Page, PageComposer.Texels(spot.Cell, bitmap, pageHeight), spec.Size, spec.Pivot, spec.Border, spec.Tinted);

    private static List<string> Write(AtlasData data, Bitmap[] pages, string resourcesRoot)
    {
        var folder = Path.Combine(resourcesRoot, OutputFolder, data.Name);
        Directory.CreateDirectory(folder);
        var written = new List<string> { DescriptorPath(data.Name) };
        Parallel.For(0, pages.Length, p =>
        {
            using var file = File.Create(Path.Combine(folder, data.Pages[p].File));
            PageComposer.ToTexture(pages[p]).Write(file);
        });
        // Built outside the parallel loop, since List is not safe for concurrent adds; the result
        // is the descriptor first, then the pages in index order.
        written.AddRange(data.Pages.Select(page => $"{OutputFolder}/{data.Name}/{page.File}"));
        // Written after the pages, so a failure while writing a page leaves no new descriptor that
        // names it.
        using (var file = File.Create(Path.Combine(resourcesRoot, DescriptorPath(data.Name))))
            data.Write(file);
        return written;
    }
}
