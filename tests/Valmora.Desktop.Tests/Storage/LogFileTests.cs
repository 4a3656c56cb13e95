/*
 * Checks that LogFile keeps logging wherever it can: to its file when the folder is writable,
 * otherwise to the fallback writer that stands for the standard error. The failures are produced
 * with real file system conditions, one while writing and one while opening. Each test disposes
 * the log before it reads the output.
 */
using System.IO;
using Valmora.Desktop.Storage;
using Xunit;

namespace Valmora.Desktop.Tests.Storage;

public class LogFileTests
{
    [Fact]
    public void A_full_disk_sends_the_log_to_the_standard_error_instead_of_failing_the_game()
    {
        var fallback = new StringWriter();
        // The Linux device /dev/full opens normally but fails every write with "no space left", so
        // the error comes only once logging has begun.
        using (var log = LogFile.Over(new FileStream("/dev/full", FileMode.Open, FileAccess.Write), fallback))
        {
            log.Write("info", "first");
            log.Write("error", "second\nat its stack");
            Assert.False(log.ToFile);
        }

        var lines = fallback.ToString().ReplaceLineEndings("\n").TrimEnd().Split('\n');
        Assert.StartsWith("warning The log cannot be written (No space left on device", lines[0]);
        // The message whose write failed is not lost but follows the warning, and continuation
        // lines are indented by four spaces without a level.
        Assert.Equal(["info first", "error second", "    at its stack"], lines[1..]);
    }

    [Fact]
    public void A_folder_that_takes_no_log_file_keeps_its_old_log_and_writes_to_the_standard_error()
    {
        var folder = Directory.CreateTempSubdirectory("valmora-log-").FullName;
        var fallback = new StringWriter();
        // A regular file in the place of a parent folder makes creating "data" impossible,
        // whatever rights the test runs with.
        var blocked = Path.Combine(folder, "file");
        File.WriteAllText(blocked, "not a folder");

        using (var log = LogFile.Open(Path.Combine(blocked, "data"), fallback))
            log.Write("info", "played on");

        Assert.Contains("cannot be written", fallback.ToString());
        Assert.EndsWith("info played on", fallback.ToString().TrimEnd());
        Assert.Equal("not a folder", File.ReadAllText(blocked));
    }

    [Fact]
    public void A_writable_folder_keeps_the_previous_log_and_writes_the_new_one()
    {
        var folder = Directory.CreateTempSubdirectory("valmora-log-").FullName;
        File.WriteAllText(Path.Combine(folder, LogFile.FileName), "info last run\n");
        var fallback = new StringWriter();

        using (var log = LogFile.Open(folder, fallback))
            log.Write("warning", "this run");

        Assert.Equal("info last run\n", File.ReadAllText(Path.Combine(folder, LogFile.PreviousFileName)));
        Assert.Equal("warning this run\n", File.ReadAllText(Path.Combine(folder, LogFile.FileName)));
        Assert.Empty(fallback.ToString());
    }
}
