/*
 * Builds small fixtures and loads the results through the engine's Resources, as game code does.
 * Each test builds first, then hands the output folder to an isolated play run through
 * PlayOptions, because the static lambdas can't capture the fixture. Together they cover loading
 * by game path, damaged and missing files, and the two ways an atlas page can hold its texels.
 */
using System.IO;
using Valmora.Engine;
using Valmora.Engine.Assets;
using Valmora.Testing;
using Xunit;

namespace Valmora.Assets.Tests;

/// <summary>The built files as the game gets them: through the engine's resources on the headless host.</summary>
public sealed class EngineLoadingTests : System.IDisposable
{
    private readonly AssetFixture _fixture = new();

    [Fact]
    public void Resources_load_atlases_string_tables_and_aliased_files_by_their_game_paths()
    {
        // The .ogg file holds only four characters, which is enough because the test looks up its
        // path and never plays it.
        _fixture
            .Write("art/Dialogs/sprites.tsv", AssetFixture.Header + "Back\t20\t10\t0.5,0.5\t0.1,0.1,0.1,0.1\t-\n")
            .Write("art/Dialogs/Back.svg", Svgs.Solid(20, 10, "#ff0000"))
            .Write("text/en.yaml", "Game.Loading: Loading\n")
            .Write("audio/ogg/Audio/SFX/castle_shouts/castle_shout (01).ogg", "OggS");
        Assert.True(_fixture.Build(), _fixture.Errors.ToString());
        // The file is damaged after the build, so the build succeeds and the loader is what meets
        // the bad content.
        File.WriteAllText(_fixture.Output("Text/ru.vstr"), "damaged");

        Isolated.Run(
            static play =>
            {
                // The error is announced before the load that logs it.
                play.ExpectError("ru.vstr");
                var atlas = Resources.Load<Atlas>("Atlases/Dialogs/Dialogs")!;
                var back = atlas.Find("Back")!;
                Assert.Equal(new Color32(255, 0, 0, 255), TexelOf(atlas.PageOf(back), back.Texels.X, back.Texels.Y));
                // A second load of the same path must return the same object, not a fresh copy.
                Assert.Same(atlas, Resources.Load<Atlas>("Atlases/Dialogs/Dialogs"));
                Assert.Equal("Loading", Resources.Load<StringTable>("Text/en")!.Get("Game.Loading"));
                // A damaged table gives null and a logged error instead of an exception.
                Assert.Null(Resources.Load<StringTable>("Text/ru"));
                Assert.Contains(play.Logs, e => e.Level == LogLevel.Error && e.Message.Contains("ru.vstr", System.StringComparison.Ordinal));
                Assert.Null(Resources.Load<Atlas>("Atlases/Missing/Missing"));
                // The path asks for a "ru" folder that the fixture never wrote; the lookup must
                // lead to the file one folder up.
                var shout = Resources.FindFile("Audio/SFX/castle_shouts/ru/castle_shout (01)", ".ogg");
                Assert.EndsWith("castle_shouts/castle_shout (01).ogg", shout);
            },
            new PlayOptions { ResourcesFolder = _fixture.Resources });
    }

    [Fact]
    public void Atlas_pages_hold_no_pixels_unless_code_asked_to_read_them()
    {
        _fixture
            .Write("art/Dialogs/sprites.tsv", AssetFixture.Header + "Back\t20\t10\t0.5,0.5\t0.1,0.1,0.1,0.1\t-\n")
            .Write("art/Dialogs/Back.svg", Svgs.Solid(20, 10, "#ff0000"));
        Assert.True(_fixture.Build(), _fixture.Errors.ToString());
        var options = new PlayOptions { ResourcesFolder = _fixture.Resources };

        Isolated.Run(
            static _ =>
            {
                var atlas = Resources.Load<Atlas>("Atlases/Dialogs/Dialogs")!;
                var page = atlas.PageOf(atlas.Find("Back")!);
                // By default a page has only a source of texels to be read on demand, so reading a
                // pixel throws.
                Assert.False(page.HasPixels);
                Assert.Throws<System.InvalidOperationException>(() => page.GetPixel(0, 0));
                Assert.NotNull(page.Texels);
            },
            options);
        Isolated.Run(
            static _ =>
            {
                // KeepPixels has to come before the load. The page then holds its pixels and
                // Texels is null, the reverse of the default.
                AssetLoaders.KeepPixels("Atlases/Dialogs/Dialogs");
                var atlas = Resources.Load<Atlas>("Atlases/Dialogs/Dialogs")!;
                var back = atlas.Find("Back")!;
                var page = atlas.PageOf(back);
                Assert.Null(page.Texels);
                Assert.Equal(new Color32(255, 0, 0, 255), page.GetPixel(back.Texels.X, back.Texels.Y));
            },
            options);
    }

    /// <summary>A texel of a page that holds none, read from its file as the renderer reads it.</summary>
    private static Color32 TexelOf(Texture2D page, int x, int y)
    {
        // The buffer takes the whole page, and the read must fill it completely. Rows follow one
        // another, so on a page 44 wide the texel (2, 2) is at index 90.
        var texels = new Color32[page.Width * page.Height];
        using (var reader = page.Texels!.Open())
            Assert.Equal(texels.Length, reader.Read(texels));
        return texels[(y * page.Width) + x];
    }

    public void Dispose() => _fixture.Dispose();
}
