/*
 * Tests the band-by-band copy of a 1024 by 4096 page from two sides. The counters in BandSource
 * tell how often the source was opened and how many texels were read, and pixels sampled from the
 * GL picture tell whether each band landed in its place. AddScene makes one sprite per band under
 * a parent that starts inactive, so a test decides when the page is first drawn by activating that
 * parent, stepping, and drawing the new frame.
 */
using System;
using System.Numerics;
using Valmora.Desktop.Rendering;
using Valmora.Engine;
using Valmora.Engine.Assets;
using Valmora.Testing;
using Xunit;

namespace Valmora.Desktop.Tests.Pictures;

/// <summary>
/// A page that holds no pixels, read from its source a band of rows at a time: the renderer copies one band a frame
/// ahead of the page's first draw, a draw that comes before the copy is whole finishes it from where it was, and a
/// parked page's copy goes until it is drawn again.
/// </summary>
public class BandedCopyTests
{
    // Four bands of 1024 rows, one colour each, bottom up.
    private const int Side = 1024;
    /// <summary>
    /// The length of this array also sets the page's height, the number of sprites and the end of
    /// the source. The colours differ so that a band copied to the wrong rows shows up.
    /// </summary>
    private static readonly Color32[] Bands = [new(255, 0, 0, 255), new(0, 255, 0, 255), new(0, 0, 255, 255), new(255, 255, 0, 255)];

    [Fact]
    public void A_page_drawn_before_all_its_bands_are_copied_draws_every_band_from_one_read_of_its_source()
    {
        using var play = Play.Start(new PlayOptions());
        var source = new BandSource();
        var page = new Texture2D(Side, Side * Bands.Length, source, "Banded");
        var sprites = AddScene(page);
        // The sprites are still inactive here, so this request is what starts the copy in the
        // first draw.
        Graphics.Preload(page);
        play.Host.WindowSize = new PixelSize(640, 1136);
        play.Step();
        using var gl = GlSnapshot.Open(640, 1136);

        gl.Draw(play.World.LastFrame);
        // One draw with nothing visible reads one band, 1024 × 1024 = 1,048,576 texels, a quarter
        // of the page.
        Assert.Equal(Side * Side, source.Read);

        sprites.SetActive(true);
        play.Step();
        var picture = gl.Draw(play.World.LastFrame);
        for (var band = 0; band < Bands.Length; band++)
            Assert.Equal(Bands[band], picture.GetPixel(100 + (band * 150), 568));
        // One opening means that the second draw went on with the same reader. Open sets Read back
        // to zero, so a restart could not be told from the total alone; this count is what rules
        // it out.
        Assert.Equal(1, source.Opened);
        Assert.Equal(page.Width * page.Height, source.Read);
        Assert.True(source.Closed);
    }

    [Fact]
    public void A_parked_page_lets_its_copy_go_and_is_read_again_when_next_drawn()
    {
        using var play = Play.Start(new PlayOptions());
        var source = new BandSource();
        var page = new Texture2D(Side, Side * Bands.Length, source, "Banded");
        var sprites = AddScene(page);
        sprites.SetActive(true);
        play.Host.WindowSize = new PixelSize(640, 1136);
        play.Step();
        using var gl = GlSnapshot.Open(640, 1136);
        gl.Draw(play.World.LastFrame);

        sprites.SetActive(false);
        // The page is hidden before it is parked, and a whole frame is stepped and drawn before
        // the sprites return. That frame lets the renderer drop the copy; showing the sprites at
        // once would make the page needed again.
        Graphics.Park(page);
        play.Step();
        gl.Draw(play.World.LastFrame);
        sprites.SetActive(true);
        play.Step();
        var picture = gl.Draw(play.World.LastFrame);

        // The first opening served the draw before parking, the second the draw after it.
        Assert.Equal(2, source.Opened);
        Assert.Empty(play.World.LastFrame.Parked.ToArray());
        for (var band = 0; band < Bands.Length; band++)
            Assert.Equal(Bands[band], picture.GetPixel(100 + (band * 150), 568));
    }

    /// <summary>
    /// Returns the inactive parent. The sprites are 100 units wide and centred at x = 100, 250, 400
    /// and 550, which are the points where the tests sample the picture.
    /// </summary>
    private static SceneObject AddScene(Texture2D page)
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(320f, 568f, -10f);
        var sprites = new SceneObject("Sprites");
        var definitions = new SpriteDefinition[Bands.Length];
        for (var band = 0; band < Bands.Length; band++)
            definitions[band] = new SpriteDefinition($"band{band}", band + 1, 0, new RectInt(0, band * Side, Side, Side), new Vector2(100f), new Vector2(0.5f), SliceBorders.None, Tinted: true);
        var atlas = new Atlas(new AtlasData("Banded", [new AtlasPage("Banded", page.Width, page.Height)], definitions), [page]);
        for (var band = 0; band < Bands.Length; band++)
        {
            var o = new SceneObject($"band{band}");
            o.Transform.SetParent(sprites.Transform, keepWorldPlacement: false);
            o.Transform.Position = new Vector3(100f + (band * 150f), 568f, 0f);
            o.AddComponent<AtlasSprite>().SetSprite(atlas, $"band{band}");
        }
        sprites.SetActive(false);
        return sprites;
    }

    private sealed class BandSource : ITexelSource
    {
        public int Opened { get; private set; }

        public int Read { get; private set; }

        public bool Closed { get; private set; }

        public ITexelReader Open()
        {
            Opened++;
            Read = 0;
            return new Reader(this);
        }

        private sealed class Reader(BandSource source) : ITexelReader
        {
            public int Read(Span<Color32> texels)
            {
                // The last read is cut to what remains, and a read at the end of the page returns
                // 0.
                var count = Math.Min(texels.Length, (Side * Side * Bands.Length) - source.Read);
                for (var i = 0; i < count; i++)
                    texels[i] = Bands[(source.Read + i) / (Side * Side)];
                source.Read += count;
                return count;
            }

            public void Dispose() => source.Closed = true;
        }
    }
}
