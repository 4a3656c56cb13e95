/*
 * Runs the reference check over a tiny screen file and compares its VA07xx messages with expected
 * text and places. The constructor writes the atlases and sounds, each test adds the code through
 * Screen and WriteCode, and a build or a direct ReferenceCheck run puts messages in the fixture's
 * Errors. Lines then picks them out by severity, and Place works out the position a message should
 * carry. The expected results depend on exactly which sprites and sounds the constructor writes,
 * so a change there affects several tests.
 */
using System;
using System.IO;
using System.Linq;
using Valmora.Assets.Building;
using Valmora.Assets.Diagnostics;
using Valmora.Assets.References;
using Valmora.Assets.Tests.Questions;
using Xunit;

namespace Valmora.Assets.Tests;

/// <summary>
/// The build checks the code's references to sprites and sounds both ways. Each fixture is one screen file over a
/// small atlas (Ok, Back and five of the six faction names, a button and its Inactive twin, a numbered level plain and gilt, a spare; Panel in a second atlas) and three sounds.
/// </summary>
public sealed class ReferenceCheckTests : IDisposable
{
    /// <summary>
    /// Put before each screen so that the check can resolve Atlases.Gameplay to its path and knows
    /// the button's fields. It contains the text "Atlases/Gameplay itself, so a piece given to
    /// Place must be long enough not to match here first.
    /// </summary>
    private const string Atlases = """
        public static class Atlases
        {
            public const string Gameplay = "Atlases/Gameplay/Gameplay";
        }

        public class SpriteButton
        {
            public string CollectionPath = "";
            public string NormalSpritePath = "";
        }

        """;

    /// <summary>
    /// BackRascals is left out on purpose, for the faction family case. Order counts too: Spare is
    /// the eleventh name, which after one header line puts it on row 12, where the unused sprite
    /// warning is expected.
    /// </summary>
    private static readonly string[] Sprites = ["Ok", "BackClergy", "BackArmy", "BackPeople", "BackElite", "BackSages", "Button", "ButtonInactive", "Level1", "Level1_gold", "Spare"];

    private readonly AssetFixture _fixture = new();

    public ReferenceCheckTests()
    {
        _fixture.Write("art/Gameplay/sprites.tsv", AssetFixture.Header + string.Concat(Sprites.Select(s => $"{s}\t10\t10\t0.5,0.5\t-\t-\n")));
        // Each manifest row needs its picture, as a row without a file is an error of its own and
        // would fail the builds that must succeed.
        foreach (var sprite in Sprites)
            _fixture.Write($"art/Gameplay/{sprite}.svg", Svgs.Solid(10, 10, "red"));
        // Panel exists only in Dialogs, so asking Gameplay for it must fail even though the sprite
        // is built. The four letters OggS are enough for the build to accept a sound file.
        _fixture.Write("art/Dialogs/sprites.tsv", AssetFixture.Header + "Panel\t10\t10\t0.5,0.5\t-\t-\n")
            .Write("art/Dialogs/Panel.svg", Svgs.Solid(10, 10, "red"))
            .Write("audio/ogg/Audio/SFX/ui_click.ogg", "OggS")
            .Write("audio/ogg/Audio/SFX/Endings/WarLost.ogg", "OggS")
            .Write("audio/ogg/Audio/SFX/castle_shouts/castle_shout (01).ogg", "OggS");
    }

