using System;

namespace Orvo;

/// <summary>
/// A scheduled callback of any signature, invoked late-bound with its argument array. Late binding is slow and
/// unchecked, so nothing on the game's path uses this kind; typed callbacks use <see cref="SchedulerActionTask"/>.
/// </summary>
public sealed class SchedulerDynamicTask : SchedulerTask
{
    private readonly Delegate? _delegate;
    private readonly object?[]? _args;
    private float _delayTime;

    public SchedulerDynamicTask(Delegate? callback, float delayTime, object?[]? args)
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

        _delegate?.DynamicInvoke(_args);
        return true;
    }
}
