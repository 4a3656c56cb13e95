using System.Collections;
using System.Collections.Generic;

namespace Orvo;

/// <summary>
/// Steps a routine by hand, running each nested routine it yields to its end before resuming it. Waits are
/// passed on as <see cref="Current"/> but not honoured.
/// </summary>
public sealed class CoroutineExecutor : IEnumerator
{
    private readonly Stack<IEnumerator> _stack = new();
    private IEnumerator? _activeCoroutine;

    public CoroutineExecutor(IEnumerator? coroutine) => _activeCoroutine = coroutine;

    public object? Current => _activeCoroutine?.Current;

    public bool MoveNext()
    {
        if (_activeCoroutine is null)
        {
            return false;
        }

        if (_activeCoroutine.MoveNext())
        {
            if (_activeCoroutine.Current is IEnumerator nested)
            {
                _stack.Push(_activeCoroutine);
                _activeCoroutine = nested;
            }

            return true;
        }

        if (_stack.Count == 0)
        {
            _activeCoroutine = null;
            return false;
        }

        _activeCoroutine = _stack.Pop();
        return true;
    }

    public void Reset()
    {
        _activeCoroutine = null;
        _stack.Clear();
    }
}
