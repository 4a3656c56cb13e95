using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;

namespace Tween;

public sealed partial class TweenManager
{
    /// <summary>
    /// A growable list that may change while it is walked: items appended during a walk are reached by it, and a
    /// removal at or before the walk position moves the position back so the next item is not skipped.
    /// </summary>
    public sealed class MutableList<T>
    {
        private readonly List<T> _items = [];
        private int _currentIndex = -1;

        public int Count => _items.Count;

        /// <summary>The walk position; −1 when no walk runs.</summary>
        public int CurrentIndex => _currentIndex;

        public T this[int index] => _items[index];

        public void Add(T item) => _items.Add(item);

        public void BeginEnum() => _currentIndex = -1;

        public void EndEnum() => _currentIndex = -1;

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
            _items.Clear();
            _currentIndex = -1;
        }
    }
}
