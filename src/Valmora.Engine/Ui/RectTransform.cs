using System.Numerics;

namespace Valmora.Engine;

/// <summary>
/// Lays an interface object out by a rectangle in its parent's rectangle. Anchors are fractions of the parent's
/// rectangle; the size is the span between the anchors plus <see cref="SizeDelta"/>; <see cref="Pivot"/> is the
/// fraction of the own rectangle that sits on the object's origin. A parent without a rect transform counts as a
/// rectangle of size 0 at its origin. The object's local position stays the one truth of its placement:
/// <see cref="AnchoredPosition"/> reads and writes it relative to the anchors.
/// </summary>
public sealed partial class RectTransform : Component
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);

    private Vector2 _anchorMin = Half;
    private Vector2 _anchorMax = Half;
    private Vector2 _sizeDelta;

    public Vector2 AnchorMin { get => _anchorMin; set => SetSizing(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => SetSizing(ref _anchorMax, value); }

    public Vector2 Pivot { get; set; } = Half;

    public Vector2 SizeDelta { get => _sizeDelta; set => SetSizing(ref _sizeDelta, value); }

    /// <summary>The own rectangle in the object's local space: its lower-left corner is −pivot × size.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public Vector2 Size => (ParentRect.Size * (AnchorMax - AnchorMin)) + SizeDelta;

    /// <summary>The pivot's offset from the point between the anchors that the pivot names.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            var local = Transform.LocalPosition;
            return new Vector2(local.X, local.Y) - AnchorReference();
        }
        set
        {
            var point = AnchorReference() + value;
            Transform.LocalPosition = new Vector3(point, Transform.LocalPosition.Z);
        }
    }

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (SizeDelta * Pivot);
        set
        {
            var offsetMax = OffsetMax;
            SetOffsets(value, offsetMax);
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + (SizeDelta * (Vector2.One - Pivot));
        set
        {
            var offsetMin = OffsetMin;
            SetOffsets(offsetMin, value);
        }
    }

    /// <summary>Sets a value the size depends on; a real change is noticed.</summary>
    private void SetSizing(ref Vector2 field, Vector2 value)
    {
        if (field != value)
        {
            field = value;
            NoticeSize();
        }
    }

    /// <summary>Gives the rectangle this size, keeping the anchors.</summary>
    public void SetSize(Vector2 size) => SizeDelta = size - (ParentRect.Size * (AnchorMax - AnchorMin));

    private Rect ParentRect => Transform.Parent?.SceneObject.GetComponent<RectTransform>()?.Rect ?? default;

    private Vector2 AnchorReference()
    {
        var parent = ParentRect;
        var anchor = Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        return parent.Position + (parent.Size * anchor);
    }

    private void SetOffsets(Vector2 offsetMin, Vector2 offsetMax)
    {
        SizeDelta = offsetMax - offsetMin;
        AnchoredPosition = offsetMin + (SizeDelta * Pivot);
    }
}
