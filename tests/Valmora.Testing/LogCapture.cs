using System;
using System.Collections.Generic;
using Valmora.Engine;

namespace Valmora.Testing;

/// <summary>Keeps the log of one launch and tells which errors the test did not declare.</summary>
public sealed class LogCapture : ILogSink
{
    private readonly List<LogEntry> _entries = [];
    private readonly List<string> _expected = [];
    private readonly object _gate = new();
    private readonly int? _thread;
    private int _checked;

    public LogCapture()
    {
    }

    /// <summary>
    /// A capture of what the calling thread logs only: a test that counts log lines beside tests running in parallel
    /// must not count theirs.
    /// </summary>
    public static LogCapture ForThisThread() => new(Environment.CurrentManagedThreadId);

    private LogCapture(int thread) => _thread = thread;

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_gate)
            {
                return _entries.ToArray();
            }
        }
    }

    public void Write(in LogEntry entry)
    {
        if (_thread is { } thread && thread != Environment.CurrentManagedThreadId)
        {
            return;
        }

        lock (_gate)
        {
            _entries.Add(entry);
        }
    }

    /// <summary>Errors whose message contains the fragment are expected and do not fail the test.</summary>
    public void Expect(string fragment) => _expected.Add(fragment);

    /// <summary>Throws for the first error logged since the last check that was not expected.</summary>
    public void ThrowOnUnexpected()
    {
        lock (_gate)
        {
            for (; _checked < _entries.Count; _checked++)
            {
                var entry = _entries[_checked];
                if (entry.Level == LogLevel.Error && !IsExpected(entry))
                {
                    _checked++;
                    throw new UnexpectedLogErrorException(entry);
                }
            }
        }
    }

    private bool IsExpected(LogEntry entry) =>
        _expected.Exists(f => entry.Message.Contains(f, StringComparison.Ordinal) || (entry.Exception?.Message.Contains(f, StringComparison.Ordinal) ?? false));
}
