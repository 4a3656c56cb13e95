using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Text;

namespace Pellan;

public abstract partial class MeshLabel
{
    private static readonly Vector2[] OutlineDirections =
    [
        new(1f, 0f), new(0f, 1f), new(-1f, 0f), new(0f, -1f), new(1f, 1f), new(1f, -1f), new(-1f, 1f), new(-1f, -1f),
    ];

    /// <summary>
    /// Builds the quads of the wrapped text: every shadow first, then each outline ring, the glyphs last, so that a
    /// glyph's copies lie under every glyph. Blanks leave their quads empty.
    /// </summary>
    public void RebuildMesh()
    {
        if (_mesh is null)
        {
            _mesh = new Mesh(GetType().Name);
            SceneObject.GetOrAddComponent<MeshFilter>().Mesh = _mesh;
        }

        UpdateMaterial();
        var info = GetWrappedText();
        if (info is null || info.String.Count == 0)
        {
            _mesh.Clear();
            _size = Vector2.Zero;
            OnMeshRebuilt();
            return;
        }

        var glyphs = new GlyphWriter(this, info.TotalCount);
        WriteLines(info, ref glyphs);
        _size = MeasuredSize(info);
        _mesh.Clear();
        glyphs.CopyTo(_mesh, WritesNormals);
        OnMeshRebuilt();
    }

    /// <summary>
    /// Called for every character of every line, blanks included, in reading order, once its glyph is known and
    /// before its quads: <paramref name="index"/> counts the characters drawn so far, <paramref name="position"/> is
    /// the pen without the line's offset.
    /// </summary>
    protected virtual void OnNextCharacter(in CharacterInfo glyph, int index, Vector2 position)
    {
    }

    /// <summary>The main colour of the character at <paramref name="index"/>; outline and shadow keep theirs.</summary>
    protected virtual Color ModifyColor(int index, Color color) => color;

    /// <summary>Whether the mesh carries normals: from each quad's centre to its corners, z the index within the line.</summary>
    protected virtual bool WritesNormals => false;

    /// <summary>Whether glyph uvs grow by half a unit like their quads, which keeps glyphs sharp at every density.</summary>
    protected virtual bool PadsUv => true;

    /// <summary>Runs at the end of every rebuild, also one that left the mesh empty.</summary>
    protected virtual void OnMeshRebuilt()
    {
    }

    /// <summary>Writes quad <paramref name="q"/>: the glyph's box grown by half a unit, its uvs by as much.</summary>
    public void CreateRect(Vector3[] vertices, int[] indices, Color[] colors, Vector2[] uv, int q, in CharacterInfo glyph, Vector3 p, float o, Color color)
    {
        var left = p.X + o + glyph.MinX - 0.5f;
        var right = p.X + o + glyph.MaxX + 0.5f;
        var top = p.Y + glyph.MaxY + 0.5f;
        var bottom = p.Y + glyph.MinY - 0.5f;
        vertices[4 * q] = new Vector3(left, top, p.Z);
        vertices[(4 * q) + 1] = new Vector3(right, top, p.Z);
        vertices[(4 * q) + 2] = new Vector3(right, bottom, p.Z);
        vertices[(4 * q) + 3] = new Vector3(left, bottom, p.Z);
        indices[6 * q] = 4 * q;
        indices[(6 * q) + 1] = (4 * q) + 1;
        indices[(6 * q) + 2] = (4 * q) + 2;
        indices[(6 * q) + 3] = 4 * q;
        indices[(6 * q) + 4] = (4 * q) + 2;
        indices[(6 * q) + 5] = (4 * q) + 3;
        for (var k = 0; k < 4; k++)
        {
            colors[(4 * q) + k] = color;
        }

        WriteUv(uv, q, glyph, PadsUv ? HalfUnitInTexels() : Vector2.Zero);
    }

    private static void WriteUv(Vector2[] uv, int q, in CharacterInfo g, Vector2 half)
    {
        var (l, m) = (half.X, half.Y);
        uv[(4 * q) + 1] = g.UvTopRight + new Vector2(l, -m);
        uv[(4 * q) + 3] = g.UvBottomLeft + new Vector2(-l, m);
        var ordered = g.UvTopLeft.X <= g.UvBottomRight.X && g.UvTopLeft.Y <= g.UvBottomRight.Y;
        uv[4 * q] = g.UvTopLeft + (ordered ? new Vector2(-l, -m) : new Vector2(l, m));
        uv[(4 * q) + 2] = g.UvBottomRight + (ordered ? new Vector2(l, m) : new Vector2(-l, -m));
    }

    // Glyphs are drawn at the window's pixel density, so half a layout unit spans that many half texels; growing
    // the uvs by exactly as much as the quad keeps one texel on one pixel and the glyphs sharp.
    private Vector2 HalfUnitInTexels()
    {
        var texture = renderer?.Material?.MainTexture;
        if (texture is null || texture.Width == 0 || texture.Height == 0)
        {
            return Vector2.Zero;
        }

        var half = 0.5f * Font.PixelsPerUnit;
        return new Vector2(half / texture.Width, half / texture.Height);
    }

    private void WriteLines(TextLabelInfo info, ref GlyphWriter glyphs)
    {
        var step = LineStep();
        var n = info.String.Count;
        var baseline = FirstBaseline(step, n);
        var index = 0;
        for (var l = 0; l < n; l++)
        {
            var line = info.String[l];
            var o = LineOffset(info.Length[l]);
            var pen = new Vector3(0f, baseline, 0f);
            for (var inLine = 0; inLine < line.Length; inLine++, index++)
            {
                var c = line[inLine];
                _font!.GetCharacterInfo(c, out var g, _fontSize);
                OnNextCharacter(g, index, new Vector2(pen.X, pen.Y));
                if (c != ' ')
                {
                    glyphs.Add(g, pen, o, ModifyColor(index, solidColor), inLine);
                }

                pen.X += g.Advance + _spacingX;
            }

            baseline -= step;
        }
    }

    private float FirstBaseline(int step, int n) => _vertical switch
    {
        VerticalAlignment.Top => step * (n - 1),
        VerticalAlignment.Bottom => -Ascent(),
        _ => (step * (n - 1) * 0.5f) - (Ascent() * 0.5f),
    };

    private float LineOffset(float width) => _horizontal switch
    {
        HorizontalAlignment.Left => 0f,
        HorizontalAlignment.Right => -width,
        _ => -width * 0.5f,
    };

    private Vector2 MeasuredSize(TextLabelInfo info) => new(info.MaxLength, Ascent() + (LineStep() * (info.String.Count - 1)));
}
