/*
 * Fits the collider lazily: the inset setters, Reset and SetDity only raise _dity, and
 * OnLateUpdate does the work at most once per call. It raises the flag itself when the rectangle's
 * size differs from _lastSize. The flag starts true, so the first late update needs no change to
 * act.
 */
using System.Numerics;
using Valmora.Engine;

namespace Calvex.View;

/// <summary>Keeps a box collider on a rect transform's rectangle, less four insets, whenever the rectangle changes.</summary>
public class BoxCollider2dScaler : Component
{
    public new RectTransform? Transform;
    public BoxCollider2D? Collider;

    private float _left;
    private float _top;
    private float _right;
    private float _bottom;
    private bool _dity = true;
    private Vector2 _lastSize;

    public float Left { get => _left; set => (_left, _dity) = (value, true); }

    public float Top { get => _top; set => (_top, _dity) = (value, true); }

    public float Right { get => _right; set => (_right, _dity) = (value, true); }

    public float Bottom { get => _bottom; set => (_bottom, _dity) = (value, true); }

    public void SetDity() => _dity = true;

    /// <summary>The scene editor's reset: finds the object's rect transform and collider and zeroes the insets.</summary>
    public void Reset()
    {
        Transform = GetComponent<RectTransform>();
        Collider = GetComponent<BoxCollider2D>();
        _left = _top = _right = _bottom = 0f;
        _dity = true;
    }

    protected override void OnLateUpdate()
    {
        // Only the size is compared, so a Rect that shifts without resizing needs a call to
        // SetDity.
        if (Transform is not null && Transform.Size != _lastSize)
        {
            _lastSize = Transform.Size;
            _dity = true;
        }

        if (!_dity)
        {
            return;
        }

        _dity = false;
        if (Transform is null || Collider is null)
        {
            return;
        }

        var r = Transform.Rect;
        // A rectangle at (-50, -20), 100 by 40, with left 10, right 20, top and bottom 5 gives
        // corner (-40, -15), size 70 by 30 and offset (-5, 0).
        var x = r.X + _left;
        var y = r.Y + _bottom;
        var size = new Vector2(r.Width - _left - _right, r.Height - _top - _bottom);
        Collider.Size = size;
        Collider.Offset = new Vector2(x, y) + (size / 2f);
    }
}
