using System.Numerics;
using Valmora.Assets.Diagnostics;
using Valmora.Engine.Assets;

namespace Valmora.Assets.Atlases;

/// <summary>One manifest row: a sprite's layout size, pivot, slice borders and tint flag.</summary>
internal sealed record SpriteSpec(
    string Name,
    Vector2 Size,
    Vector2 Pivot,
    SliceBorders Border,
    bool Tinted,
    SourceLocation Location)
{
    public int PixelWidth => (int)System.MathF.Round(Size.X * SpriteDefinition.Scale);
    public int PixelHeight => (int)System.MathF.Round(Size.Y * SpriteDefinition.Scale);
}
