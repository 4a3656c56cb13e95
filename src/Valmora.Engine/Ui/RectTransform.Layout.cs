using System;
using System.Numerics;

namespace Valmora.Engine;

public sealed partial class RectTransform
{
    private Vector2 _noticedSize;
    private bool _layoutRequested;

    /// <summary>
    /// Raised when the rectangle's size changes: through its own anchors or size delta, through a change of an
    /// ancestor's rectangle, or when a layout pass finds it changed (after re-parenting, say).
    /// </summary>
    public event Action<RectTransform>? DimensionsChanged;

    /// <summary>
    /// Asks for a layout pass over this rectangle and every rectangle below it, after this frame's updates and
    /// before its late updates; each whose size differs from the last one noticed raises <see cref="DimensionsChanged"/>.
    /// </summary>
    public void RequestLayout()
    {
        if (!_layoutRequested)
        {
            _layoutRequested = true;
            World.Layout.Add(this);
        }
    }

    /// <summary>The pass that <see cref="RequestLayout"/> asked for, now.</summary>
    internal void LayOut()
    {
        _layoutRequested = false;
        if (IsLive)
        {
            NoticeSize(force: true);
        }
    }

    protected override void OnCreate() => _noticedSize = Size;

    // A size that changed is told here and then to the rectangles below, whose sizes may follow it. A forced pass
    // visits every rectangle below even where this one kept its size.
    private void NoticeSize(bool force = false)
    {
        if (!IsCreated)
        {
            return;
        }

        var size = Size;
        var changed = size != _noticedSize;
        _noticedSize = size;
        if (changed)
        {
            DimensionsChanged?.Invoke(this);
        }

        if (changed || force)
        {
            NoticeChildren(force);
        }
    }

    private void NoticeChildren(bool force)
    {
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].SceneObject.GetComponent<RectTransform>()?.NoticeSize(force);
        }
    }
}
