/*
 * Checks that one broken source gives exactly one build error, at the right file, line and column.
 * The theory writes a clean atlas, lets the named entry of Faults overwrite or add files, builds,
 * and compares the single output line with the expected place and code. A last test sends a bad
 * manifest through the command line tool instead, to check the exit code and the printed line.
 */
using System;
using System.Linq;
using Xunit;

namespace Valmora.Assets.Tests;

/// <summary>Each kind of bad source fails the build with one error that names its file, line and column.</summary>
public sealed class SourceErrorTests
{
    private const string OkRow = "Ok\t10\t10\t0.5,0.5\t-\t-\n";
    private const string Row = "Bad\t10\t10\t0.5,0.5\t-\t-\n";

    private static readonly (string Fault, Action<AssetFixture> Write, string Place, string Code)[] Faults =
    [
        ("unclosed element", f => f.Write("art/A/sprites.tsv", Manifest(Row)).Write("art/A/Bad.svg", Svgs.Sized(10, 10, "  <g>\n  <rect width=\"1\" height=\"1\"/>")), "art/A/Bad.svg(4,3)", "VA0101"),
        ("size unlike the row", f => f.Write("art/A/sprites.tsv", Manifest(Row)).Write("art/A/Bad.svg", Svgs.Solid(12, 10, "red")), "art/A/Bad.svg(1,2)", "VA0103"),
        ("text element", f => f.Write("art/A/sprites.tsv", Manifest(Row)).Write("art/A/Bad.svg", Svgs.Sized(10, 10, "  <text>Hi</text>")), "art/A/Bad.svg(2,4)", "VA0105"),
        ("external file", f => f.Write("art/A/sprites.tsv", Manifest(Row)).Write("art/A/Bad.svg", Svgs.Sized(10, 10, "  <use href=\"../x.svg#a\"/>")), "art/A/Bad.svg(2,8)", "VA0106"),
        ("unknown common id", f => f.Write("art/A/sprites.tsv", Manifest(Row)).Write("art/A/Bad.svg", Svgs.Sized(10, 10, "  <use href=\"common/parts.svg#nope\"/>")), "art/A/Bad.svg(2,8)", "VA0108"),
        ("unknown local id", f => f.Write("art/A/sprites.tsv", Manifest(Row)).Write("art/A/Bad.svg", Svgs.Sized(10, 10, "  <rect width=\"9\" height=\"9\" fill=\"url(#none)\"/>")), "art/A/Bad.svg(2,30)", "VA0108"),
        ("malformed common file", f => f.Write("art/common/parts.svg", "<svg>\n<defs>\n</svg>").Write("art/A/sprites.tsv", Manifest(Row)).Write("art/A/Bad.svg", Svgs.Sized(10, 10, "  <use href=\"common/parts.svg#plate\"/>")), "art/common/parts.svg(3,3)", "VA0101"),
        ("coloured tinted sprite", f => f.Write("art/A/sprites.tsv", Manifest("Bad\t10\t10\t0.5,0.5\t-\tyes\n")).Write("art/A/Bad.svg", Svgs.Solid(10, 10, "#ffeedd")), "art/A/Bad.svg(1,1)", "VA0111"),
        ("row without its file", f => f.Write("art/A/sprites.tsv", Manifest(Row)), "art/A/sprites.tsv(3,1)", "VA0208"),
        ("file without its row", f => f.Write("art/A/Bad.svg", Svgs.Solid(10, 10, "red")), "art/A/Bad.svg(1,1)", "VA0209"),
        ("manifest header", f => f.Write("art/A/sprites.tsv", "sprite\twidth\n"), "art/A/sprites.tsv(1,1)", "VA0201"),
        ("negative width", f => f.Write("art/A/sprites.tsv", Manifest("Bad\t-3\t10\t0.5,0.5\t-\t-\n")), "art/A/sprites.tsv(3,5)", "VA0203"),
        ("pivot of one number", f => f.Write("art/A/sprites.tsv", Manifest("Bad\t10\t10\t0.5\t-\t-\n")), "art/A/sprites.tsv(3,11)", "VA0204"),
        ("pivot outside the sprite", f => f.Write("art/A/sprites.tsv", Manifest("Bad\t10\t10\t0.5,1.5\t-\t-\n")), "art/A/sprites.tsv(3,11)", "VA0204"),
        ("slice wider than the sprite", f => f.Write("art/A/sprites.tsv", Manifest("Bad\t10\t10\t0.5,0.5\t0.6,0,0.6,0\t-\n")), "art/A/sprites.tsv(3,19)", "VA0205"),
        ("slice of three numbers", f => f.Write("art/A/sprites.tsv", Manifest("Bad\t10\t10\t0.5,0.5\t0.1,0.1,0.1\t-\n")), "art/A/sprites.tsv(3,19)", "VA0205"),
        ("tint word", f => f.Write("art/A/sprites.tsv", Manifest("Bad\t10\t10\t0.5,0.5\t-\ttrue\n")), "art/A/sprites.tsv(3,21)", "VA0206"),
        ("YAML syntax", f => f.Write("text/en.yaml", "Game.A: fine\nGame.B: \"open\n"), "text/en.yaml(2,9)", "VA0301"),
        ("YAML nesting", f => f.Write("text/en.yaml", "Game.A: fine\nGame.B:\n  Inner: no\n"), "text/en.yaml(3,3)", "VA0302"),
        ("YAML key twice", f => f.Write("text/en.yaml", "Game.A: one\nGame.A: two\n"), "text/en.yaml(2,1)", "VA0303"),
        ("line tag", f => f.Write("text/en.yaml", "Game.A: one<n>two\n"), "text/en.yaml(1,1)", "VA0304"),
        ("lost placeholder", f => f.Write("text/en.yaml", "Game.A: \"{0} coins\"\n").Write("text/ru.yaml", "Game.A: \"монеты\"\n"), "text/ru.yaml(1,1)", "VA0305"),
        ("not an Ogg file", f => f.Write("audio/ogg/Audio/SFX/ui_click.ogg", "RIFF...."), "audio/ogg/Audio/SFX/ui_click.ogg(1,1)", "VA0501"),
        ("font path", f => f.Write("fonts/fonts.tsv", "path\tfile\nRALXB\tNunito/Nunito-Black.ttf\n"), "fonts/fonts.tsv(2,1)", "VA0401"),
    ];

