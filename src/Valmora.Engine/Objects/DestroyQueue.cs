/*
 * Collects objects to destroy and destroys them when the world ends its frame, after moving in the
 * timed ones that have come due.
 */
using System.Collections.Generic;

namespace Valmora.Engine;

/// <summary>Destructions asked for during a frame, carried out at its end; timed ones wait on scaled time.</summary>
internal sealed class DestroyQueue
{
    private readonly List<EngineObject> _now = [];
    private readonly List<(EngineObject Target, float Due)> _timed = [];
    private readonly World _world;

    public DestroyQueue(World world) => _world = world;

    public void Schedule(EngineObject target, float delaySeconds)
    {
        if (delaySeconds <= 0f)
        {
            _now.Add(target);
        }
        else
        {
            // A delay of 0.5 asked for at time 10 is due at 10.5.
            _timed.Add((target, _world.Clock.Time + delaySeconds));
        }
    }

    public void Flush()
    {
        MoveDueTimed();
        // Count is read again on each pass, so an object that a destruction hook schedules without
        // delay goes in this same flush.
        for (var i = 0; i < _now.Count; i++)
        {
            _now[i].DestroyNow();
        }

        _now.Clear();
    }

    private void MoveDueTimed()
    {
        var time = _world.Clock.Time;
        // Runs backwards so that RemoveAt shifts only entries already checked.
        for (var i = _timed.Count - 1; i >= 0; i--)
        {
            if (_timed[i].Due <= time)
            {
                _now.Add(_timed[i].Target);
                _timed.RemoveAt(i);
            }
        }
    }
}
