/*
 * Keeps the world's routines in start order and steps those whose wait is over. Start runs a body
 * at once to its first suspension; Resume continues it later, the flag choosing between frame
 * waits and end-of-frame waits. Ended routines stay in the list until Compact, so indexes hold
 * while a pass runs.
 */
using System;
using System.Collections;
using System.Collections.Generic;

namespace Valmora.Engine;

/// <summary>Steps the world's routines: frame waits after the updates, end-of-frame waits after drawing.</summary>
internal sealed class RoutineScheduler
{
    private static readonly Predicate<Routine> IsFinished = r => !r.IsRunning;

    private readonly List<Routine> _routines = [];
    private readonly FrameClock _clock;

    public RoutineScheduler(FrameClock clock) => _clock = clock;

    public int Count => _routines.Count;

    public Routine Start(Component owner, IEnumerator body)
    {
        ArgumentNullException.ThrowIfNull(body);
        var routine = new Routine(owner, body, _clock);
        if (!owner.IsLive || !owner.SceneObject.ActiveInHierarchy)
        {
            Log.Warning($"{owner} cannot start a routine while inactive or destroyed.");
            // Stop lowers RoutineCount, so it is raised first to leave the count unchanged; the
            // caller gets a handle that has already ended.
            owner.RoutineCount++;
            routine.Stop();
            return routine;
        }

        owner.RoutineCount++;
        _routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void StopAll(Component owner)
    {
        if (owner.RoutineCount == 0)
        {
            return;
        }

        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    /// <summary>Resumes the routines whose wait is over; routines started meanwhile wait for their own turn.</summary>
    public void Resume(bool endOfFrame)
    {
        // Fixed up front: with 3 routines, one started during the pass lands at index 3 and is not
        // visited.
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = _routines[i];
            if (routine.IsRunning && routine.IsReady(endOfFrame))
            {
                routine.Step();
            }
        }
    }

    public void Compact() => _routines.RemoveAll(IsFinished);
}
