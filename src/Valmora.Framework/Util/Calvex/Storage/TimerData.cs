using System;

namespace Calvex.Storage;

/// <summary>A timer on the wall clock in UTC; plain values for a stored data object. Stopped: start at the largest time.</summary>
public sealed class TimerData
{
    private DateTime _startTime = DateTime.MaxValue;
    private DateTime _endTime = DateTime.MinValue;

    public void Start(TimeSpan duration)
    {
        _startTime = WallClock.UtcNow;
        _endTime = _startTime + duration;
    }

    /// <summary>Starts a timer without an end.</summary>
    public void Start()
    {
        _startTime = WallClock.UtcNow;
        _endTime = DateTime.MaxValue;
    }

    public void Stop()
    {
        _startTime = DateTime.MaxValue;
        _endTime = DateTime.MinValue;
    }

    public TimeSpan GetTime() => WallClock.UtcNow - _startTime;

    public TimeSpan GetRemainTime() => _endTime - WallClock.UtcNow;

    public bool IsStop() => _startTime == DateTime.MaxValue;

    public bool IsActive() => !IsStop() && WallClock.UtcNow < _endTime;

    public bool IsComleted() => !IsStop() && WallClock.UtcNow >= _endTime;
}
