namespace Valmora.Engine.Text;

/// <summary>A drawn glyph: coverage bytes, top row first, padding included.</summary>
internal readonly record struct GlyphBitmap(byte[] Coverage, int Width, int Height);
