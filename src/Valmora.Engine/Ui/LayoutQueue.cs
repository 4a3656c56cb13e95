using System.Collections.Generic;

namespace Valmora.Engine;

/// <summary>The rectangles that asked to be laid out again; a frame without requests costs one count check.</summary>
internal sealed class LayoutQueue
{
    private readonly List<RectTransform> _pending = [];
    private RectTransform[] _running = [];

    public void Add(RectTransform rect) => _pending.Add(rect);

    /// <summary>Lays out what was asked for; what a handler asks for during the pass waits for the next one.</summary>
    public void Run()
    {
        var count = _pending.Count;
        if (count == 0)
        {
            return;
        }

        if (_running.Length < count)
        {
            _running = new RectTransform[count * 2];
        }

        _pending.CopyTo(_running);
        _pending.Clear();
        for (var i = 0; i < count; i++)
        {
            _running[i].LayOut();
            _running[i] = null!;
        }
    }
}
