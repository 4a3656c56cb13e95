using System.Collections.Generic;
using System.Numerics;

namespace Pellan;

/// <summary>
/// Places its controls in a column or a row by their sizes, <see cref="Offset"/> apart, when asked to
/// (<see cref="Sort"/>); screens then place the panel by its <see cref="Size"/>. Each child's size is its own
/// <see cref="ActionObject.Size"/>.
/// </summary>
public partial class StackPanel : KGUI
{
    public int Offset = 20;
    public float ZOffset;

    /// <summary>Added above and below the children in both orientations.</summary>
    public int Margin;
    public Orientation Orientation = Orientation.Vertical;

    private readonly List<KGUI> _childs = [];

    public int ChildsCount => _childs.Count;

    public KGUI? this[int i] => i < _childs.Count ? _childs[i] : null;

    public override Vector2 Size
    {
        get
        {
            if (_childs.Count == 0)
            {
                return Vector2.Zero;
            }

            var (sum, max) = Measure();
            var gaps = Offset * (_childs.Count - 1);
            return Orientation == Orientation.Vertical
                ? new Vector2(max.X, sum.Y + gaps + (2 * Margin))
                : new Vector2(sum.X + gaps, max.Y + (2 * Margin));
        }
    }

    /// <summary>Inserts at <paramref name="i"/>, or appends when it is negative or past the end; no layout yet.</summary>
    public void AddChild(KGUI control, int i)
    {
        if (i < 0 || i >= _childs.Count)
        {
            _childs.Add(control);
        }
        else
        {
            _childs.Insert(i, control);
        }

        control.transform.SetParent(transform, keepWorldPlacement: false);
        control.transform.LocalPosition = Vector3.Zero;
        control.SortingOrder = _sortingOrder;
        control.Layer = SceneObject.Layer;
    }

    /// <summary>Forgets the control; its object stays where it is, still parented.</summary>
    public void RemoveChild(KGUI control) => _childs.Remove(control);

    /// <summary>Forgets every child without moving or destroying them.</summary>
    public void Clear() => _childs.Clear();

    /// <summary>Moves the panel left by half its width, so that where it stood becomes its left edge.</summary>
    public void SetLeftSideAnchor() => transform.LocalPosition -= new Vector3(Size.X / 2f, 0f, 0f);

    private (Vector2 Sum, Vector2 Max) Measure()
    {
        var sum = Vector2.Zero;
        var max = new Vector2(float.MinValue);
        foreach (var child in _childs)
        {
            var s = child.Size;
            sum += s;
            max = Vector2.Max(max, s);
        }

        return (sum, max);
    }
}
