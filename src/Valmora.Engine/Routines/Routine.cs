using System;
using System.Collections;
using System.Collections.Generic;

namespace Valmora.Engine;

/// <summary>
/// A running routine: a C# iterator stepped by the world. It ends when its iterator ends, when it is stopped, when its
/// owner is destroyed or deactivated, or when a step throws (the exception is logged; other routines go on).
/// Yielding a routine handle waits for that routine to end.
/// </summary>
public sealed class Routine : IWait
{
    private readonly Stack<IEnumerator> _stack = new();
    private readonly FrameClock _clock;
    private WaitKind _kind;
    private float _until;
    private IWait? _wait;
    private int _yieldFrame;

    internal Routine(Component owner, IEnumerator body, FrameClock clock)
    {
        Owner = owner;
        _clock = clock;
        _stack.Push(body);
    }

    private enum WaitKind
    {
        NextFrame,
        ScaledTime,
        RealTime,
        EndOfFrame,
        Condition,
    }

    public Component Owner { get; }

    public bool IsRunning { get; private set; } = true;

    bool IWait.KeepWaiting => IsRunning;

    public void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        _stack.Clear();
        _wait = null;
        Owner.RoutineCount--;
    }

    internal bool IsReady(bool endOfFrame) => endOfFrame ? _kind == WaitKind.EndOfFrame : IsReadyInFrame();

    /// <summary>Runs the routine to its next suspension, nested routines first.</summary>
    internal void Step()
    {
        while (IsRunning)
        {
            var top = _stack.Peek();
            if (!TryMoveNext(top))
            {
                return;
            }

            if (!Suspend(top))
            {
                return;
            }
        }
    }

    private bool IsReadyInFrame() => _kind switch
    {
        WaitKind.NextFrame => _yieldFrame != _clock.Serial,
        WaitKind.ScaledTime => _clock.Time >= _until,
        WaitKind.RealTime => _clock.UnscaledTime >= _until,
        WaitKind.Condition => _yieldFrame != _clock.Serial && !_wait!.KeepWaiting,
        _ => false,
    };

    /// <summary>Steps one iterator; false when the routine is done for this call.</summary>
    private bool TryMoveNext(IEnumerator top)
    {
        bool moved;
        try
        {
            moved = top.MoveNext();
        }
        catch (Exception e)
        {
            Log.Exception(e, Owner);
            Stop();
            return false;
        }

        if (moved)
        {
            return true;
        }

        _stack.Pop();
        if (_stack.Count == 0)
        {
            Stop();
            return false;
        }

        return true;
    }

    /// <summary>Reads what the iterator yielded; true when the routine should keep stepping now.</summary>
    private bool Suspend(IEnumerator top)
    {
        if (_stack.Peek() != top)
        {
            return true;
        }

        _yieldFrame = _clock.Serial;
        switch (top.Current)
        {
            case null:
                _kind = WaitKind.NextFrame;
                return false;
            case IEnumerator nested:
                _stack.Push(nested);
                return true;
            case WaitSeconds wait:
                _kind = wait.Scaled ? WaitKind.ScaledTime : WaitKind.RealTime;
                _until = (wait.Scaled ? _clock.Time : _clock.UnscaledTime) + wait.Seconds;
                return false;
            case WaitEndOfFrame:
                _kind = WaitKind.EndOfFrame;
                return false;
            case IWait wait:
                _kind = WaitKind.Condition;
                _wait = wait;
                return false;
            default:
                _kind = WaitKind.NextFrame;
                return false;
        }
    }
}
