using System;
using System.IO;
using System.Text;
using System.Threading;

namespace Valmora.Desktop.Storage;

/// <summary>
/// valmora.log in the data folder: one line per entry, starting with its level word. The log of the previous
/// run is kept as valmora.previous.log. Lines are flushed at once so that a crash loses nothing. A log that cannot
/// be opened or written (a read-only folder, a full disk) goes on to the standard error, so the game plays on.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "valmora.log";
    public const string PreviousFileName = "valmora.previous.log";

    private readonly Lock _gate = new();
    private readonly TextWriter _fallback;
    private StreamWriter? _writer;

    private LogFile(StreamWriter? writer, TextWriter fallback)
    {
        _writer = writer;
        _fallback = fallback;
    }

    /// <summary>Whether lines still reach the file.</summary>
    public bool ToFile => _writer is not null;

    public static LogFile Open(string dataFolder) => Open(dataFolder, Console.Error);

    public static LogFile Open(string dataFolder, TextWriter fallback)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            if (File.Exists(path))
                File.Move(path, Path.Combine(dataFolder, PreviousFileName), overwrite: true);
            return Over(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read), fallback);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var log = new LogFile(null, fallback);
            log.Write("warning", $"The log {path} cannot be written ({e.Message}); it goes to the standard error");
            return log;
        }
    }

    /// <summary>A log on an open stream, which it owns.</summary>
    public static LogFile Over(Stream stream, TextWriter fallback) =>
        new(new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true }, fallback);

    /// <summary>Writes "level message"; continuation lines (a stack) are indented so each entry stays one block.</summary>
    public void Write(string level, string message)
    {
        var line = $"{level} {message.ReplaceLineEndings("\n    ")}";
        lock (_gate)
        {
            if (_writer is not null && TryWrite(_writer, line))
                return;
            _fallback.WriteLine(line);
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (_writer is not null)
                DisposeQuietly(_writer);
            _writer = null;
        }
    }

    // On the first failure the file is given up for the rest of the run, and the standard error says why.
    private bool TryWrite(StreamWriter writer, string line)
    {
        try
        {
            writer.WriteLine(line);
            return true;
        }
        catch (IOException e)
        {
            _writer = null;
            _fallback.WriteLine($"warning The log cannot be written ({e.Message}); it goes on here");
            DisposeQuietly(writer);
            return false;
        }
    }

    private static void DisposeQuietly(StreamWriter writer)
    {
        try
        {
            writer.Dispose();
        }
        catch (IOException)
        {
            // A line that did not reach the file has gone to the standard error instead.
        }
    }
}
