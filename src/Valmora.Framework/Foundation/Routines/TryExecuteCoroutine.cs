using System;
using System.Collections;
using Valmora.Engine;

namespace Orvo;

/// <summary>
/// A nested routine that catches the errors of its own steps: a step that throws is logged and ends only this
/// routine, so the routine that yielded it goes on and can read <see cref="Exception"/>.
/// </summary>
public sealed class TryExecuteCoroutine : IEnumerator
{
    private readonly IEnumerator? _routine;
    private Exception? _exception;

    public TryExecuteCoroutine(IEnumerator? routine) => _routine = routine;

    /// <summary>No error has been caught.</summary>
    public bool Completed => _exception is null;

    public bool Aborted => _exception is not null;

    public Exception? Exception => _exception;

    public object? Current => _routine?.Current;

    public bool MoveNext()
    {
        if (_routine is null)
        {
            return false;
        }

        try
        {
            return _routine.MoveNext();
        }
        catch (Exception e)
        {
            Log.Exception(e);
            _exception = e;
            return false;
        }
    }

    public void Reset()
    {
        _routine?.Reset();
        _exception = null;
    }
}
