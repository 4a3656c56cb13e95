/*
 * Tests points against a box in local space whose size is either assigned or taken from the
 * renderer's local bounds.
 */
using System;
using System.Numerics;

namespace Valmora.Engine;

/// <summary>A rectangle centred on its offset. Added to an object that draws, it first takes the drawing's size.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2? _size;

    public Vector2 Size
    {
        get => _size ?? FittedSize();
        set => _size = value;
    }

    protected override bool ContainsLocal(Vector2 point)
    {
        var half = Size * 0.5f;
        // Edges count as hits: a size of 4 by 2 accepts x from -2 to 2 and y from -1 to 1.
        return MathF.Abs(point.X) <= half.X && MathF.Abs(point.Y) <= half.Y;
    }

    protected override void OnCreate()
    {
        // A size assigned beforehand skips the fit, Offset included.
        if (_size is null && GetComponent<Renderer>() is { } renderer)
        {
            var b = renderer.LocalBounds;
            _size = new Vector2(b.Size.X, b.Size.Y);
            Offset = new Vector2(b.Center.X, b.Center.Y);
        }
    }

    private Vector2 FittedSize()
    {
        var b = GetComponent<Renderer>()?.LocalBounds ?? default;
        return new Vector2(b.Size.X, b.Size.Y);
    }
}
