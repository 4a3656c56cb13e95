using System;

namespace Calvex.Storage;

/// <summary>A once-a-day timer in local time; a new day begins at <c>dailyTime</c> past midnight.</summary>
public sealed class DailyTimerData
{
    private DateTime _session = DateTime.MaxValue;
    private readonly TimeSpan _dailyTime;

    public DailyTimerData()
    {
    }

    public DailyTimerData(TimeSpan dailyTime) => _dailyTime = dailyTime;

    /// <summary>Whole days from the session's date plus the daily time to now.</summary>
    public int GetTimeInDays() => (int)(WallClock.LocalNow - (_session.Date + _dailyTime)).TotalDays;

    /// <summary>True before any session; then a new day (exactly one unless skipping days is allowed).</summary>
    public bool CheckDaily(bool allowSkipDays)
    {
        if (_session == DateTime.MaxValue)
            return true;
        var days = GetTimeInDays();
        return allowSkipDays ? days > 0 : days == 1;
    }

    public void ScheduleNext() => _session = WallClock.LocalNow;
}
