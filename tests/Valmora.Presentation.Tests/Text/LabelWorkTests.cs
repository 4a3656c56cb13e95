/*
 * Checks when labels share a material, when they take a private one, and how little work they do
 * when nothing visible changes. Changes are collected on the label and carried out in the next
 * frame, so the tests step once between a change and its check. Mesh.Version serves as the measure
 * of work done.
 */
using Pellan;
using Valmora.Engine;
using Valmora.Engine.Text;
using Valmora.Testing;

namespace Valmora.Presentation.Tests.Text;

public sealed class LabelWorkTests
{
    [Fact]
    public void Opaque_labels_share_a_material_and_a_translucent_one_gets_its_own_until_it_turns_opaque() => Isolated.Run(static play =>
    {
        var first = Labels.Make("first");
        var second = Labels.Make("second");
        play.Step();
        var shared = first.renderer!.Material!;
        Assert.Same(shared, second.renderer!.Material);

        // The alpha is a value on the material, so setting it on the shared one would fade the
        // other labels too. A translucent label therefore needs its own.
        first.Color = new Color(1f, 1f, 1f, 0.5f);
        play.Step();
        var own = first.renderer.Material!;
        Assert.NotSame(shared, own);
        Assert.Equal(0.5f, own.GetFloat("_AlphaColor"));
        Assert.Same(shared.MainTexture, own.MainTexture);

        first.Color = Color.White;
        play.Step();
        Assert.Same(shared, first.renderer.Material);
        // The label owns its private material and must destroy it when it goes back to the shared
        // one, or each fade would leak one.
        Assert.True(own.IsDestroyed);
        Assert.False(shared.HasProperty("_AlphaColor"));
    });

    [Fact]
    public void An_alpha_above_one_leaves_the_shared_material_alone() => Isolated.Run(static play =>
    {
        var bright = Labels.Make("bright");
        var plain = Labels.Make("plain");
        bright.Color = new Color(1f, 1f, 1f, 0.5f);
        play.Step();
        // The label is translucent first, so that it has to find its way back. An alpha of 1.5
        // counts as opaque, just like 1.
        bright.Color = new Color(1.5f, 1.2f, 1f, 1.5f);
        play.Step();

        Assert.Same(plain.renderer!.Material, bright.renderer!.Material);
        Assert.False(plain.renderer.Material!.HasProperty("_AlphaColor"));
    });

    [Fact]
    public void A_new_font_brings_its_own_texture_to_opaque_and_translucent_labels() => Isolated.Run(static play =>
    {
        var opaque = Labels.Make("1.000");
        var faded = Labels.Make("2.000");
        faded.Color = new Color(1f, 1f, 1f, 0.4f);
        play.Step();
        var numbers = Resources.Load<Font>(Labels.NumberFont)!;

        opaque.Font = numbers;
        faded.Font = numbers;
        play.Step();

        Assert.Same(numbers.Texture, opaque.renderer!.Material!.MainTexture);
        // The private material takes the new font's texture but keeps its alpha and shader, so a
        // change of font does not interrupt a fade.
        Assert.Same(numbers.Texture, faded.renderer!.Material!.MainTexture);
        Assert.Equal(0.4f, faded.renderer.Material.GetFloat("_AlphaColor"));
        Assert.Equal(Shader.Find(TextLabel.SHADER), faded.renderer.Material.Shader);
    });

    [Fact]
    public void The_same_text_does_no_work_and_many_changes_in_a_frame_rebuild_once() => Isolated.Run(static play =>
    {
        var label = Labels.Make("Long live the king");
        play.Step();
        var mesh = label.renderer!.DrawnMesh!;
        var version = mesh.Version;

        label.Text = "Long live the king";
        label.Color = Color.White;
        // No effect was chosen for this label, so a new outline size changes nothing visible and
        // must not mark it dirty.
        label.OutlineSize = 4f;
        Assert.False(label.Dirty);
        play.Step();
        Assert.Equal(version, mesh.Version);

        label.Text = "Long live the queen";
        play.Step();
        // One rebuild may raise the version by more than one, so its cost is measured first and
        // then compared with that of five changes made in one frame.
        var oneRebuild = mesh.Version - version;
        version = mesh.Version;
        label.Text = "Long live the realm";
        label.FontSize = 40;
        label.MaxWidth = 200;
        label.Effect = TextLabel.TextEffect.Shadow;
        label.Color = new Color(1f, 0.8f, 0.2f, 1f);
        play.Step();
        Assert.Equal(oneRebuild, mesh.Version - version);
    });

    [Fact]
    public void A_destroyed_label_takes_its_mesh_and_private_material_with_it() => Isolated.Run(static play =>
    {
        var label = Labels.Make("gone");
        label.Color = new Color(1f, 1f, 1f, 0.3f);
        play.Step();
        // The mesh and the material are fetched before the label is destroyed, so that their own
        // state can be checked afterwards.
        var mesh = label.renderer!.DrawnMesh!;
        var own = label.renderer.Material!;

        EngineObject.Destroy(label.SceneObject);
        play.Step();

        // A listener left behind would now rebuild into the destroyed mesh and log the fault.
        Font.PixelsPerUnit = 1.5f;

        Assert.True(mesh.IsDestroyed);
        Assert.True(own.IsDestroyed);
        play.Step();
    });
}
