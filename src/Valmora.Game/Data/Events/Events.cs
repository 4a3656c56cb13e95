using System;
using System.Collections.Generic;

namespace Valmora.Game;

/// <summary>
/// The game's synchronous event bus, keyed by the event's exact run-time type: a listener of a kind hears only that
/// kind, never its base or another kind. Listeners run in the order added, before <see cref="Raise"/> returns; one
/// that throws stops the rest and the exception reaches the raiser. Main thread only.
/// </summary>
public sealed class Events
{
    private static Events? _instance;

    private readonly Dictionary<Type, Action<GameEvent>> _delegates = [];
    private readonly Dictionary<Delegate, Action<GameEvent>> _delegateLookup = [];

    private Events()
    {
    }

    public delegate void EventDelegate<in T>(T e)
        where T : GameEvent;

    public static Events Instance => _instance ??= new Events();

    /// <summary>Adds the listener once; adding it again changes nothing.</summary>
    public void AddListener<T>(EventDelegate<T> listener)
        where T : GameEvent
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (_delegateLookup.ContainsKey(listener))
            return;

        Action<GameEvent> wrapper = e => listener((T)e);
        _delegateLookup[listener] = wrapper;
        _delegates[typeof(T)] = _delegates.TryGetValue(typeof(T), out var combined) ? combined + wrapper : wrapper;
    }

    public void RemoveListener<T>(EventDelegate<T> listener)
        where T : GameEvent
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (!_delegateLookup.Remove(listener, out var wrapper) || !_delegates.TryGetValue(typeof(T), out var combined))
            return;

        var rest = combined - wrapper;
        if (rest is null)
            _delegates.Remove(typeof(T));
        else
            _delegates[typeof(T)] = rest;
    }

    /// <summary>
    /// Calls the listeners of the event's kind as they were when the call began: one added meanwhile hears the
    /// next event.
    /// </summary>
    public void Raise(GameEvent e)
    {
        ArgumentNullException.ThrowIfNull(e);
        if (_delegates.TryGetValue(e.GetType(), out var combined))
            combined(e);
    }
}
