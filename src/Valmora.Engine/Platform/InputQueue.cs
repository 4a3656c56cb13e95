using System.Collections.Generic;

namespace Valmora.Engine;

/// <summary>The input events of one frame, in the order they happened; the host fills it when polled.</summary>
public sealed class InputQueue
{
    private readonly List<InputEvent> _events = [];

    public int Count => _events.Count;

    public InputEvent this[int index] => _events[index];

    public void Push(in InputEvent e) => _events.Add(e);

    internal void Clear() => _events.Clear();
}
