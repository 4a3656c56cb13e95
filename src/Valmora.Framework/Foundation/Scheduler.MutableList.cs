using System.Collections.ObjectModel;

namespace Orvo;

public sealed partial class Scheduler
{
    /// <summary>
    /// A list walked by index between <see cref="BeginEnum"/> and <see cref="EndEnum"/>, which keeps the walk
    /// consistent while items are removed: nothing is skipped, and items appended meanwhile lie beyond its end.
    /// </summary>
    public sealed class MutableList<T> : Collection<T>
    {
        private int _currentIndex = -1;
        private int _lastIndex = -1;

        /// <summary>The index of the item being visited; -1 when no walk runs.</summary>
        public int CurrentIndex => _currentIndex;

        public void BeginEnum()
        {
            _currentIndex = -1;
            _lastIndex = Count;
        }

        public bool NextItem(out T item)
        {
            _currentIndex++;
            if (_currentIndex < _lastIndex)
            {
                item = this[_currentIndex];
                return true;
            }

            item = default!;
            return false;
        }

        public void EndEnum()
        {
            _currentIndex = -1;
            _lastIndex = -1;
        }

        protected override void RemoveItem(int index)
        {
            base.RemoveItem(index);
            if (index < _lastIndex)
            {
                _lastIndex--;
            }

            if (index <= _currentIndex)
            {
                _currentIndex--;
            }
        }

        /// <summary>Empties the list; a walk in progress ends at its next step.</summary>
        protected override void ClearItems()
        {
            _currentIndex = -1;
            _lastIndex = -1;
            base.ClearItems();
        }
    }
}
