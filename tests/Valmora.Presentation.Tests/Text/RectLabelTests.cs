/*
 * Checks the CustomLabels label, which can be bound to a rect transform: FitIn takes the wrap
 * limits from the rectangle, and DriveSize gives the rectangle the size of the text. Further tests
 * cover what its mesh holds, its materials and its rebuild event. A binding or a shader variant
 * acts as soon as it is set, while text and colour wait for the next frame. RecordingLabel listens
 * in on the mesh build.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Text;
using Valmora.Testing;
using UiLabel = CustomLabels.TextLabel;

namespace Valmora.Presentation.Tests.Text;

public sealed class RectLabelTests
{
    [Fact]
    public void A_new_rect_label_draws_black_takes_no_negative_limits_and_uses_the_fonts_own_uvs_with_normals() => Isolated.Run(static play =>
    {
        var ui = Labels.Make<RecordingLabel>("ab cd\nef");
        var game = Labels.Make("ab");
        ui.MaxWidth = -5;
        ui.MaxHeight = -1;
        // This is the live list, still empty here; the label fills it when the step builds the
        // mesh.
        var indices = ui.Heard;
        play.Step();

        Assert.Equal((0, 0), (ui.MaxWidth, ui.MaxHeight));
        var mesh = ui.renderer!.DrawnMesh!;
        Assert.Equal(new Color(0f, 0f, 0f, 1f), mesh.Colors[0]);
        Assert.Equal(Color.White, game.renderer!.DrawnMesh!.Colors[0]);

        // Every character of the lines counts, blanks too; the line feed is dropped.
        Assert.Equal(Enumerable.Range(0, 7), indices.Select(i => i.Index));
        // Index 5 is the "e", the first character of the second line, where x begins again at 0.
        Assert.Equal(0f, indices[5].X);
        ui.Font!.GetCharacterInfo('a', out var a, ui.FontSize);
        // Corners 0 and 2 lie opposite each other and match the font's coordinates exactly,
        // without the half-unit margin that the other label adds.
        Assert.Equal(a.UvTopLeft, mesh.Uv[0]);
        Assert.Equal(a.UvBottomRight, mesh.Uv[2]);
        var centre = (mesh.Vertices[0] + mesh.Vertices[2]) / 2f;
        // The x and y of a normal are the unit direction from the quad's centre to that corner.
        var expected = Vector2.Normalize(new Vector2(mesh.Vertices[0].X - centre.X, mesh.Vertices[0].Y - centre.Y));
        Assert.Equal(new Vector3(expected, 0f), mesh.Normals[0]);
        // The z of a normal is the character's place in its line, blanks included: "d" is the
        // fourth quad but has place 4 in "ab cd", and "e" starts again at 0.
        Assert.Equal(4f, mesh.Normals[(4 * 3) + 1].Z);
        Assert.Equal(0f, mesh.Normals[(4 * 4) + 1].Z);
    });

    [Fact]
    public void Fit_in_wraps_at_the_whole_width_of_the_rectangle_after_the_layout_and_follows_it() => Isolated.Run(static play =>
    {
        var label = Labels.Make<UiLabel>("aaa bbb ccc ddd", rect: true);
        var rect = label.rectTransform!;
        // The fractions show that the limits are cut to whole units: 300.9 becomes 300.
        rect.SizeDelta = new Vector2(label.Width("aaa bbb") + 0.7f, 300.9f);
        label.RectBind = UiLabel.RectBindMode.FitIn;
        Assert.Equal((label.Width("aaa bbb"), 300), (label.MaxWidth, label.MaxHeight));
        play.Step();
        Assert.Equal(["aaa bbb", "ccc ddd"], label.Lines());

        rect.SizeDelta = new Vector2(label.Width("aaa bbb ccc"), 300f);
        play.Step();
        Assert.Equal(["aaa bbb ccc", "ddd"], label.Lines());
        // The new width was taken in and the text wrapped again within the same frame, so nothing
        // is left for the next one.
        Assert.False(label.Dirty);
    });

    [Fact]
    public void Drive_size_gives_the_rectangle_the_texts_size_and_marks_it_driven_until_the_binding_ends() => Isolated.Run(static play =>
    {
        var label = Labels.Make<UiLabel>("Treasury\nfull", rect: true);
        label.MaxWidth = 50;
        var rect = label.rectTransform!;
        label.RectBind = UiLabel.RectBindMode.DriveSize;
        // A driven rectangle follows the text, so the earlier limit of 50 is dropped; otherwise
        // the text would still wrap at it.
        Assert.Equal(0, label.MaxWidth);
        Assert.True(rect.IsDriven(DrivenProperties.SizeDelta));
        play.Step();
        Assert.Equal(label.Size, rect.SizeDelta);

        label.Text = "Treasury full and more";
        play.Step();
        Assert.Equal(label.Size, rect.SizeDelta);
        label.RectBind = UiLabel.RectBindMode.None;
        // Ending the binding must release the rectangle, or its size would stay marked as driven.
        Assert.Equal(DrivenProperties.None, rect.Driven);
    });

    [Fact]
    public void A_binding_without_a_rect_transform_is_refused_with_an_error() => Isolated.Run(static play =>
    {
        var label = Labels.Make<UiLabel>("loose");
        // The refusal is logged while the property is being set, so the error has to be announced
        // first.
        play.ExpectError("Text Label: Rect Transform not found! Add one to use autosize feature!");
        label.RectBind = UiLabel.RectBindMode.FitIn;
        Assert.Equal(UiLabel.RectBindMode.None, label.RectBind);
        play.Step();
    });

    [Fact]
    public void A_fade_uses_one_private_material_and_returns_to_the_shared_one_and_a_variant_gets_its_keyword() => Isolated.Run(static play =>
    {
        var label = Labels.Make<UiLabel>("fade");
        var other = Labels.Make<UiLabel>("stay");
        play.Step();
        var shared = label.renderer!.Material!;
        Assert.True(label.ContainMaterial(shared));
        Assert.Same(shared, other.renderer!.Material);
        // The shared material here carries an alpha of 1, unlike that of the engine's TextLabel,
        // which lacks the property.
        Assert.Equal(1f, shared.GetFloat("_AlphaColor"));

        label.Color = new Color(0f, 0f, 0f, 0.5f);
        play.Step();
        var fading = label.renderer.Material!;
        // A further step of the fade changes the value on the same private material, so a long
        // fade does not make a new one each frame.
        label.Color = new Color(0f, 0f, 0f, 0.25f);
        play.Step();
        Assert.Same(fading, label.renderer.Material);
        Assert.False(label.ContainMaterial(fading));
        Assert.Equal(0.25f, fading.GetFloat("_AlphaColor"));

        label.Color = new Color(0f, 0f, 0f, 1f);
        play.Step(2);
        Assert.Same(shared, label.renderer.Material);
        Assert.False(fading.IsAlive());

        label.FxVariant = UiLabel.ShaderVariant.AlphaAriseScaleFX;
        var variant = label.renderer.Material!;
        Assert.True(variant.IsKeywordEnabled("ALPHAARISESCALEFX"));
        Assert.False(label.ContainMaterial(variant));
        // The keyword sits on a material of the label's own, so its neighbour keeps the plain
        // shared one.
        Assert.Same(shared, other.renderer.Material);
    });

    [Fact]
    public void Every_rebuild_is_announced_and_tweens_drive_the_label_itself() => Isolated.Run(static play =>
    {
        var label = Labels.Make<UiLabel>("news");
        var rebuilt = 0;
        // A wrong sender adds 100, so the total of 2 proves both the number of rebuilds and who
        // announced them.
        label.OnRebuilded += (sender, _) => rebuilt += sender == label ? 1 : 100;
        play.Step();
        // This rebuilds within the call, without a step; the first of the two rebuilds came from
        // the frame before.
        label.ForceRebuildAndUpdate();
        Assert.Equal(2, rebuilt);

        label.Visible = false;
        Assert.False(label.SceneObject.Active);
        label.Visible = true;
        label.LocalPosition = new Vector3(4f, 5f, 0f);
        Assert.Equal(new Vector3(4f, 5f, 0f), label.Transform.LocalPosition);
    });

    /// <summary>Records the characters it reports while it builds its mesh.</summary>
    private sealed class RecordingLabel : UiLabel
    {
        public List<(int Index, float X)> Heard { get; } = [];

        /// <summary>
        /// Called during the mesh build for each character in order, so the list also shows the
        /// order of the layout.
        /// </summary>
        protected override void OnNextCharacter(in CharacterInfo glyph, int index, Vector2 position) => Heard.Add((index, position.X));
    }
}
