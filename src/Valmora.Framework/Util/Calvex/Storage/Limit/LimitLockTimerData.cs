using System;

namespace Calvex.Storage.Limit;

/// <summary>A use limit whose lock lasts a fixed time on the wall clock.</summary>
public sealed class LimitLockTimerData(TimeSpan lockDuration, int cooldown, StartState startState) : LimitLockData(cooldown, startState)
{
    private readonly TimerData _lockTimer = new();
    private readonly TimeSpan _lockDuration = lockDuration;

    public override bool IsLock() => _lockTimer.IsActive();

    public override void StartLock() => _lockTimer.Start(_lockDuration);

    public TimerData GetLockTimer() => _lockTimer;
}
