using System.Collections;
using System.Collections.Generic;

namespace Orvo.Cms;

/// <summary>
/// Steps a routine by hand with its nested routines, so that their errors reach the caller of <see cref="Step"/>
/// instead of ending the routine that hosts it. Only waits (a frame, a web request, seconds) come out as
/// <see cref="Current"/>.
/// </summary>
internal sealed class RoutineStepper
{
    private readonly Stack<IEnumerator> _stack = new();

    public RoutineStepper(IEnumerator? routine)
    {
        if (routine is not null)
        {
            _stack.Push(routine);
        }
    }

    public object? Current { get; private set; }

    /// <summary>Runs to the next wait; false once the routine has ended. Errors propagate.</summary>
    public bool Step()
    {
        while (_stack.TryPeek(out var top))
        {
            if (!top.MoveNext())
            {
                _stack.Pop();
                continue;
            }

            if (top.Current is IEnumerator nested)
            {
                _stack.Push(nested);
                continue;
            }

            Current = top.Current;
            return true;
        }

        Current = null;
        return false;
    }
}
