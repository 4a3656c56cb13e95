using System.Collections.Generic;
using System.Numerics;

namespace Valmora.Engine.Assets;

/// <summary>
/// One sprite of an atlas. <see cref="Id"/> starts at 1; 0 is reserved for "not found".
/// Texel coordinates have their origin at the page's lower-left corner.
/// </summary>
public sealed record SpriteDefinition(
    string Name,
    int Id,
    int Page,
    RectInt Texels,
    Vector2 Size,
    Vector2 Pivot,
    SliceBorders Border,
    bool Tinted)
{
    /// <summary>Texels per layout unit; art is baked at twice the layout size.</summary>
    public const int Scale = 2;

    public bool IsSliced => !Border.IsEmpty;

    /// <summary>The sprite's attach points in order; the asset build gives none, so only code fills the list.</summary>
    public IReadOnlyList<SpriteAttachPoint> AttachPoints { get; set; } = [];

    /// <summary>The sprite's rectangle on its page in 0..1 texture coordinates.</summary>
    public Rect UvRect(int pageWidth, int pageHeight) => new(
        (float)Texels.X / pageWidth,
        (float)Texels.Y / pageHeight,
        (float)Texels.Width / pageWidth,
        (float)Texels.Height / pageHeight);
}
