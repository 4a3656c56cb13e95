using System;
using System.IO;
using Valmora.Desktop.Launch;

namespace Valmora.Desktop.Storage;

/// <summary>The per-user folder that holds the saves, the scores and the log.</summary>
internal static class DataFolder
{
    /// <summary>The folder given on the command line, else $XDG_DATA_HOME/valmora, else ~/.local/share/valmora.</summary>
    public static string Resolve(string? fromCommandLine)
    {
        if (!string.IsNullOrEmpty(fromCommandLine))
            return Path.GetFullPath(fromCommandLine);
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = Path.IsPathFullyQualified(xdg ?? "")
            ? xdg!
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, "valmora");
    }

    /// <summary>
    /// Creates the folder when missing, or throws a <see cref="LaunchFailure"/> when it cannot be made. Returns why
    /// an existing folder cannot be written (read-only, full), or null when it can: the game then plays on and
    /// its saves fail and are logged, leaving the files there as they are.
    /// </summary>
    public static string? Prepare(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new LaunchFailure($"The data folder {path} cannot be made: {e.Message}");
        }

        // One byte, so that a full disk shows as well as a read-only one; the probe goes when it is closed.
        var probe = Path.Combine(path, $".write-test-{Environment.ProcessId}");
        try
        {
            using (var file = new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
                file.WriteByte(0);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }
}
