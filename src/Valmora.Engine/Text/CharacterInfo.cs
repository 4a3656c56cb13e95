using System.Numerics;

namespace Valmora.Engine.Text;

/// <summary>
/// One glyph at one size. Metrics are whole layout units from the baseline origin, the same at every pixel
/// density. The uv corners locate it in the font's texture, which stores each glyph top row first, so a glyph's
/// top edge has the smaller v.
/// </summary>
public readonly record struct CharacterInfo(
    char Character,
    int Size,
    int Advance,
    int MinX,
    int MaxX,
    int MinY,
    int MaxY,
    Vector2 UvTopLeft,
    Vector2 UvTopRight,
    Vector2 UvBottomLeft,
    Vector2 UvBottomRight)
{
    public int GlyphWidth => MaxX - MinX;

    public int GlyphHeight => MaxY - MinY;
}
