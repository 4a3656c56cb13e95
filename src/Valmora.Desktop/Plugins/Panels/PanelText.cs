/*
 * Lays out and draws text as glyph quads in two stages. Show stores the font, text and size and
 * calls Wrap, which fills _lines by measuring words against Width; Emit turns those lines into
 * quads. Both stages read the same _font and _size, so measured widths match drawn ones. Until
 * Show has run there is no font, no line and nothing to draw.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Text;

namespace Valmora.Desktop.Plugins.Panels;

/// <summary>
/// A block of text drawn from a font's glyphs: wrapped at spaces to <see cref="Width"/>, each line centred on the
/// object's x, the block centred on its y.
/// </summary>
internal sealed class PanelText : Renderer
{
    private readonly List<string> _lines = [];
    private Font? _font;
    private int _size = 30;
    private string _text = string.Empty;
    private float _width = 460f;

    public Color Color { get; set; } = Color.White;

    /// <summary>The wrapping width; setting it wraps the shown text again.</summary>
    public float Width
    {
        get => _width;
        set
        {
            _width = value;
            // Before the first Show there is no font to measure with, so the width is only stored.
            if (_font is not null)
            {
                Wrap();
            }
        }
    }

    /// <summary>The width of the longest wrapped line.</summary>
    public float WidestLine => _lines.Count == 0 ? 0f : _lines.Max(Measure);

    public string Text => _text;

    public Font? Font => _font;

    /// <summary>
    /// The width is the wrapping width, not the widest line; the height follows the number of
    /// wrapped lines.
    /// </summary>
    public override Bounds LocalBounds => new(Vector3.Zero, new Vector3(Width, LineStep * _lines.Count, 0f));

    private float LineStep => _font is null ? 0f : _font.LineHeight * (float)_size / Font.NativeSize;

    /// <summary>Shows the text at the largest size from <paramref name="size"/> down to <paramref name="smallest"/> that fits the width and <paramref name="height"/>.</summary>
    public void ShowFitted(Font font, string text, int size, int smallest, float height)
    {
        Show(font, text, size);
        // Each retry wraps again two units smaller, so 26 down to 16 takes at most five retries;
        // at the limit the text stays even if it still does not fit.
        while ((WidestLine > Width || LineStep * _lines.Count > height) && _size > smallest)
        {
            Show(font, text, _size - 2);
        }
    }

    public void Show(Font font, string text, int size)
    {
        (_font, _text, _size) = (font, text, size);
        Material = font.Material;
        // Requested before Wrap because Measure reads the glyph advances at this size.
        font.RequestCharactersInTexture(text, size);
        Wrap();
    }

    protected override void Emit(GeometrySink sink)
    {
        if (_font is null)
        {
            return;
        }

        var world = Transform.LocalToWorld;
        var ascent = _font.Ascent * (float)_size / Font.NativeSize;
        // With two lines, a step of 30 and an ascent of 24, the first baseline is 30 - 24 = 6 and
        // the second -24.
        var baseline = (LineStep * _lines.Count / 2f) - ascent;
        foreach (var line in _lines)
        {
            EmitLine(sink, world, line, -Measure(line) / 2f, baseline);
            baseline -= LineStep;
        }
    }

    private void EmitLine(GeometrySink sink, in Matrix4x4 world, string line, float pen, float baseline)
    {
        foreach (var c in line)
        {
            // A character without glyph data draws nothing and takes no room, just as Measure
            // counts it as 0.
            if (!_font!.GetCharacterInfo(c, out var g, _size))
            {
                continue;
            }

            if (g.GlyphWidth > 0)
            {
                sink.AddQuad(
                    Corner(world, pen + g.MinX, baseline + g.MinY, g.UvBottomLeft),
                    Corner(world, pen + g.MinX, baseline + g.MaxY, g.UvTopLeft),
                    Corner(world, pen + g.MaxX, baseline + g.MaxY, g.UvTopRight),
                    Corner(world, pen + g.MaxX, baseline + g.MinY, g.UvBottomRight));
            }

            pen += g.Advance;
        }
    }

    private void Wrap()
    {
        _lines.Clear();
        // Empty text still yields one empty line, since Split then returns a single empty piece.
        foreach (var paragraph in _text.Split('\n'))
        {
            var line = string.Empty;
            foreach (var word in paragraph.Split(' '))
            {
                var longer = line.Length == 0 ? word : line + " " + word;
                // The length check lets a word wider than Width stand alone on its line, without
                // an empty line before it.
                if (line.Length > 0 && Measure(longer) > Width)
                {
                    _lines.Add(line);
                    longer = word;
                }

                line = longer;
            }

            _lines.Add(line);
        }
    }

    private float Measure(string line)
    {
        var width = 0f;
        foreach (var c in line)
        {
            width += _font!.GetCharacterInfo(c, out var g, _size) ? g.Advance : 0;
        }

        return width;
    }

    private Vertex Corner(in Matrix4x4 world, float x, float y, Vector2 uv) =>
        new(Vector3.Transform(new Vector3(x, y, 0f), world), uv, Color);
}
