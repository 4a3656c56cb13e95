/*
 * Collects the arrays of one mesh rebuild and hands them to the mesh at the end. The constructor
 * sizes them for the characters of the wrapped text times the copies the effect needs. WriteLines
 * then calls Add once per non-blank glyph, in reading order, and RebuildMesh finishes with CopyTo.
 * Quads are grouped by copy, not by glyph: copy k of the n-th drawn glyph is quad k * _total + n,
 * so the last group, the glyphs themselves, is drawn over the rest.
 */
using System;
using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Text;

namespace Pellan;

public abstract partial class MeshLabel
{
    /// <summary>The mesh arrays of one rebuild and the copies each drawn glyph gets.</summary>
    private struct GlyphWriter
    {
        private readonly MeshLabel _label;
        private readonly int _total;
        private readonly int _copies;
        private readonly Vector3[] _vertices;
        private readonly int[] _indices;
        private readonly Color[] _colors;
        private readonly Vector2[] _uv;
        private readonly float[] _inLine;
        /// <summary>
        /// Glyphs added so far, shared by the copies as their place within a group. The struct must
        /// travel by ref, or a copy would lose this count.
        /// </summary>
        private int _drawn;

        public GlyphWriter(MeshLabel label, int total)
        {
            _label = label;
            _total = total;
            // Glyph plus 8 outline directions gives 9, glyph plus shadow 2, all together 10; Add
            // must write exactly as many.
            _copies = label._effect switch
            {
                TextEffect.Outline => 9,
                TextEffect.Shadow => 2,
                TextEffect.OutlineAndShadow => 10,
                _ => 1,
            };
            var quads = _copies * total;
            _vertices = new Vector3[4 * quads];
            _indices = new int[6 * quads];
            _colors = new Color[4 * quads];
            _uv = new Vector2[4 * quads];
            _inLine = new float[quads];
        }

        /// <summary>All copies of one glyph, the glyph itself in <paramref name="color"/>, the <paramref name="inLine"/>-th of its line.</summary>
        public void Add(in CharacterInfo g, Vector3 pen, float o, Color color, int inLine)
        {
            var label = _label;
            var k = 0;
            if (label.HasShadow)
            {
                Rect(k++, g, pen + new Vector3(label._shadowOffset, 2f), o, label._shadowColor);
            }

            if (label.HasOutline)
            {
                foreach (var d in OutlineDirections)
                {
                    Rect(k++, g, pen + new Vector3(d * label._outlineSize, 1f), o, label._outlineColor);
                }
            }

            // k now equals _copies - 1. With 5 characters and a shadow, the second glyph has its
            // shadow in quad 1 and itself in quad 6.
            Rect(k, g, pen, o, color);
            for (var copy = 0; copy <= k; copy++)
            {
                _inLine[(copy * _total) + _drawn] = inLine;
            }

            _drawn++;
        }

        public readonly void CopyTo(Mesh mesh, bool normals)
        {
            mesh.Vertices = _vertices;
            mesh.Triangles = _indices;
            mesh.Colors = _colors;
            mesh.Uv = _uv;
            if (normals)
            {
                mesh.Normals = Normals();
            }

            mesh.RecalculateBounds();
        }

        // Quads left empty by blanks keep zero normals.
        private readonly Vector3[] Normals()
        {
            var normals = new Vector3[_vertices.Length];
            for (var q = 0; q < _inLine.Length; q++)
            {
                var quad = _vertices.AsSpan(4 * q, 4);
                var centre = (quad[0] + quad[1] + quad[2] + quad[3]) / 4f;
                for (var k = 0; k < 4; k++)
                {
                    var d = new Vector2(quad[k].X - centre.X, quad[k].Y - centre.Y);
                    // Normalizing a zero vector would give NaN, so empty quads are caught here. A
                    // square quad's top left corner gets about (-0.71, 0.71).
                    var n = d == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(d);
                    normals[(4 * q) + k] = new Vector3(n, _inLine[q]);
                }
            }

            return normals;
        }

        private readonly void Rect(int k, in CharacterInfo g, Vector3 p, float o, Color color) =>
            _label.CreateRect(_vertices, _indices, _colors, _uv, (k * _total) + _drawn, g, p, o, color);
    }
}
