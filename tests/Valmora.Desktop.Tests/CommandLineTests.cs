/*
 * Pins down which command lines the launcher accepts, the reason given for each refusal, and the
 * exit code seen by a shell. The first two tests call the parser directly, which returns options
 * with a null error or null options with a message. The last goes through Main, to check that a
 * refusal reaches standard error together with the usage text.
 */
using Valmora.Desktop.Launch;
using Xunit;

namespace Valmora.Desktop.Tests;

public class CommandLineTests
{
    /// <summary>
    /// Columns are the arguments, then the expected data folder, size, help and version. An
    /// upper-case X in a size must give the same size as a lower-case one.
    /// </summary>
    public static TheoryData<string[], string?, string?, bool, bool> Valid => new()
    {
        { [], null, null, false, false },
        { ["--data-dir", "saves"], "saves", null, false, false },
        { ["--size", "480x852"], null, "480x852", false, false },
        { ["--size", "480X852", "--data-dir", "/tmp/v"], "/tmp/v", "480x852", false, false },
        { ["--help"], null, null, true, false },
        { ["--version", "--help"], null, null, true, true },
        { ["--data-dir", "a b"], "a b", null, false, false },
    };

    [Theory]
    [MemberData(nameof(Valid))]
    public void Accepts_the_four_options(string[] args, string? dataDir, string? size, bool help, bool version)
    {
        var options = CommandLine.Parse(args, out var error);

        Assert.Null(error);
        // Compares the whole options value, so an option that was not given must also keep its
        // default.
        Assert.Equal(new LaunchOptions(dataDir, size is null ? null : Parse(size), help, version), options);
    }

    /// <summary>
    /// Reasons are matched as fragments of the message. A following option is not taken as a value:
    /// "--data-dir --help" lacks one.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--fullscreen" }, "unknown option '--fullscreen'")]
    [InlineData(new[] { "-h" }, "unknown option '-h'")]
    [InlineData(new[] { "saves" }, "unknown option 'saves'")]
    [InlineData(new[] { "--data-dir" }, "needs a value")]
    [InlineData(new[] { "--data-dir", "--help" }, "needs a value")]
    [InlineData(new[] { "--size" }, "needs a value")]
    [InlineData(new[] { "--size", "480" }, "malformed size '480'")]
    [InlineData(new[] { "--size", "0x852" }, "malformed size")]
    [InlineData(new[] { "--size", "-480x852" }, "malformed size")]
    [InlineData(new[] { "--size", "480x852x2" }, "malformed size")]
    [InlineData(new[] { "--size", " 480x852" }, "malformed size")]
    [InlineData(new[] { "--size", "480.5x852" }, "malformed size")]
    [InlineData(new[] { "--size", "99999x852" }, "malformed size")]
    [InlineData(new[] { "--help", "--bogus" }, "unknown option '--bogus'")]
    public void Rejects_anything_else_with_a_reason(string[] args, string reason)
    {
        var options = CommandLine.Parse(args, out var error);

        Assert.Null(options);
        Assert.Contains(reason, error);
    }

    [Fact]
    public void Usage_errors_exit_with_2_and_print_the_usage()
    {
        var stderr = new System.IO.StringWriter();
        var previous = System.Console.Error;
        // Console.Error belongs to the whole process, so it is put back in the finally block even
        // if the assertion fails.
        System.Console.SetError(stderr);
        try
        {
            Assert.Equal(2, Program.Main(["--size", "big"]));
        }
        finally
        {
            System.Console.SetError(previous);
        }
        Assert.Contains("malformed size 'big'", stderr.ToString());
        Assert.Contains("Usage: valmora", stderr.ToString());
    }

    private static WindowSize Parse(string text)
    {
        Assert.True(WindowSize.TryParse(text, out var size));
        return size;
    }
}
