using System;
using System.Collections.Generic;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Bench;

/// <summary>The game as a ruler plays it: a world, a finger and one frame after another on a stepped clock.</summary>
internal interface IReignsTable
{
    World World { get; }

    void Push(in InputEvent e);

    /// <summary>Runs one frame; throws on an error in the log.</summary>
    void Step();
}

/// <summary>The headless launch of the tests as a table.</summary>
internal sealed class PlayTable(Play play, float frameSeconds) : IReignsTable
{
    private readonly TimeSpan _frame = TimeSpan.FromSeconds(frameSeconds);
    private int _logsChecked;

    public World World => play.World;

    public void Push(in InputEvent e) => play.Host.Push(e);

    public void Step()
    {
        play.Host.Clock.Advance(_frame);
        play.World.Step();
        IReadOnlyList<LogEntry> logs = play.Logs;
        for (; _logsChecked < logs.Count; _logsChecked++)
        {
            if (logs[_logsChecked].Level == LogLevel.Error)
                throw new UnexpectedLogErrorException(logs[_logsChecked]);
        }
    }
}
