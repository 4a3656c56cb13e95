using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;

namespace Orvo;

/// <summary>
/// A growable list that carries its own walk, so it can change while it is walked without being copied: an item
/// appended during a walk is reached by it, a removal at or before the walk position steps the position back so the
/// next item is not skipped, and clearing ends the walk. One list carries at most one walk at a time.
/// </summary>
/// <remarks>The tween manager and the action manager each walk their lists this way.</remarks>
public abstract class WalkableList<T>
{
    private readonly List<T> _items = [];
    private int _currentIndex = -1;

    public int Count => _items.Count;

    /// <summary>The walk position; −1 when no walk runs.</summary>
    public int CurrentIndex => _currentIndex;

    public T this[int index] => _items[index];

    public void Add(T item) => _items.Add(item);

    public int IndexOf(T item) => _items.IndexOf(item);

    public void BeginEnum() => _currentIndex = -1;

    public void EndEnum() => _currentIndex = -1;

    /// <summary>Moves the walk on; false once it has passed the last item.</summary>
    public bool NextItem([MaybeNullWhen(false)] out T item)
    {
        _currentIndex++;
        if (_currentIndex < _items.Count)
        {
            item = _items[_currentIndex];
            return true;
        }

        item = default;
        return false;
    }

    public void RemoveAt(int index)
    {
        _items.RemoveAt(index);
        if (_currentIndex >= index)
        {
            _currentIndex--;
        }
    }

    public void Remove(T item)
    {
        var index = _items.IndexOf(item);
        if (index >= 0)
        {
            RemoveAt(index);
        }
    }

    public void Clear()
    {
        _currentIndex = -1;
        _items.Clear();
    }
}
