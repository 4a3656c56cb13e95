/*
 * Builds flat plates, plates with an icon, and triangles, then compares their vertices, materials
 * and sorting with exact values. Build creates the mesh and renderer, and later property changes
 * act on them at once, so no frame is stepped between a change and its check. Sorting order and
 * layer are set before Build to show that they are picked up, and again afterwards to show that
 * they are passed on.
 */
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Presentation.Tests.Meshes;

public sealed class QuadTests
{
    [Fact]
    public void A_rectangle_is_centred_keeps_its_colours_uv_and_indices_when_resized_and_tints_only_its_own_material() => Isolated.Run(static play =>
    {
        var rect = new SceneObject("Plate").AddComponent<RectMesh>();
        rect.SortingOrder = 3;
        rect.Build(new Vector3(200f, 100f, 0f), Palette.Darkness);
        var mesh = rect.SceneObject.GetComponent<MeshFilter>()!.Mesh!;
        // The corners run clockwise from the bottom left, at half the size on either side of the
        // origin: 200 by 100 gives ±100 and ±50.
        Assert.Equal([new(-100f, -50f, 0f), new(-100f, 50f, 0f), new(100f, 50f, 0f), new(100f, -50f, 0f)], mesh.Vertices);
        Assert.Equal((Palette.Darkness, Zarvik.Help.GetTexture(), 3), (rect.Color, rect.Renderer!.Material!.MainTexture, rect.Renderer.SortingOrder));

        // Taken before the resize, which may move the vertices and bounds but nothing else.
        var (colors, uv, triangles) = (mesh.Colors, mesh.Uv, mesh.Triangles);
        rect.Size = new Vector3(60f, 40f, 0f);
        // Index 2 is the top right corner, so a 60 by 40 plate puts it at (30, 20).
        Assert.Equal(new Vector3(30f, 20f, 0f), mesh.Vertices[2]);
        Assert.Equal(new Vector3(60f, 40f, 0f), mesh.Bounds.Size);
        Assert.Equal((colors, uv, triangles), (mesh.Colors, mesh.Uv, mesh.Triangles));

        var shared = new Material(Shader.Find(Shader.SpritesDefault), "Shared") { Color = Palette.Gold };
        var plain = new SceneObject("Plain").AddComponent<RectMesh>();
        plain.Build(shared, new Vector2(10f, 10f));
        Assert.Same(shared, plain.Renderer!.Material);
        // Until now the plate draws with the caller's material. Setting a colour gives it one of
        // its own, so that other users of the shared material keep theirs.
        plain.Color = Palette.Darkness;
        Assert.Equal((Palette.Gold, Palette.Darkness), (shared.Color, plain.Color));
        Assert.NotSame(shared, plain.Renderer.Material);
    });

    [Fact]
    public void An_icon_plate_carries_its_icon_in_front_in_its_layer_and_order_and_a_triangle_spans_its_two_points() => Isolated.Run(static play =>
    {
        play.WithController();
        var plate = new SceneObject("Plate") { Layer = 5 }.AddComponent<RectIcon>();
        plate.SortingOrder = 2;
        plate.Build(new Vector3(90f, 90f, 0f), Palette.Darkness, Atlases.Gameplay, "MoneyIcon");
        var icon = plate.Icon!;
        // The icon is a child at z -0.1, just in front of the plate, and takes over layer 5 and
        // order 2.
        Assert.Equal((new Vector3(0f, 0f, -0.1f), 5, 2), (icon.transform.LocalPosition, icon.Layer, icon.Sprite!.SortingOrder));
        // Set on the plate only; the icon has to follow.
        plate.Layer = 7;
        plate.SortingOrder = 4;
        Assert.Equal((7, 4, 4), (icon.Layer, icon.Sprite.SortingOrder, plate.Renderer!.SortingOrder));

        var triangle = new SceneObject("Arrow").AddComponent<Triangle>();
        triangle.Build(new Vector2(0f, 30f), new Vector2(20f, 0f), Palette.Gold);
        var mesh = triangle.SceneObject.GetComponent<MeshFilter>()!.Mesh!;
        // The two given points are joined by the origin as the first corner.
        Assert.Equal([Vector3.Zero, new(0f, 30f, 0f), new(20f, 0f, 0f)], mesh.Vertices);
        Assert.Equal((Palette.Gold, Zarvik.Help.GetTexture()), (triangle.Color, triangle.Renderer!.Material!.MainTexture));
    });
}
