using System;

namespace Calvex.Storage.Limit;

/// <summary>A use limit: <c>cooldown</c> uses, then a lock, then the uses again.</summary>
public abstract class LimitLockData
{
    private int _limit;
    private readonly int _cooldown;

    protected LimitLockData(int cooldown, StartState startState)
    {
        _cooldown = cooldown;
        _limit = startState switch
        {
            StartState.ZeroLimit => 0,
            StartState.MaxLimit => cooldown,
            _ => throw new NotImplementedException($"Start state '{startState}' is not implemented"),
        };
    }

    /// <summary>Uses one; when none is left the lock starts and the uses come back for after it.</summary>
    public bool TryActive()
    {
        if (IsLock())
            return false;
        if (_limit > 0)
        {
            _limit--;
            return true;
        }
        StartLock();
        _limit = _cooldown;
        return false;
    }

    public abstract void StartLock();

    public abstract bool IsLock();
}
