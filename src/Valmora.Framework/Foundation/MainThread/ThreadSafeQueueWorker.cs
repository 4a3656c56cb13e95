using System;

namespace Calvex.MainThread.InternalUtil;

/// <summary>
/// A queue of actions with their states that any thread may fill and the main thread empties in batches. Actions
/// queued while a batch runs wait for the next batch, in order. When the error handler itself throws, the error
/// propagates and the actions the batch has not reached stay queued ahead of the waiting ones.
/// </summary>
public sealed class ThreadSafeQueueWorker
{
    private const int MaxArrayLength = 0x7FEFFFFF;
    private const int InitialSize = 16;

    private readonly object _gate = new();
    private bool _dequing;
    private int _actionListCount;
    private Action<object?>?[] _actionList = new Action<object?>?[InitialSize];
    private object?[] _actionStates = new object?[InitialSize];
    private int _waitingListCount;
    private Action<object?>?[] _waitingList = new Action<object?>?[InitialSize];
    private object?[] _waitingStates = new object?[InitialSize];

    /// <summary>Queued actions that have not run yet, waiting ones included.</summary>
    public int Count
    {
        get
        {
            lock (_gate)
            {
                return _actionListCount + _waitingListCount;
            }
        }
    }

    public void Enqueue(Action<object?> action, object? state)
    {
        lock (_gate)
        {
            if (_dequing)
            {
                Append(ref _waitingList, ref _waitingStates, ref _waitingListCount, action, state);
            }
            else
            {
                Append(ref _actionList, ref _actionStates, ref _actionListCount, action, state);
            }
        }
    }

    /// <summary>Runs the queued actions in order; an action's error goes to <paramref name="unhandledExceptionCallback"/>.</summary>
    public void ExecuteAll(Action<Exception> unhandledExceptionCallback)
    {
        lock (_gate)
        {
            if (_actionListCount == 0)
            {
                return;
            }

            _dequing = true;
        }

        // While dequeuing no other thread touches the action list, so it is read without the lock.
        var ran = 0;
        try
        {
            while (ran < _actionListCount)
            {
                var slot = ran++;
                var action = _actionList[slot]!;
                var state = _actionStates[slot];
                _actionList[slot] = null;
                _actionStates[slot] = null;
                Run(action, state, unhandledExceptionCallback);
            }
        }
        finally
        {
            EndBatch(ran);
        }
    }

    private static void Run(Action<object?> action, object? state, Action<Exception> unhandledExceptionCallback)
    {
        try
        {
            action(state);
        }
        catch (Exception e)
        {
            unhandledExceptionCallback(e);
        }
    }

    private void EndBatch(int ran)
    {
        lock (_gate)
        {
            var unrun = _actionListCount - ran;
            if (unrun == 0)
            {
                (_actionList, _waitingList) = (_waitingList, _actionList);
                (_actionStates, _waitingStates) = (_waitingStates, _actionStates);
                _actionListCount = _waitingListCount;
            }
            else
            {
                KeepUnrun(ran, unrun);
            }

            _waitingListCount = 0;
            _dequing = false;
        }
    }

    /// <summary>Moves the batch's unrun actions to the front and the waiting ones behind them.</summary>
    private void KeepUnrun(int ran, int unrun)
    {
        Array.Copy(_actionList, ran, _actionList, 0, unrun);
        Array.Copy(_actionStates, ran, _actionStates, 0, unrun);
        Array.Clear(_actionList, unrun, ran);
        Array.Clear(_actionStates, unrun, ran);
        _actionListCount = unrun;
        for (var i = 0; i < _waitingListCount; i++)
        {
            Append(ref _actionList, ref _actionStates, ref _actionListCount, _waitingList[i]!, _waitingStates[i]);
            _waitingList[i] = null;
            _waitingStates[i] = null;
        }
    }

    private static void Append(ref Action<object?>?[] actions, ref object?[] states, ref int count, Action<object?> action, object? state)
    {
        if (count == actions.Length)
        {
            if (actions.Length >= MaxArrayLength)
            {
                throw new InvalidOperationException("The main-thread queue is full.");
            }

            var size = (int)Math.Min((long)actions.Length * 2, MaxArrayLength);
            Array.Resize(ref actions, size);
            Array.Resize(ref states, size);
        }

        actions[count] = action;
        states[count] = state;
        count++;
    }
}
