using System;
using System.Collections;

namespace Calvex.MainThread.InternalUtil;

/// <summary>
/// Many light routines stepped by one engine routine. A tick steps every routine once and packs the live ones
/// to the front, filling a gap with a routine taken from the end; routines added during a tick wait for the next.
/// </summary>
public sealed class MicroCoroutine
{
    private const int MaxDoublableLength = 1 << 30;

    private readonly Action<Exception> _unhandledExceptionCallback;
    private IEnumerator?[] _coroutines;
    private int _tail;

    public MicroCoroutine(Action<Exception> unhandledExceptionCallback, int initialSize = 16)
    {
        _unhandledExceptionCallback = unhandledExceptionCallback;
        _coroutines = new IEnumerator?[initialSize];
    }

    /// <summary>The number of slots in use.</summary>
    internal int Tail => _tail;

    internal IEnumerator? this[int slot] => _coroutines[slot];

    /// <exception cref="OverflowException">The slots cannot double any further.</exception>
    public void AddCoroutine(IEnumerator enumerator)
    {
        if (_tail == _coroutines.Length)
        {
            if (_coroutines.Length >= MaxDoublableLength)
            {
                throw new OverflowException("The batch of routines cannot grow any further.");
            }

            Array.Resize(ref _coroutines, Math.Max(1, _coroutines.Length * 2));
        }

        _coroutines[_tail++] = enumerator;
    }

    public void Tick()
    {
        var end = _tail;
        var live = PackStepped(end);
        for (var added = end; added < _tail; added++, live++)
        {
            if (added != live)
            {
                _coroutines[live] = _coroutines[added];
                _coroutines[added] = null;
            }
        }

        _tail = live;
    }

    /// <summary>Steps the slots below <paramref name="end"/> once each; answers how many live routines lead the array.</summary>
    private int PackStepped(int end)
    {
        var i = 0;
        var j = end - 1;
        while (i <= j)
        {
            if (_coroutines[i] is { } routine && Step(routine))
            {
                i++;
                continue;
            }

            _coroutines[i] = null;
            if (!FillFromEnd(i, ref j))
            {
                break;
            }

            i++;
        }

        return i;
    }

    /// <summary>Moves the first routine from the end that still advances into the empty slot <paramref name="i"/>.</summary>
    private bool FillFromEnd(int i, ref int j)
    {
        for (; j > i; j--)
        {
            if (_coroutines[j] is not { } candidate)
            {
                continue;
            }

            _coroutines[j] = null;
            if (Step(candidate))
            {
                _coroutines[i] = candidate;
                j--;
                return true;
            }
        }

        return false;
    }

    private bool Step(IEnumerator routine)
    {
        try
        {
            return routine.MoveNext();
        }
        catch (Exception e)
        {
            Report(e);
            return false;
        }
    }

    private void Report(Exception error)
    {
        try
        {
            _unhandledExceptionCallback(error);
        }
        catch (Exception)
        {
            // The batch must go on for the other routines; a failing error handler has nowhere better to report to.
        }
    }
}
