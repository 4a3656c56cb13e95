using System.Numerics;
using Valmora.Engine;

namespace Calvex;

/// <summary>World-space geometry of rect transforms.</summary>
public static class RectTransformExtensions
{
    /// <summary>The own rectangle scaled by the world scale, placed by the pivot on the world position.</summary>
    public static Rect ToWorldSpace(this RectTransform transform)
    {
        var scale = transform.Transform.LossyScale;
        var local = transform.Rect;
        var size = new Vector2(local.Width * scale.X, local.Height * scale.Y);
        var position = transform.Transform.Position;
        var origin = new Vector2(position.X, position.Y) - (transform.Pivot * size);
        return new Rect(origin.X, origin.Y, size.X, size.Y);
    }
}
