using System;
using System.Collections.Generic;

namespace Valmora.Engine;

/// <summary>
/// A multicast event with one argument that objects built from templates can carry as a field. Listeners run in
/// the order they were added; an exception in one reaches the caller and the later listeners are not called.
/// </summary>
public class EngineEvent<T>
{
    private readonly List<Action<T>> _listeners = [];

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action<T> listener) => _listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke(T argument)
    {
        for (var i = 0; i < _listeners.Count; i++)
        {
            _listeners[i](argument);
        }
    }
}
