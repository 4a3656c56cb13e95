using Valmora.Engine.Assets;

namespace Valmora.Engine;

/// <summary>
/// A sprite cut to <see cref="ClipRect"/> (fractions 0..1 of the sprite from its lower-left corner); the visible
/// part stays where it was in the whole sprite.
/// </summary>
public sealed class ClippedSprite : SpriteRendererBase
{
    public Rect ClipRect { get; set; } = new(0f, 0f, 1f, 1f);

    public override Bounds LocalBounds => Sprite is null ? default : AtlasSprite.ToBounds(LocalRect(Sprite));

    protected override void Emit(GeometrySink sink)
    {
        if (Sprite is not { } sprite || ClipRect.Width <= 0f || ClipRect.Height <= 0f)
        {
            return;
        }

        var uv = Uv;
        var clippedUv = new Rect(
            uv.X + (uv.Width * ClipRect.X), uv.Y + (uv.Height * ClipRect.Y), uv.Width * ClipRect.Width, uv.Height * ClipRect.Height);
        SpriteQuad.Emit(sink, Transform.LocalToWorld, LocalRect(sprite), clippedUv, Color);
    }

    private Rect LocalRect(SpriteDefinition sprite)
    {
        var min = (-sprite.Pivot * sprite.Size) + (ClipRect.Position * sprite.Size);
        return ScaledRect(min, ClipRect.Size * sprite.Size);
    }
}
