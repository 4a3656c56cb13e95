using System;
using Calvex.AsyncDateTime;

namespace Calvex.Storage;

/// <summary>A timer on a clock that may not know the time yet; it neither starts nor runs out before it does.</summary>
public sealed class AsyncTimerData
{
    private DateTime _startTime = DateTime.MaxValue;
    private DateTime _endTime = DateTime.MinValue;

    public bool Start(IAsyncDateTime clock, TimeSpan duration)
    {
        if (!clock.IsValidated())
            return false;
        _startTime = clock.GetValue();
        _endTime = _startTime + duration;
        return true;
    }

    public bool Start(IAsyncDateTime clock)
    {
        if (!clock.IsValidated())
            return false;
        _startTime = clock.GetValue();
        _endTime = DateTime.MaxValue;
        return true;
    }

    public void Stop()
    {
        _startTime = DateTime.MaxValue;
        _endTime = DateTime.MinValue;
    }

    public TimeSpan GetTime(IAsyncDateTime clock) => clock.GetValue() - _startTime;

    public TimeSpan GetRemainTime(IAsyncDateTime clock) => _endTime - clock.GetValue();

    public bool IsStop(IAsyncDateTime clock) => _startTime == DateTime.MaxValue;

    public bool IsActive(IAsyncDateTime clock) => !IsStop(clock) && clock.IsValidated() && clock.GetValue() < _endTime;

    public bool IsCompleted(IAsyncDateTime clock) => !IsStop(clock) && clock.IsValidated() && clock.GetValue() >= _endTime;
}
