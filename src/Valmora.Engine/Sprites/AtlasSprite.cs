/*
 * Draws a sprite as one quad; LocalBounds and Emit share LocalRect, so the bounds match what is
 * drawn.
 */
using System.Numerics;
using Valmora.Engine.Assets;

namespace Valmora.Engine;

/// <summary>A plain atlas sprite, placed by its pivot on the object's origin.</summary>
public sealed class AtlasSprite : SpriteRendererBase
{
    public override Bounds LocalBounds => Sprite is null ? default : ToBounds(LocalRect(Sprite));

    protected override void Emit(GeometrySink sink)
    {
        if (Sprite is { } sprite)
        {
            SpriteQuad.Emit(sink, Transform.LocalToWorld, LocalRect(sprite), Uv, Color);
        }
    }

    /// <summary>
    /// Pivot (0.5, 0) and size (4, 2) give the corner (-2, 0) before scaling.
    /// </summary>
    private Rect LocalRect(SpriteDefinition sprite) => ScaledRect(-sprite.Pivot * sprite.Size, sprite.Size);

    internal static Bounds ToBounds(Rect r)
    {
        // Sorts the corners per axis, so a flipped rect still gives ordered bounds.
        var min = Vector2.Min(r.Position, new Vector2(r.XMax, r.YMax));
        var max = Vector2.Max(r.Position, new Vector2(r.XMax, r.YMax));
        return Bounds.FromMinMax(new Vector3(min, 0f), new Vector3(max, 0f));
    }
}
