using System;
using System.Threading;
using Valmora.Engine;

namespace Valmora.Bench;

/// <summary>Keeps the first error the game logs, from any thread, so the frame that follows can fail on it.</summary>
internal sealed class FramesLog : ILogSink
{
    private string? _error;

    public void Write(in LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            Interlocked.CompareExchange(ref _error, $"{entry.Message}{(entry.Exception is { } e ? "\n" + e : "")}", null);
    }

    public void ThrowOnError()
    {
        if (Volatile.Read(ref _error) is { } error)
            throw new InvalidOperationException($"The game logged an error: {error}");
    }
}
