namespace Valmora.Engine;

/// <summary>Receives every log entry; a sink may be called from any thread.</summary>
public interface ILogSink
{
    void Write(in LogEntry entry);
}
