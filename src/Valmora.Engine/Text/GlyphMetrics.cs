namespace Valmora.Engine.Text;

/// <summary>A glyph's advance and its box around the baseline origin, in whole layout units, y up.</summary>
internal readonly record struct GlyphMetrics(int Advance, int MinX, int MaxX, int MinY, int MaxY)
{
    public int Width => MaxX - MinX;

    public int Height => MaxY - MinY;

    public bool IsBlank => Width <= 0 || Height <= 0;
}
