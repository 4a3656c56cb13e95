/*
 * Checks the geometry that text labels build: the order of the layers, the offsets, the alignment,
 * the texture coordinates and the sheared drawing. Most tests make a label, step a frame so that
 * it builds its mesh, and then compare single vertices with values worked out from the font's own
 * glyph data. The vertex indices rest on one layout: layer after layer, with four vertices for
 * each character in a layer.
 */
using System.Linq;
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Engine.Text;
using Valmora.Testing;

namespace Valmora.Presentation.Tests.Text;

public sealed class LabelMeshTests
{
    [Fact]
    public void Shadows_come_first_then_the_outline_rings_and_the_glyphs_last_with_blanks_left_empty() => Isolated.Run(static play =>
    {
        var label = Labels.Make("a b");
        label.Effect = TextLabel.TextEffect.OutlineAndShadow;
        label.OutlineColor = new Color(0f, 0f, 1f, 1f);
        label.Color = new Color(0.2f, 0.4f, 0.6f, 1f);
        play.Step();
        var mesh = label.renderer!.DrawnMesh!;

        // Three characters, the blank included, in ten layers: one shadow, eight outline copies
        // and the glyphs. Layer k starts at vertex 4 * k * total, so the outline starts at 12 and
        // the glyphs at 108.
        const int total = 3;
        Assert.Equal(10 * total * 4, mesh.Vertices.Length);
        Assert.Equal(10 * total * 6, mesh.Triangles.Length);
        Assert.Equal(label.ShadowColor, mesh.Colors[0]);
        Assert.Equal(label.OutlineColor, mesh.Colors[4 * total]);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 1f), mesh.Colors[4 * 9 * total]);
        // The empty quad is the third, though the blank is the second character: drawn glyphs are
        // packed together and the spare quad is left at the end of the layer.
        Assert.Equal(default, mesh.Vertices[(4 * 9 * total) + (4 * 2)]);

        var glyph = mesh.Vertices[4 * 9 * total];
        var shadow = mesh.Vertices[0];
        // The shadow lies 3 right, 3 down and 2 deeper. The outline lies 1 deeper, so the layers
        // stack behind the glyphs.
        Assert.Equal(glyph + new Vector3(3f, -3f, 2f), shadow);
    });

    [Fact]
    public void An_outline_of_size_zero_still_builds_nine_quads_a_glyph() => Isolated.Run(static play =>
    {
        var label = Labels.Make("ab");
        label.Effect = TextLabel.TextEffect.Outline;
        play.Step();
        var mesh = label.renderer!.DrawnMesh!;

        Assert.Equal(9 * 2 * 4, mesh.Vertices.Length);
        // Eight outline layers of two glyphs come before the glyph layer, which therefore starts
        // at vertex 64. With size zero each copy falls on its glyph and differs only in depth.
        Assert.All(Enumerable.Range(0, 8), k => Assert.Equal(mesh.Vertices[8 * 2 * 4] + new Vector3(0f, 0f, 1f), mesh.Vertices[k * 2 * 4]));
    });

    [Fact]
    public void A_top_title_and_a_bottom_value_at_one_anchor_sit_above_and_below_it() => Isolated.Run(static play =>
    {
        var title = Labels.Make("Treasury", 22);
        title.Vertical = TextLabel.VerticalAlignment.Top;
        var value = Labels.Make("1.250.000", 47, Labels.NumberFont);
        value.Vertical = TextLabel.VerticalAlignment.Bottom;
        var blank = Labels.Make("\n\n");
        blank.Vertical = TextLabel.VerticalAlignment.Top;
        play.Step();

        Assert.True(title.renderer!.DrawnMesh!.Vertices.Min(v => v.Y) >= -8f, "the title's descenders dip at most a little below");
        Assert.True(value.renderer!.DrawnMesh!.Vertices.Max(v => v.Y) <= 0.5f, "the value hangs below the anchor");
        Assert.Equal(3, blank.GetWrappedText()!.String.Count);
        // Two line feeds make three lines. The height is two line steps plus one ascent, so taking
        // off the steps must leave the ascent.
        Assert.Equal(blank.Size.Y - (2 * blank.Step()), Ascent(blank), 3);
    });

    [Fact]
    public void Lines_are_placed_by_alignment_and_uvs_grow_with_the_quad() => Isolated.Run(static play =>
    {
        var label = Labels.Make("Ab");
        label.Horizontal = TextLabel.HorizontalAlignment.Right;
        play.Step();
        var mesh = label.renderer!.DrawnMesh!;
        label.Font!.GetCharacterInfo('A', out var a, 32);
        var width = label.Width("Ab");
        // Right alignment ends the line at x = 0, so it starts at -width. The vertical default
        // centres the single line, which puts the baseline half an ascent below the anchor.
        var baseline = (-Ascent(label)) * 0.5f;

        Assert.Equal(new Vector3(-width + a.MinX - 0.5f, baseline + a.MaxY + 0.5f, 0f), mesh.Vertices[0]);
        Assert.Equal(new Vector2(width, Ascent(label)), label.Size);
        // The quad is half a unit larger on each side, so the texture coordinates must grow by the
        // same half unit, in texels, or the glyph would be stretched.
        var texel = 0.5f * Font.PixelsPerUnit / label.Font.Texture.Width;
        Assert.Equal(a.UvTopLeft.X - texel, mesh.Uv[0].X, 6);
        Assert.Equal(a.UvTopRight.X + texel, mesh.Uv[1].X, 6);
    });

    [Fact]
    public void A_redrawn_font_texture_moves_the_uvs_at_once_and_keeps_the_layout() => Isolated.Run(static play =>
    {
        var label = Labels.Make("Sharper at twice the pixels");
        play.Step();
        var vertices = label.renderer!.DrawnMesh!.Vertices;
        var uv = label.renderer.DrawnMesh.Uv.ToArray();

        // No frame is stepped after this, so the label must refresh its coordinates while the
        // property is being set.
        Font.PixelsPerUnit = 2f;

        Assert.Equal(vertices, label.renderer.DrawnMesh.Vertices);
        Assert.NotEqual(uv, label.renderer.DrawnMesh.Uv);
        Assert.False(label.Dirty);
    });

    [Fact]
    public void The_sheared_label_draws_its_mesh_through_the_skewed_matrix_and_not_through_its_renderer() => Isolated.Run(static play =>
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(320f, 568f, -10f);
        var o = new SceneObject("LabelEx");
        o.Transform.Position = new Vector3(320f, 568f, 0f);
        var label = o.AddComponent<TextLabelEx>();
        label.Font = Resources.Load<Font>(Labels.TextFont);
        label.Text = "I";
        label.Skew = new Vector2(0.5f, 0f);
        play.Step(2);
        var local = label.renderer!.DrawnMesh!.Vertices[0];

        // The renderer is off, so the four vertices in the frame come from the label's own draw
        // call.
        Assert.False(label.renderer.Enabled);
        var drawn = play.World.LastFrame.Vertices.ToArray();
        Assert.Equal(4, drawn.Length);
        // The skew moves a vertex sideways by half its local height, so one at y = 20 goes 10 to
        // the right, and y stays as it was.
        Assert.Equal(320f + local.X + (0.5f * local.Y), drawn[0].Position.X, 3);
        Assert.Equal(568f + local.Y, drawn[0].Position.Y, 3);
    });

    /// <summary>
    /// Scales the font's ascent from the size it was loaded at to the label's size. The cast comes
    /// first so that the division keeps its fraction.
    /// </summary>
    private static float Ascent(TextLabel label) => (float)label.Font!.Ascent / label.Font.FontSize * label.FontSize;
}
