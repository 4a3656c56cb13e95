using Valmora.Engine;

namespace Valmora.Desktop.Storage;

/// <summary>Writes the engine log to valmora.log as "info ...", "warning ..." or "error ..." lines.</summary>
internal sealed class FileLogSink(LogFile file) : ILogSink
{
    public void Write(in LogEntry entry)
    {
        var message = entry.Exception is null ? entry.Message : $"{entry.Message}\n{entry.Exception}";
        file.Write(LevelWord(entry.Level), message);
    }

    private static string LevelWord(LogLevel level) => level switch
    {
        LogLevel.Warning => "warning",
        LogLevel.Error => "error",
        _ => "info",
    };
}
