using System;
using System.IO;
using System.Text;
using System.Threading;

namespace Valmora.Desktop.Storage;

/// <summary>
/// valmora.log in the data folder: one line per entry, starting with its level word. The log of the previous
/// run is kept as valmora.previous.log. Lines are flushed at once so that a crash loses nothing.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "valmora.log";
    public const string PreviousFileName = "valmora.previous.log";

    private readonly StreamWriter _writer;
    private readonly Lock _gate = new();

    private LogFile(StreamWriter writer) => _writer = writer;

    public static LogFile Open(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (File.Exists(path))
            File.Move(path, Path.Combine(dataFolder, PreviousFileName), overwrite: true);
        var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
        return new LogFile(new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true });
    }

    /// <summary>Writes "level message"; continuation lines (a stack) are indented so each entry stays one block.</summary>
    public void Write(string level, string message)
    {
        var text = message.ReplaceLineEndings("\n    ");
        lock (_gate)
            _writer.WriteLine($"{level} {text}");
    }

    public void Dispose()
    {
        lock (_gate)
            _writer.Dispose();
    }
}
