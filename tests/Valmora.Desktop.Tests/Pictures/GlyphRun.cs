/*
 * Draws a string as one quad per visible glyph, so that a picture test can check font rendering
 * without a text layout. Show stores the string and has the font prepare its characters; Emit
 * later looks up the same characters at the same size and moves a pen along the baseline.
 */
using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Text;

namespace Valmora.Desktop.Tests.Pictures;

/// <summary>One line of text drawn straight from a font's glyphs, baseline at the object's origin.</summary>
internal sealed class GlyphRun : Renderer
{
    private Font? _font;
    private string _text = "";
    private int _size = 32;

    public Color Color { get; set; } = Color.White;

    public override Bounds LocalBounds => new(Vector3.Zero, Vector3.Zero);

    public void Show(Font font, string text, int size)
    {
        (_font, _text, _size) = (font, text, size);
        Material = font.Material;
        // The size must match the one Emit passes to GetCharacterInfo, which looks glyphs up by
        // character and size.
        font.RequestCharactersInTexture(text, size);
    }

    protected override void Emit(GeometrySink sink)
    {
        if (_font is null)
            return;
        var world = Transform.LocalToWorld;
        var pen = 0f;
        foreach (var c in _text)
        {
            // A character the font cannot supply is left out and does not move the pen.
            if (!_font.GetCharacterInfo(c, out var g, _size))
                continue;
            // A glyph without width, such as a space, draws nothing but still advances the pen.
            if (g.GlyphWidth > 0)
            {
                sink.AddQuad(
                    Corner(world, pen + g.MinX, g.MinY, g.UvBottomLeft),
                    Corner(world, pen + g.MinX, g.MaxY, g.UvTopLeft),
                    Corner(world, pen + g.MaxX, g.MaxY, g.UvTopRight),
                    Corner(world, pen + g.MaxX, g.MinY, g.UvBottomRight));
            }
            pen += g.Advance;
        }
    }

    private Vertex Corner(in Matrix4x4 world, float x, float y, Vector2 uv) =>
        new(Vector3.Transform(new Vector3(x, y, 0f), world), uv, Color);
}
