/*
 * Checks the product's real built resources, not a fixture: the game's fonts, every atlas found,
 * and the question database against the English text table. Nothing is built here, so the
 * Resources folder must already be beside the test assembly. Each test reads the files through the
 * types in Valmora.Engine.Assets, Valmora.Assets.Fonts or Valmora.Game.
 */
using System;
using System.IO;
using System.Linq;
using Valmora.Assets.Fonts;
using Valmora.Engine.Assets;
using Valmora.Game;
using Xunit;

namespace Valmora.Assets.Tests;

/// <summary>The real Resources/ folder that an ordinary build puts beside this test assembly.</summary>
public sealed class BuiltResourcesTests
{
    private static readonly string Resources = Path.Combine(AppContext.BaseDirectory, "Resources");

    [Theory]
    [InlineData("Fonts/OfficinaSerifC-Bold", "Alegreya")]
    [InlineData("Fonts/RALXB", "Nunito")]
    public void The_game_font_paths_resolve_to_fonts_whose_line_height_labels_accept(string path, string family)
    {
        // The game's path goes through the alias tables first, and the extension is added to the
        // resolved name, so the family found can differ from the name in the path.
        var file = Path.Combine(Resources, AliasTables.Resolve(Resources, path) + ".ttf");

        var metrics = FontMetrics.Measure(file);

        Assert.NotNull(metrics);
        Assert.Equal(family, metrics.Family);
        Assert.True(metrics.LineHeightFits, metrics.ToString());
        Assert.True(metrics.HasCyrillic, metrics.ToString());
    }

    [Fact]
    public void Every_built_atlas_reads_back_with_dense_ids_and_sprites_inside_their_pages()
    {
        var folder = Path.Combine(Resources, "Atlases");
        // Without an Atlases folder the list is empty and the loop checks nothing.
        var descriptors = Directory.Exists(folder) ? Directory.GetFiles(folder, "*" + AtlasData.Extension, SearchOption.AllDirectories) : [];
        foreach (var descriptor in descriptors)
        {
            using var file = File.OpenRead(descriptor);
            var atlas = AtlasData.Read(file);
            Assert.Equal(Path.GetFileNameWithoutExtension(descriptor), atlas.Name);
            // Ids must run 1, 2, 3 up to the sprite count, in list order and without gaps.
            Assert.Equal(Enumerable.Range(1, atlas.Sprites.Count), atlas.Sprites.Select(s => s.Id));
            Assert.All(atlas.Sprites, s => Assert.True(InsidePage(atlas, s), $"{atlas.Name}/{s.Name}"));
            // Page files are named relative to the descriptor's own folder.
            Assert.All(atlas.Pages, p => Assert.True(File.Exists(Path.Combine(Path.GetDirectoryName(descriptor)!, p.File)), p.File));
        }
    }

    /// <summary>Both directions: every key the database names has a text, and every question text is named.</summary>
    [Fact]
    public void The_real_database_loads_in_the_game_and_its_text_keys_match_the_english_table()
    {
        var database = DataBase.Deserialize(File.ReadAllBytes(Path.Combine(Resources, DataBase.NAME)));
        using var file = File.OpenRead(Path.Combine(Resources, "Text", "en.vstr"));
        var en = StringTable.Read(file);

        // Empty keys mean that no text is wanted, so they are dropped before the comparison.
        var named = database.Questions.SelectMany(Keys).Where(key => key.Length > 0).ToHashSet(StringComparer.Ordinal);

        // A floor on the count keeps a nearly empty database from passing the key checks with
        // little to compare.
        Assert.True(database.Questions.Count >= 400, $"{database.Questions.Count} questions");
        var missing = named.Where(key => !en.TryGet(key, out var text) || text.Length == 0).ToList();
        // Only keys starting with "Q." belong to questions; other keys of the table may go unnamed
        // by the database.
        var unused = en.Keys.Where(key => key.StartsWith("Q.", StringComparison.Ordinal) && !named.Contains(key)).ToList();
        Assert.True(missing.Count == 0, "No text: " + string.Join(", ", missing));
        Assert.True(unused.Count == 0, "Not named by the database: " + string.Join(", ", unused));
    }

    /// <summary>
    /// Gives nine keys for a question: its own text, then four for each of its two answers. An
    /// empty result yields "", which the caller filters out.
    /// </summary>
    private static string[] Keys(Question q) =>
        [q.Text, .. new[] { q.Positive, q.Negative }.SelectMany(a => new[] { a.Text, a.Mark, a.FunText, a.Result.IsEmpty ? "" : a.Result.Text })];

    private static bool InsidePage(AtlasData atlas, SpriteDefinition sprite)
    {
        var page = atlas.Pages[sprite.Page];
        var t = sprite.Texels;
        // The padding of 2 must fit on the page as well: a sprite 40 texels wide at X = 2 needs a
        // page at least 44 wide.
        return t.X >= 2 && t.Y >= 2 && t.X + t.Width + 2 <= page.Width && t.Y + t.Height + 2 <= page.Height;
    }
}
