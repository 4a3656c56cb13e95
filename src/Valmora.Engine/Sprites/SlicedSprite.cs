using System.Numerics;
using Valmora.Engine.Assets;

namespace Valmora.Engine;

/// <summary>
/// A nine-sliced sprite drawn at any <see cref="Dimensions"/> (layout units): corners keep their size, edges and
/// centre stretch. Borders are fractions of the source sprite (left, bottom, right, top).
/// </summary>
public sealed class SlicedSprite : SpriteRendererBase
{
    private SliceBorders? _borders;

    public Vector2 Dimensions { get; set; }

    public SpriteAnchor Anchor { get; set; } = SpriteAnchor.MiddleCenter;

    /// <summary>The slice borders; the sprite's own until set.</summary>
    public SliceBorders Borders
    {
        get => _borders ?? Sprite?.Border ?? SliceBorders.None;
        set => _borders = value;
    }

    public override Bounds LocalBounds => AtlasSprite.ToBounds(ScaledRect(Origin(), Dimensions));

    protected override void OnSpriteChanged()
    {
        if (Dimensions == Vector2.Zero && Sprite is not null)
        {
            Dimensions = Sprite.Size;
        }
    }

    protected override void Emit(GeometrySink sink)
    {
        if (Sprite is not { } sprite)
        {
            return;
        }

        var world = Transform.LocalToWorld;
        var b = Borders;
        var uv = Uv;
        var xs = Cuts(Origin().X, Dimensions.X, sprite.Size.X * b.Left, sprite.Size.X * b.Right);
        var ys = Cuts(Origin().Y, Dimensions.Y, sprite.Size.Y * b.Bottom, sprite.Size.Y * b.Top);
        var us = Cuts(uv.XMin, uv.Width, uv.Width * b.Left, uv.Width * b.Right);
        var vs = Cuts(uv.YMin, uv.Height, uv.Height * b.Bottom, uv.Height * b.Top);
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                var local = ScaledRect(new Vector2(xs[col], ys[row]), new Vector2(xs[col + 1] - xs[col], ys[row + 1] - ys[row]));
                var part = Rect.FromMinMax(new Vector2(us[col], vs[row]), new Vector2(us[col + 1], vs[row + 1]));
                if (local.Width != 0f && local.Height != 0f)
                {
                    SpriteQuad.Emit(sink, world, local, part, Color);
                }
            }
        }
    }

    /// <summary>The four cut positions along one axis; borders shrink evenly when the size is smaller than both.</summary>
    private static Span3 Cuts(float start, float length, float low, float high)
    {
        var sum = low + high;
        if (sum > length && sum > 0f)
        {
            var k = length / sum;
            low *= k;
            high *= k;
        }

        return new Span3(start, start + low, start + length - high, start + length);
    }

    private Vector2 Origin()
    {
        var index = (int)Anchor;
        var fx = (index % 3) * 0.5f;
        var fy = (index / 3) * 0.5f;
        return new Vector2(-fx * Dimensions.X, -fy * Dimensions.Y);
    }

    private readonly record struct Span3(float A, float B, float C, float D)
    {
        public float this[int i] => i switch { 0 => A, 1 => B, 2 => C, _ => D };
    }
}
