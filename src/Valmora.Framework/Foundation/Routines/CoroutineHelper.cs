using System.Collections;
using Valmora.Engine;

namespace Orvo;

/// <summary>Runs routines by hand: all at once, or in slices of real time per frame.</summary>
public static class CoroutineHelper
{
    /// <summary>Runs the routine and its nested routines to the end now, ignoring every wait.</summary>
    public static void ExecuteCoroutineSynchronously(IEnumerator coroutine)
    {
        var executor = new CoroutineExecutor(coroutine);
        while (executor.MoveNext())
        {
        }
    }

    /// <summary>Starts <see cref="CoroutineWithTimeThreshold"/> as a routine of <paramref name="target"/>.</summary>
    public static Routine StartCoroutine(Component target, IEnumerator coroutine, float executionTimeThreshold) =>
        target.StartRoutine(CoroutineWithTimeThreshold(coroutine, executionTimeThreshold));

    /// <summary>
    /// Runs the routine's steps back to back until about <paramref name="executionTimeThreshold"/> seconds of real
    /// time have gone, then goes on next frame. Its reset is not supported.
    /// </summary>
    public static IEnumerator CoroutineWithTimeThreshold(IEnumerator coroutine, float executionTimeThreshold)
    {
        var executor = new CoroutineExecutor(coroutine);
        var sliceStart = Time.RealtimeSinceStartup;
        while (executor.MoveNext())
        {
            if (Time.RealtimeSinceStartup - sliceStart >= executionTimeThreshold)
            {
                yield return null;
                sliceStart = Time.RealtimeSinceStartup;
            }
        }
    }
}
