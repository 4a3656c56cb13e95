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

    /// <summary>Creates the folder when missing and proves it writable, or throws a <see cref="LaunchFailure"/>.</summary>
    public static void Prepare(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            var probe = Path.Combine(path, $".write-test-{Environment.ProcessId}");
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new LaunchFailure($"The data folder {path} cannot be written: {e.Message}");
        }
    }
}
