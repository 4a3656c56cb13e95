using System;
using System.Collections;
using Valmora.Engine;

namespace Calvex.MainThread;

public sealed partial class MainThreadDispatcher
{
    /// <summary>From any thread: queues the action for the main thread's next frame, unless there is no dispatcher or it is quitting.</summary>
    public static void Post(Action<object?> action, object? state)
    {
        if (Registered is { } dispatcher && !_isQuitting)
        {
            dispatcher._queueWorker.Enqueue(action, state);
        }
    }

    /// <summary>On the main thread runs the action now, its error going to the dispatcher's handler; elsewhere posts it.</summary>
    public static void Send(Action<object?> action, object? state)
    {
        if (!IsInMainThread)
        {
            Post(action, state);
            return;
        }

        try
        {
            action(state);
        }
        catch (Exception e)
        {
            (Registered?._unhandledExceptionCallback ?? DefaultUnhandledExceptionCallback)(e);
        }
    }

    /// <summary>Starts the routine on the main thread: now when called there, else in the next frame.</summary>
    public static void SendStartCoroutine(IEnumerator routine)
    {
        if (IsInMainThread)
        {
            StartCoroutine(routine);
        }
        else
        {
            Post(static r => StartCoroutine((IEnumerator)r!), routine);
        }
    }

    /// <summary>Starts the routine on the dispatcher; null when there is none.</summary>
    public static Routine? StartCoroutine(IEnumerator routine) => Registered?.StartRoutine(routine);

    public static void StartUpdateMicroCoroutine(IEnumerator routine) => Registered?._updateMicroCoroutine?.AddCoroutine(routine);

    public static void StartFixedUpdateMicroCoroutine(IEnumerator routine) => Registered?._fixedUpdateMicroCoroutine?.AddCoroutine(routine);

    public static void StartEndOfFrameMicroCoroutine(IEnumerator routine) => Registered?._endOfFrameMicroCoroutine?.AddCoroutine(routine);

    /// <summary>Queued actions that have not run yet.</summary>
    internal int PendingCount => _queueWorker.Count;
}
