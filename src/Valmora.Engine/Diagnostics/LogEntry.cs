using System;

namespace Valmora.Engine;

/// <summary>One written line of the log; <see cref="Exception"/> is set for logged exceptions.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null, object? Context = null)
{
    public override string ToString() => Exception is null ? $"[{Level}] {Message}" : $"[{Level}] {Message}{Environment.NewLine}{Exception}";
}
