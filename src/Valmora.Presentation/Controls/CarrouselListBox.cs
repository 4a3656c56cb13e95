using System;
using System.Numerics;

namespace Pellan;

/// <summary>
/// The carousel as a bounded list: items start at the top, scrolling stops at both ends (the first and last items
/// stop 0.3 step inside the area's edge), and items squeeze and fade only near the edges. Taps do nothing.
/// </summary>
public class CarrouselListBox : CarrouselMenu
{
    /// <summary>Brings the list back inside its bounds and selects again the item selected.</summary>
    public void CorrectSelection()
    {
        Scroll(CorrectDelta(0f));
        SetSelection(_selectedIndex);
    }

    /// <summary>The selected item at the top row of the area, later items below it.</summary>
    public override void SetPositions()
    {
        var top = MathF.Floor(_colliderSize.Y * 0.5f / _distanceStep) * _distanceStep;
        for (var i = 0; i < _childs.Count; i++)
        {
            _positions[i] = top + ((_selectedIndex - i) * _distanceStep);
        }
    }

    public override void Sort() => CheckSelection();

    /// <summary>Clamps the delta so the last item stops at −b and the first at b; the first rule wins when both apply.</summary>
    public override float CorrectDelta(float delta)
    {
        if (_childs.Count == 0)
        {
            return delta;
        }

        var b = Bound;
        var first = _positions[0];
        var last = _positions[^1];
        if (last + delta > -b)
        {
            delta = -b - last;
        }

        if (first + delta < b)
        {
            delta = b - first;
        }

        return delta;
    }

    /// <summary>Items keep full size in the middle and squeeze along the axis as they near the edges.</summary>
    public override void UpdateChilds()
    {
        var a = ScaleStep;
        var span = AxisSize;
        var vertical = _scrollOrientation == ScrollOrientation.Vertical;
        for (var i = 0; i < _childs.Count; i++)
        {
            var x = _positions[i];
            var t = Math.Clamp(MathF.Abs(2f * x) / span, 0f, 1f);
            var s = t > 1f - a ? 1f - (MathF.Pow(t - (1f - a), 2f) / (a * a)) : 1f;
            var pull = (1f - s) * _distanceStep * 0.5f;
            var p = x > 0f ? x - pull : x + pull;
            if (Show(_childs[i], s > 0f && (MathF.Abs(p) * 2f) - _distanceStep < span))
            {
                Place(_childs[i], p, ChildsZMargin, vertical ? new Vector3(1f, s, s) : new Vector3(s, 1f, s), s);
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        TapEnabled = false;
    }

    private float Bound => (MathF.Floor(AxisSize * 0.5f / _distanceStep) * _distanceStep) - (0.3f * _distanceStep);
}