    /// <summary>Each body is the inside of one method; the fault is placed where its first quoted piece of code stands.</summary>
    public static TheoryData<string, string, string?, string?> Bodies => new()
    {
        { "a missing name in a call", "sprite.Load(Atlases.Gameplay, \"Gone\");", "\"Gone\"", "error VA0701: Sprite 'Gone' is not in atlas 'Gameplay'." },
        { "a name of another atlas", "sprite.Load(Atlases.Gameplay, \"Panel\");", "\"Panel\"", "error VA0701: Sprite 'Panel' is not in atlas 'Gameplay'." },
        { "an atlas that is not built", "sprite.Load(\"Atlases/Castle/Castle\", \"Ok\");", "\"Atlases/Castle", "error VA0704: No atlas 'Castle': assets/art/ has no folder Castle." },
        { "a comment and an unrelated string", "// sprite.Load(Atlases.Gameplay, \"Gone\");\n        var title = \"Gone\";", null, null },
        { "a field of a button", "button.CollectionPath = Atlases.Gameplay;\n        button.NormalSpritePath = flag ? \"Ok\" : \"Gone\";", "flag ?", "error VA0701: Sprite 'Gone' is not in atlas 'Gameplay'." },
        { "a helper learnt from its body", "Icon(Atlases.Gameplay, \"Gone\");\n    }\n\n    private static void Icon(string atlas, string sprite) => new KSprite().Load(atlas, sprite);\n\n    private void Unused()\n    {", "\"Gone\"", "error VA0701: Sprite 'Gone' is not in atlas 'Gameplay'." },
        { "a faction family with one picture missing", "sprite.Load(Atlases.Gameplay, \"Back\" + faction.KeyName);", "\"Back\"", "error VA0701: Sprite 'BackRascals' is not in atlas 'Gameplay'." },
        { "a computed number that matches nothing", "sprite.Load(Atlases.Gameplay, $\"Stage{n}\");", "$\"Stage", "error VA0701: No sprite of atlas 'Gameplay' matches 'Stage*' (* stands for the computed part)." },
        { "an optional Inactive twin", "sprite.SetSprite(atlas, \"Ok\" + \"Inactive\");", null, null },
        { "a missing sound", "Play(\"Audio/SFX/ui_clack\");", "\"Audio", "error VA0702: No sound 'Audio/SFX/ui_clack': assets/audio/ogg/ has no Audio/SFX/ui_clack.ogg, and the build serves no such alias." },
        { "a sound prefix that begins nothing", "Play(\"Audio/SFX/Ending/\" + key);", "\"Audio", "error VA0702: No sound matches 'Audio/SFX/Ending/*' (* stands for the computed part)." },
        { "a named sound prefix and a key", "const string Prefix = \"Audio/SFX/Endings/\";\n        Play(Prefix + \"Won\");", "Prefix +", "error VA0702: No sound 'Audio/SFX/Endings/Won': assets/audio/ogg/ has no Audio/SFX/Endings/Won.ogg, and the build serves no such alias." },
        { "a shout by language and number", "Play(string.Format(CultureInfo.InvariantCulture, \"Audio/SFX/castle_shouts/{0}/castle_shout ({1:00})\", lang, n));", null, null },
    };

    /// <summary>
    /// A row with a null fault must build without errors; any other row must fail with its message
    /// at the first occurrence of its piece. For the helper case that is the call which passes
    /// "Gone", not the Load inside the helper.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bodies))]
    public void A_reference_is_checked_at_its_place(string reference, string body, string? at, string? fault)
    {
        // A body may close Build and open another method, as the helper case does with Unused; the
        // braces that Screen appends then close that last method.
        var text = Screen(body);
        _fixture.WriteCode("Game/Screen.cs", text);

        var ok = _fixture.Build();

        var errors = Lines("error");
        if (fault is null)
        {
            // Both halves are needed: Lines sees only VA07 codes, while ok also turns false for an
            // error of another kind.
            Assert.True(ok && errors.Length == 0, $"{reference}: wanted no error, got:\n{string.Join('\n', errors)}");
            return;
        }
        var expected = $"{Path.Combine(_fixture.Code, "Game", "Screen.cs")}{Place(text, at!)}: {fault}";
        Assert.False(ok, reference);
        // Other errors may stand beside the expected one, but its whole line must match, path and
        // message included.
        Assert.True(errors.Contains(expected), $"{reference}: wanted '{expected}', got:\n{string.Join('\n', errors)}");
    }

    [Fact]
    public void What_nothing_asks_for_is_a_warning_at_its_row_or_file()
    {
        // Together these lines use everything but Panel, Spare and ui_click. "Back" + kind covers
        // the five Back sprites and, unlike faction.KeyName, does not demand the sixth;
        // NormalSpritePath + "Inactive" covers ButtonInactive; the format covers Level1 and
        // Level1_gold; and the shout path with a language reaches the shared file (01).
        _fixture.WriteCode("Game/Screen.cs", Screen("""
            sprite.Load(Atlases.Gameplay, "Back" + kind);
                    button.NormalSpritePath = "Ok";
                    button.NormalSpritePath = "Button";
                    sprite.SetSprite(atlas, NormalSpritePath + "Inactive");
                    sprite.Load(Atlases.Gameplay, string.Format("Level{0}{1}", i + 1, gold ? "_gold" : string.Empty));
                    Play("Audio/SFX/Endings/" + key);
                    Play($"Audio/SFX/castle_shouts/{lang}/castle_shout (01)");
            """));

        Assert.True(_fixture.Build(), _fixture.Errors.ToString());

        // The comparison is exact and ordered: atlas Dialogs before Gameplay, then sounds. A
        // sprite is reported at its manifest row, a sound at the start of its file.
        Assert.Equal(
            [
                $"{_fixture.PathOf("art/Dialogs/sprites.tsv")}(2,1): warning VA0710: Nothing uses sprite 'Panel' of atlas 'Dialogs'.",
                $"{_fixture.PathOf("art/Gameplay/sprites.tsv")}(12,1): warning VA0710: Nothing uses sprite 'Spare' of atlas 'Gameplay'.",
                $"{_fixture.PathOf("audio/ogg/Audio/SFX/ui_click.ogg")}(1,1): warning VA0711: Nothing plays sound 'Audio/SFX/ui_click'.",
            ],
            Lines("warning"));
    }

