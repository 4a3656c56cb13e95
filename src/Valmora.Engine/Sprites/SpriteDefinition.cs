using System.Numerics;

namespace Valmora.Engine;

/// <summary>
/// One sprite of an atlas: where it lies in the texture (uv, 0..1), its size in layout units, its pivot as fractions
/// from the lower-left corner, and its default nine-slice borders (left, bottom, right, top as fractions; zero for
/// none).
/// </summary>
public sealed record SpriteDefinition(string Name, int Id, Rect Uv, Vector2 Size, Vector2 Pivot, Vector4 Slice = default)
{
    public bool IsSliced => Slice != Vector4.Zero;
}
