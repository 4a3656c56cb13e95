/*
 * Turns each logging call into an entry and hands it, on the caller's thread, to the registered
 * sinks in the order they were added; with no sinks the entry is dropped.
 */
using System;
using System.Collections.Immutable;

namespace Valmora.Engine;

/// <summary>The engine log. Sinks (file, console, test capture) are added by the host or the harness.</summary>
public static class Log
{
    /// <summary>
    /// Immutable and swapped atomically as a whole, so one thread can add or remove a sink while
    /// another is writing.
    /// </summary>
    private static ImmutableArray<ILogSink> _sinks = [];

    public static void AddSink(ILogSink sink) => ImmutableInterlocked.Update(ref _sinks, s => s.Add(sink));

    public static void RemoveSink(ILogSink sink) => ImmutableInterlocked.Update(ref _sinks, s => s.Remove(sink));

    public static void Info(string message, object? context = null) => Write(new LogEntry(LogLevel.Info, message, null, context));

    public static void Warning(string message, object? context = null) => Write(new LogEntry(LogLevel.Warning, message, null, context));

    public static void Error(string message, object? context = null) => Write(new LogEntry(LogLevel.Error, message, null, context));

    /// <summary>An error entry carrying the exception and its stack.</summary>
    public static void Exception(Exception exception, object? context = null) =>
        Write(new LogEntry(LogLevel.Error, DescribeContext(exception, context), exception, context));

    /// <summary>
    /// With a context the message reads like "IOException in Door 'Gate': disk full".
    /// </summary>
    private static string DescribeContext(Exception exception, object? context) =>
        context is null ? $"{exception.GetType().Name}: {exception.Message}" : $"{exception.GetType().Name} in {context}: {exception.Message}";

    private static void Write(in LogEntry entry)
    {
        // The loop keeps the array it started with, so a sink added during a write first sees a
        // later entry.
        foreach (var sink in _sinks)
        {
            sink.Write(entry);
        }
    }
}
