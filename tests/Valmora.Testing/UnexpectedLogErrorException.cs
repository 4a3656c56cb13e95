using System;
using Valmora.Engine;

namespace Valmora.Testing;

/// <summary>A launch logged an error the test did not declare with <see cref="Play.ExpectError"/>.</summary>
public sealed class UnexpectedLogErrorException : Exception
{
    public UnexpectedLogErrorException(LogEntry entry)
        : base($"Unexpected error in the log: {entry}", entry.Exception) => Entry = entry;

    public LogEntry Entry { get; }
}
