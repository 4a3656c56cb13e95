using System;
using System.IO;
using System.Linq;
using Xunit;
using static Valmora.Assets.Tests.Questions.QuestionFiles;

namespace Valmora.Assets.Tests.Questions;

/// <summary>Each content check fails on a small fixture with its code, at the file and line of the fault.</summary>
public sealed class ContentCheckTests
{
    private const string Extra = "questions/Extra.yaml";
    private const string Folder = "questions";
    private const string Skip = "{ next: 3001 }";
    private const string Long = "The treasurer has counted the palace spoons twice and found one more spoon each time; the cook blames ghosts, the ghosts blame the cook. Shall we hire a third counter to settle it?";

    private static readonly (string Fault, Func<AssetFixture, AssetFixture> Write, string Place, string Code)[] Faults =
    [
        ("id used twice", f => f.WriteClean().Write(Extra, Yaml("Clergy", Item(2000))), Extra + "(3", "VA0610"),
        ("follow-up that is no question", f => f.WriteClean().Write(Extra, Yaml("Clergy", Item(3000, yes: "{ next: 9999, rep: { Army: 1 } }"))), Extra + "(8", "VA0611"),
        ("hidden question nobody leads to", f => f.WriteClean().Write(Extra, Yaml("Clergy", Item(3000, hidden: true))), Extra + "(5", "VA0612"),
        ("report-skipping loop", f => f.WriteClean().Write(Extra, Yaml("Clergy", Item(3000, yes: Skip), Item(3001, yes: "{ next: 3000 }", hidden: true))), Extra + "(15", "VA0613"),
        ("report-skipping follow-up of another faction", f => f.WriteClean().Write(Extra, Yaml("Clergy", Item(3000, yes: Skip), Item(3001, hidden: true, faction: "Army"))), Extra + "(8", "VA0614"),
        ("result that comes at once", f => f.WriteClean().Write(Extra, Yaml("Clergy", Item(3000, yes: "{ result: { chance: 0.5, text: \"News\", min: 0, max: 3 } }"))), Extra + "(8", "VA0615"),
        ("result range that is empty", f => f.WriteClean().Write(Extra, Yaml("Clergy", Item(3000, yes: "{ result: { chance: 0.5, text: \"News\", min: 3, max: 3 } }"))), Extra + "(8", "VA0615"),
        ("result chance above 1", f => f.WriteClean().Write(Extra, Yaml("Clergy", Item(3000, yes: "{ result: { chance: 1.5, text: \"News\", min: 1, max: 3 } }"))), Extra + "(8", "VA0616"),
        ("follow-up chance below 0", f => f.WriteClean().Write(Extra, Yaml("Clergy", Item(3000, yes: "{ next: 2000, next_chance: -0.2, rep: { Army: 1 } }"))), Extra + "(8", "VA0616"),
        ("no guard question", f => f.WriteClean(1338), Folder + "(1", "VA0617"),
        ("guard question that is a plot", f => f.WriteClean(1338).Write(Extra, Yaml("Army", Item(1338, type: "plot"))), Extra + "(4", "VA0617"),
        ("wine question missing", f => f.WriteClean(1214), Folder + "(1", "VA0617"),
        ("harsh question missing", f => f.WriteClean(1658), Folder + "(1", "VA0617"),
        ("person without a question", f => f.WriteClean(1905), Folder + "(1", "VA0618"),
        ("person who does not exist", f => f.WriteClean().Write(Extra, Yaml("Clergy", Item(3000, person: 24))), Extra + "(6", "VA0618"),
        ("faction without a plot", f => f.WriteClean(2051), Folder + "(1", "VA0619"),
        ("video mark with a follow-up", f => f.WriteClean().Write(Extra, Yaml("Clergy", Item(3000, yes: "{ video: true, next: 2000, rep: { Army: 1 } }"))), Extra + "(8", "VA0620"),
        ("both answers by video", f => f.WriteClean().Write(Extra, Yaml("Clergy", Item(3000, yes: "{ video: true }", no: "{ video: true }"))), Extra + "(9", "VA0620"),
        ("question of four lines", f => f.WriteClean().Write(Extra, Yaml("Clergy", Item(3000, text: Long))), Extra + "(7", "VA0621"),
        ("answer of three lines with its cost", f => f.WriteClean().Write(Extra, Yaml("Clergy", Item(3000, yes: "{ text: \"Count every spoon in the palace again, twice over\", cost: 50000 }"))), Extra + "(8", "VA0621"),
        ("mark of four lines", f => f.WriteClean().Write(Extra, Yaml("Clergy", Item(3000, no: $"{{ mark: \"{Long}\" }}"))), Extra + "(9", "VA0621"),
        ("character the font lacks", f => f.WriteClean().Write(Extra, Yaml("Clergy", Item(3000, text: "Shall we build a snowman ☃?"))), Extra + "(7", "VA0622"),
    ];

    public static TheoryData<string> Cases => new(Faults.Select(f => f.Fault));

    [Fact]
    public void The_clean_content_passes_every_check()
    {
        using var fixture = new AssetFixture().WriteClean();

        Assert.True(fixture.Build(contentErrors: true), fixture.Errors.ToString());
        Assert.Equal("", fixture.Errors.ToString());
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_content_fault_is_an_error_at_its_place_when_content_errors_are_on(string fault)
    {
        var (_, write, place, code) = Faults.Single(f => f.Fault == fault);
        using var fixture = write(new AssetFixture());

        Assert.False(fixture.Build(contentErrors: true), fault);

        var lines = fixture.Errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var expected = fixture.PathOf(place[..place.IndexOf('(')]) + place[place.IndexOf('(')..];
        Assert.True(lines.Length == 1 && lines[0].StartsWith(expected, StringComparison.Ordinal) && lines[0].Contains($": error {code}: ", StringComparison.Ordinal),
            $"{fault}: wanted '{expected}...error {code}', got:\n{string.Join('\n', lines)}");
    }

    [Fact]
    public void By_default_a_content_fault_is_a_warning_and_the_database_is_still_written()
    {
        using var fixture = new AssetFixture().WriteClean(1338);

        Assert.True(fixture.Build());

        var line = Assert.Single(fixture.Errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(": warning VA0617: Question 1338 is missing", line, StringComparison.Ordinal);
        Assert.True(File.Exists(fixture.Output("valmoradb")));
    }
}
