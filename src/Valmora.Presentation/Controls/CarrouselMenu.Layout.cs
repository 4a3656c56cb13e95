using System;
using System.Numerics;

namespace Pellan;

public partial class CarrouselMenu
{
    /// <summary>Lays the items out one step apart from the selected one, which stands at the centre.</summary>
    public virtual void SetPositions()
    {
        if (_selectedIndex < 0 || _selectedIndex >= _childs.Count)
        {
            _selectedIndex = 0;
        }

        _min = 0;
        _max = _childs.Count - 1;
        var sign = _scrollOrientation == ScrollOrientation.Vertical ? -1f : 1f;
        for (var i = 0; i < _childs.Count; i++)
        {
            _indexes[i] = i - _selectedIndex;
            _positions[i] = sign * _indexes[i] * _distanceStep;
        }
    }

    /// <summary>
    /// Keeps the ring closed after a scroll: an item beyond the limit at one end moves one step past the item at the
    /// other end. Then each item's distance in steps is worked out again and the selection checked.
    /// </summary>
    public virtual void Sort()
    {
        var count = _childs.Count;
        if (count == 0)
        {
            return;
        }

        var hi = _max;
        var lo = _min;
        for (var n = 0; n < count / 2; n++)
        {
            hi = hi < 0 ? count - 1 : hi;
            lo = lo >= count ? 0 : lo;
            WrapLow(lo);
            WrapHigh(hi);
            hi--;
            lo++;
        }

        for (var i = 0; i < count; i++)
        {
            _indexes[i] = (int)MathF.Round(_positions[i] / _distanceStep, MidpointRounding.ToEven);
        }

        CheckSelection();
    }

    /// <summary>A change of the scroll as the list allows it; the ring allows any.</summary>
    public virtual float CorrectDelta(float delta) => delta;

    /// <summary>Places, scales and fades every item by its distance from the centre; items outside the area are hidden.</summary>
    public virtual void UpdateChilds()
    {
        for (var i = 0; i < _childs.Count; i++)
        {
            var x = _positions[i];
            var d = MathF.Abs(x) / _distanceStep * ScaleStep;
            var scale = d > 1f ? 0f : MaxScale * (1f - d);
            var p = Style == ScrollStyle.Round ? x * scale : x;
            var z = ChildsZMargin + MathF.Abs(_indexes[i] * ChildsZOffset);
            if (Show(_childs[i], scale > 0f && (MathF.Abs(p) * 2f) - _distanceStep < AxisSize))
            {
                Place(_childs[i], p, z, new Vector3(scale, scale, _childs[i].transform.LocalScale.Z), 1f - (d * ScaleToAlpha * ScaleToAlpha));
            }
        }
    }

    /// <summary>Adds the delta to every position, then wraps and restyles the items.</summary>
    public void Scroll(float delta)
    {
        for (var i = 0; i < _positions.Count; i++)
        {
            _positions[i] += delta;
        }

        Sort();
        UpdateChilds();
    }

    /// <summary>The collider size along the scroll axis.</summary>
    protected float AxisSize => _scrollOrientation == ScrollOrientation.Horizontal ? _colliderSize.X : _colliderSize.Y;

    /// <summary>Selects the item nearest the centre; the current one wins a tie, then the first in list order.</summary>
    protected void CheckSelection()
    {
        if (_childs.Count == 0)
        {
            return;
        }

        var best = _selectedIndex >= 0 && _selectedIndex < _childs.Count ? _selectedIndex : 0;
        for (var i = 0; i < _positions.Count; i++)
        {
            if (MathF.Abs(_positions[i]) < MathF.Abs(_positions[best]))
            {
                best = i;
            }
        }

        if (best != _selectedIndex)
        {
            _selectedIndex = best;
            SelectedChanged?.Invoke(Selected, best);
        }
    }

    /// <summary>Activates or hides the item's object; true when it is shown.</summary>
    protected static bool Show(KGUI item, bool visible)
    {
        item.SceneObject.SetActive(visible);
        return visible;
    }

    /// <summary>Puts the item at <paramref name="p"/> along the axis and gives it the scale and opacity (never below 0).</summary>
    protected void Place(KGUI item, float p, float z, Vector3 scale, float alpha)
    {
        item.transform.LocalPosition = _scrollOrientation == ScrollOrientation.Horizontal ? new Vector3(p, 0f, z) : new Vector3(0f, p, z);
        item.transform.LocalScale = scale;
        item.Color = item.Color with { A = MathF.Max(0f, alpha) };
    }

    /// <summary>The limit is one step beyond half the count, rounded to even.</summary>
    protected void UpdateLimit()
    {
        var r = MathF.Round(_childs.Count * 0.5f, MidpointRounding.ToEven);
        _limit = _distanceStep * (r + 1f);
    }

    /// <summary>"Right" takes the right or the upper half of the area, "Left" the other.</summary>
    protected void UpdateColliders()
    {
        if (_rCollider is null || _lCollider is null)
        {
            return;
        }

        var (w, h) = (_colliderSize.X, _colliderSize.Y);
        var horizontal = _scrollOrientation == ScrollOrientation.Horizontal;
        var half = horizontal ? w / 2f : h / 2f;
        var size = horizontal ? new Vector2(half, h) : new Vector2(w, half);
        var offset = horizontal ? new Vector2(half / 2f, 0f) : new Vector2(0f, half / 2f);
        (_rCollider.Offset, _rCollider.Size) = (offset, size);
        (_lCollider.Offset, _lCollider.Size) = (-offset, size);
    }

    private void WrapLow(int lo)
    {
        if (_positions[lo] >= -_limit)
        {
            return;
        }

        _positions[lo] = _positions[_max] + _distanceStep;
        if (lo == _min)
        {
            _min = IndexOfExtreme(smallest: true);
        }

        _max = lo;
    }

    private void WrapHigh(int hi)
    {
        if (_positions[hi] <= _limit)
        {
            return;
        }

        _positions[hi] = _positions[_min] - _distanceStep;
        if (hi == _max)
        {
            _max = IndexOfExtreme(smallest: false);
        }

        _min = hi;
    }

    /// <summary>The first index of the smallest (or largest) position, moving only on a strictly better value.</summary>
    private int IndexOfExtreme(bool smallest)
    {
        var best = 0;
        for (var i = 1; i < _positions.Count; i++)
        {
            if (smallest ? _positions[i] < _positions[best] : _positions[i] > _positions[best])
            {
                best = i;
            }
        }

        return best;
    }
}
