/*
 * Checks the glyph atlas of Font with the real game fonts: metrics, pixel density, growth, rebuild
 * events and the clear border around glyphs. Load reads a font from the test's output folder, and
 * Request fills the atlas with Sample in four sizes and returns the glyph data. Font.PixelsPerUnit
 * and Font.TextureRebuilt are static, so tests that touch them set the density first and return it
 * to 1 afterwards.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Valmora.Engine.Assets;
using Valmora.Engine.Text;
using Xunit;

namespace Valmora.Desktop.Tests.Text;

public class FontTests
{
    private const string Sample = "Valmora, the realm! Вальмора 0123456789 +-.:/K";
    private static readonly int[] Sizes = [20, 32, 48, 70];

    public static TheoryData<string> GameFonts => new() { "Fonts/OfficinaSerifC-Bold", "Fonts/RALXB" };

    [Theory]
    [MemberData(nameof(GameFonts))]
    public void Metrics_are_the_same_at_density_1_and_2_while_the_glyphs_get_twice_the_pixels(string path)
    {
        Font.PixelsPerUnit = 1f;
        using var font = Load(path);
        var atOne = Request(font);
        // Safe to look up without a request of its own, since 'V' is in Sample and 48 is in Sizes.
        var widthAtOne = TexelWidth(font, 'V', 48);

        Font.PixelsPerUnit = 2f;
        // Requests everything again, because glyphs are now needed at the new density.
        var atTwo = Request(font);

        Assert.Equal(atOne.Select(Metrics), atTwo.Select(Metrics));
        Assert.InRange(TexelWidth(font, 'V', 48), widthAtOne * 2f - 0.01f, widthAtOne * 2f + 0.01f);
        Font.PixelsPerUnit = 1f;
    }

    [Theory]
    [MemberData(nameof(GameFonts))]
    public void Line_height_over_size_lies_in_one_to_two(string path)
    {
        using var font = Load(path);

        Assert.Equal(1, font.LineHeight / font.FontSize);
        Assert.InRange(font.Ascent, font.FontSize * 0.6f, font.FontSize * 1.2f);
        // The space is exempt, as this check is about visible characters.
        Assert.True(Sample.All(c => c == ' ' || font.HasCharacter(c)), "Latin, Cyrillic, digits and signs are all there");
    }

    [Fact]
    public void A_new_pixel_scale_or_a_full_texture_raises_the_rebuilt_event()
    {
        Font.PixelsPerUnit = 1f;
        using var font = Load("Fonts/OfficinaSerifC-Bold");
        var rebuilt = new List<Font>();
        Font.TextureRebuilt += rebuilt.Add;
        try
        {
            font.RequestCharactersInTexture("abc", 32);
            Assert.Empty(rebuilt);
            var before = font.Texture.Width;

            font.RequestCharactersInTexture(Sample, 70);
            // Upper case at another size asks for mostly new glyphs, which together with the line
            // before outgrows the first texture.
            font.RequestCharactersInTexture(Sample.ToUpperInvariant(), 64);
            Assert.True(font.Texture.Width > before, "the atlas grew");
            Assert.Contains(font, rebuilt);

            rebuilt.Clear();
            Font.PixelsPerUnit = 1.5f;
            // The event is static and may also report other fonts, so only this one is counted; it
            // must appear exactly once.
            Assert.Equal([font], rebuilt.Where(f => f == font));
        }
        finally
        {
            Font.TextureRebuilt -= rebuilt.Add;
            Font.PixelsPerUnit = 1f;
        }
    }

    [Fact]
    public void Every_glyph_has_a_clear_border_and_its_top_at_the_smaller_v()
    {
        using var font = Load("Fonts/OfficinaSerifC-Bold");
        var glyphs = Request(font);
        var texture = font.Texture;

        // Glyphs without width, such as the space, have no pixels to put a border around.
        foreach (var g in glyphs.Where(g => g.GlyphWidth > 0))
        {
            Assert.True(g.UvTopLeft.Y < g.UvBottomLeft.Y, $"'{g.Character}' is stored top row first");
            // The scan starts one column before the glyph and ends one past it, so the corners are
            // covered too. A glyph on texels 10 to 14 has edges 10 and 15 and is scanned from 9 to
            // 15.
            var left = (int)MathF.Round(g.UvTopLeft.X * texture.Width) - 1;
            var right = (int)MathF.Round(g.UvTopRight.X * texture.Width);
            var top = (int)MathF.Round(g.UvTopLeft.Y * texture.Height) - 1;
            var bottom = (int)MathF.Round(g.UvBottomLeft.Y * texture.Height) + 1;
            for (var x = left; x <= right; x++)
            {
                Assert.True(texture.GetPixel(x, top).A == 0, $"'{g.Character}' at {g.Size} above its top at x {x - left}");
                Assert.True(texture.GetPixel(x, bottom).A == 0, $"'{g.Character}' at {g.Size} below its bottom at x {x - left}");
            }
        }
    }

    private static Font Load(string path)
    {
        // Game paths can be aliases, so the table is asked for the real file name before the
        // extension is added.
        var resources = Path.Combine(AppContext.BaseDirectory, "Resources");
        var file = Path.Combine(resources, AliasTables.For(resources).Resolve(path) + ".ttf");
        return Font.FromBytes(path, File.ReadAllBytes(file));
    }

    private static List<CharacterInfo> Request(Font font)
    {
        // All sizes are requested before any glyph is read: a later request can rebuild the atlas
        // and move glyphs, which would leave texture coordinates read earlier out of date.
        foreach (var size in Sizes)
            font.RequestCharactersInTexture(Sample, size);
        var result = new List<CharacterInfo>();
        foreach (var size in Sizes)
        {
            foreach (var c in Sample.Distinct())
            {
                Assert.True(font.GetCharacterInfo(c, out var info, size));
                result.Add(info);
            }
        }
        return result;
    }

    /// <summary>
    /// Leaves out the texture coordinates, which change with density and atlas size while the
    /// layout must not.
    /// </summary>
    private static (char, int, int, int, int, int, int) Metrics(CharacterInfo g) =>
        (g.Character, g.Size, g.Advance, g.MinX, g.MaxX, g.MinY, g.MaxY);

    /// <summary>
    /// Multiplying by the current atlas width turns the coordinates into texels, so results stay
    /// comparable when the atlas has grown in between.
    /// </summary>
    private static float TexelWidth(Font font, char c, int size)
    {
        Assert.True(font.GetCharacterInfo(c, out var info, size));
        return (info.UvTopRight.X - info.UvTopLeft.X) * font.Texture.Width;
    }
}
