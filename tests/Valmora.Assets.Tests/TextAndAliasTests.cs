/*
 * Checks that texts, aliases and font paths survive the build in the form the game's loading
 * classes expect. Two tests build a fixture and read the results back through StringTable or
 * AliasTables; the third writes and reads an alias table in memory, without a build. The alias
 * test uses the repository's real fonts, so changes in assets/fonts can alter its result.
 */
using System.Collections.Generic;
using System.IO;
using Valmora.Engine.Assets;
using Xunit;

namespace Valmora.Assets.Tests;

public sealed class TextAndAliasTests : System.IDisposable
{
    private readonly AssetFixture _fixture = new();

    [Fact]
    public void A_language_file_round_trips_through_its_string_table()
    {
        // Covers the YAML styles an author may use: double-quoted, plain with a comma,
        // single-quoted, a block and an empty string. The block's |- keeps inner line breaks but
        // drops the last one.
        _fixture.Write("text/en.yaml", """
            Game.Loading: "Loading..."
            Game.Plain: Yes, Sire
            Game.Coins: '{0} coins, {1} stars'
            Game.Report: |-
              First line
              Second line: "quoted"
            Game.Empty: ""
            """);
        // Russian has only one of the five keys and the build still succeeds, but the placeholders
        // {0} and {1} must match the English text.
        _fixture.Write("text/ru.yaml", "Game.Coins: \"{0} монет, {1} звёзд\"\n");

        Assert.True(_fixture.Build(), _fixture.Errors.ToString());

        var en = Read("Text/en.vstr");
        Assert.Equal("en", en.Language);
        Assert.Equal(5, en.Count);
        Assert.Equal("Loading...", en.Get("Game.Loading"));
        Assert.Equal("Yes, Sire", en.Get("Game.Plain"));
        Assert.Equal("{0} coins, {1} stars", en.Get("Game.Coins"));
        Assert.Equal("First line\nSecond line: \"quoted\"", en.Get("Game.Report"));
        Assert.Equal("", en.Get("Game.Empty"));
        // A missing key gives null, while a key with empty text gives "", so callers can tell them
        // apart.
        Assert.Null(en.Get("Game.Missing"));
        Assert.Equal("{0} монет, {1} звёзд", Read("Text/ru.vstr").Get("Game.Coins"));
    }

    [Fact]
    public void Shared_shouts_and_the_game_font_paths_are_served_through_aliases()
    {
        // The file lies directly in castle_shouts; requests through the ru and en folders must
        // both resolve to it. A path without an alias, like ui_click, resolves to itself.
        _fixture.Write("audio/ogg/Audio/SFX/castle_shouts/castle_shout (07).ogg", "OggS");
        _fixture.Write("audio/ogg/Audio/SFX/ui_click.ogg", "OggS");
        CopyFonts();

        Assert.True(_fixture.Build(), _fixture.Errors.ToString());

        var resources = _fixture.Resources;
        Assert.Equal("Audio/SFX/castle_shouts/castle_shout (07)", AliasTables.Resolve(resources, "Audio/SFX/castle_shouts/ru/castle_shout (07)"));
        Assert.Equal("Audio/SFX/castle_shouts/castle_shout (07)", AliasTables.Resolve(resources, "Audio/SFX/castle_shouts/en/castle_shout (07)"));
        Assert.Equal("Audio/SFX/ui_click", AliasTables.Resolve(resources, "Audio/SFX/ui_click"));
        Assert.True(File.Exists(_fixture.Output("Audio/SFX/castle_shouts/castle_shout (07).ogg")));
        Assert.Equal("Fonts/Alegreya-ExtraBold", AliasTables.Resolve(resources, "Fonts/OfficinaSerifC-Bold"));
        Assert.True(File.Exists(_fixture.Output(AliasTables.Resolve(resources, "Fonts/RALXB") + ".ttf")));
    }

    [Fact]
    public void An_alias_table_reads_back_what_was_written()
    {
        // The second key has spaces and brackets, as the shout names do, so the written form must
        // not break on them.
        var written = new ResourceAliases(new Dictionary<string, string> { ["Fonts/RALXB"] = "Fonts/Nunito-Black", ["A b (1)"] = "C/d" });
        var text = new StringWriter();
        written.Write(text);

        var read = ResourceAliases.Read(new StringReader(text.ToString()));

        Assert.Equal(written.Targets, read.Targets);
        Assert.Throws<InvalidDataException>(() => ResourceAliases.Read(new StringReader("aliases 0\n")));
    }

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// The stream is closed on return, so StringTable.Read must have taken all it needs by then.
    /// </summary>
    private StringTable Read(string output)
    {
        using var file = File.OpenRead(_fixture.Output(output));
        return StringTable.Read(file);
    }

    private void CopyFonts()
    {
        var source = Path.Combine(RepositoryFolder.Find(), "assets", "fonts");
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            // Subfolders are kept, since fonts.tsv names files by relative path, such as
            // Nunito/Nunito-Black.ttf. File.Copy creates no folders, hence the next line, and it
            // throws if the target exists, so this runs once per fixture.
            var target = _fixture.PathOf(Path.Combine("fonts", Path.GetRelativePath(source, file)));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