    /// <summary>
    /// An empty row gives the clean manifest with Ok alone, which the theory writes as its starting
    /// point.
    /// </summary>
    private static string Manifest(string row) => AssetFixture.Header + OkRow + row;

    /// <summary>
    /// Only the name goes to xUnit; the delegate and the expected values stay in the table and are
    /// looked up again by that name.
    /// </summary>
    public static TheoryData<string> Cases => new(Faults.Select(f => f.Fault));

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_bad_source_fails_with_its_place_and_code(string fault)
    {
        // Single throws if two entries share a name, so each new fault needs a name of its own.
        var (_, write, place, code) = Faults.Single(f => f.Fault == fault);
        using var fixture = new AssetFixture();
        // The clean files must come first: many faults write to the same paths, and in the other
        // order these would replace the faulty ones.
        fixture.Write("art/A/sprites.tsv", Manifest(""))
            .Write("art/A/Ok.svg", Svgs.Solid(10, 10, "red"))
            .Write("art/common/parts.svg", Svgs.CommonParts);
        write(fixture);

        Assert.False(fixture.Build(), fault);

        var lines = fixture.Errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The place is split at its bracket because PathOf takes only the file part; the
        // "(line,column)" tail is then added unchanged.
        var expected = $"{fixture.PathOf(place[..place.IndexOf('(')])}{place[place.IndexOf('(')..]}: error {code}: ";
        // Exactly one line is allowed, so a second message caused by the first fault fails the
        // case, and so does a stray warning.
        Assert.True(lines.Length == 1 && lines[0].StartsWith(expected, StringComparison.Ordinal), $"{fault}: wanted '{expected}...', got:\n{string.Join('\n', lines)}");
    }

    [Fact]
    public void The_tool_exits_non_zero_and_prints_the_error_for_msbuild()
    {
        using var fixture = new AssetFixture();
        fixture.Write("art/A/sprites.tsv", AssetFixture.Header + "Bad\t10\t10\t2,2\t-\t-\n");

        var (exit, output) = ToolProcess.Run("build", "--assets", fixture.Assets, "--out", fixture.Resources);

        Assert.Equal(1, exit);
        // Takes the first line that mentions an error; TrimEnd removes the carriage return that
        // Windows line ends leave after the split.
        Assert.Contains($"{fixture.PathOf("art/A/sprites.tsv")}(2,11): error VA0204: ", output.Split('\n').Select(l => l.TrimEnd()).First(l => l.Contains("error", StringComparison.Ordinal)), StringComparison.Ordinal);
    }
}
