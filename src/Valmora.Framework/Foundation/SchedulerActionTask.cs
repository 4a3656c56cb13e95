using System;

namespace Orvo;

/// <summary>A scheduled callback without arguments.</summary>
public sealed class SchedulerActionTask : SchedulerTask
{
    private readonly Action? _delegate;
    private float _delayTime;

    public SchedulerActionTask(Action? callback, float delayTime)
    {
        _delegate = callback;
        _delayTime = delayTime;
    }

    public override bool Invoke()
    {
        if (!CountDown(ref _delayTime))
        {
            return false;
        }

        _delegate?.Invoke();
        return true;
    }
}

/// <summary>A scheduled callback with one argument, given when the task is made.</summary>
public sealed class SchedulerActionTask<T> : SchedulerTask
{
    private readonly Action<T>? _delegate;
    private readonly T _args;
    private float _delayTime;

    public SchedulerActionTask(Action<T>? callback, float delayTime, T args)
    {
        _delegate = callback;
        _delayTime = delayTime;
        _args = args;
    }

    public override bool Invoke()
    {
        if (!CountDown(ref _delayTime))
        {
            return false;
        }

        _delegate?.Invoke(_args);
        return true;
    }
}