    [Fact]
    public void A_persons_question_needs_the_portrait_of_its_number()
    {
        var code = Screen("sprite.Load(\"Atlases/NPC/NPC\", question.PersonId.ToString());");
        // Persons 1 and 7 each get a question, but the atlas written below has only sprite 1, so 7
        // is the single miss.
        var persons = QuestionFiles.Yaml(null, QuestionFiles.Item(1901, person: 1, faction: "Sages"), QuestionFiles.Item(1907, person: 7, faction: "Sages"));
        _fixture.Write("art/NPC/sprites.tsv", AssetFixture.Header + "1\t10\t10\t0.5,0.5\t-\t-\n")
            .Write("art/NPC/1.svg", Svgs.Solid(10, 10, "red"))
            .Write("questions/Persons.yaml", persons)
            .WriteCode("Game/Screen.cs", code);

        // The result is not asserted because the error lines below already decide the test.
        _fixture.Build();

        // The code asks for every person's number that the questions hold, so it misses 7 too.
        Assert.Equal(
            [
                $"{Path.Combine(_fixture.Code, "Game", "Screen.cs")}{Place(code, "question.")}: error VA0701: Sprite '7' is not in atlas 'NPC'.",
                $"{_fixture.PathOf("questions/Persons.yaml")}{Place(persons, "person: 7", "person: ".Length)}: error VA0703: Person 7 has no portrait: atlas 'NPC' has no sprite '7'.",
            ],
            Lines("error"));
    }

    [Fact]
    public void A_known_miss_warns_and_a_mended_one_asks_to_be_removed()
    {
        // The check is run directly, not through Build, so that the test can hand it its own list
        // of known misses. Its log writes to the fixture's Errors, where Lines looks.
        var text = Screen("sprite.Load(Atlases.Gameplay, \"Gone\");");
        _fixture.WriteCode("Game/Screen.cs", text);
        var log = new DiagnosticLog(TextWriter.Null, _fixture.Errors);
        // The first entry matches a real miss and turns its error into a warning that quotes the
        // reason. The second matches nothing in the code, so the check asks for its removal.
        KnownMisses.Entry[] known = [new("Game/Screen.cs", "Gone", "drawn next"), new("Game/Screen.cs", "Mended", "drawn already")];
        var check = new ReferenceCheck(_fixture.Paths, new BuildPlan(_fixture.Paths, log).AtlasFolders(), log, known);

        check.Run();

        var warnings = Lines("warning");
        Assert.Contains(warnings, w => w.Contains($"Screen.cs{Place(text, "\"Gone\"")}: warning VA0720: Sprite 'Gone' is not in atlas 'Gameplay'. Known and allowed for now: drawn next", StringComparison.Ordinal));
        Assert.Contains(warnings, w => w.Contains("warning VA0721: The known miss of 'Mended' is gone", StringComparison.Ordinal));
        Assert.False(log.HasErrors);
    }

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Keeps only messages of one severity whose code begins with VA07, so output from other parts
    /// of the build does not disturb the comparisons.
    /// </summary>
    private string[] Lines(string severity) =>
        [.. _fixture.Errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(l => l.Contains($": {severity} VA07", StringComparison.Ordinal))];

    /// <summary>
    /// The body's first line is indented by eight spaces here; further lines must bring their own
    /// indentation, and Place counts it in the column.
    /// </summary>
    private static string Screen(string body) =>
        Atlases + "public sealed class Screen\n{\n    public void Build()\n    {\n        " + body + "\n    }\n}\n";

    /// <summary>"(line,column)" of the first <paramref name="piece"/> in the text (and so many characters on), both from 1.</summary>
    private static string Place(string text, string piece, int skip = 0)
    {
        // The piece must occur in the text. The skip moves from a key to its value: "person: 7"
        // with a skip of 8 points at the 7, which in the persons file is (13,13).
        var at = text.IndexOf(piece, StringComparison.Ordinal) + skip;
        var line = text[..at].Count(c => c == '\n') + 1;
        // The distance from the last newline is already a column from 1: with a newline at index
        // 20, a piece at index 25 is in column 5. On the first line LastIndexOf gives -1, which
        // adds the needed one.
        return $"({line},{at - text.LastIndexOf('\n', at - 1)})";
    }
}
