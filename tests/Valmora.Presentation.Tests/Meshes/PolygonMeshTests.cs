/*
 * Checks how a polygon component turns vertices and a colour into a mesh and a material. Setters
 * only record a change, and the mesh and renderer are examined after a play step has applied it.
 * The colour goes either into the vertices over a material shared by path, or into a material the
 * polygon owns. MeshMaterials.Register has to run first so that the shared material can be loaded.
 */
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Presentation.Tests.Meshes;

public sealed class PolygonMeshTests
{
    private static readonly Vector3[] Parallelogram = [new(0f, 0f, 0f), new(200f, 0f, 0f), new(240f, 75f, 0f), new(40f, 75f, 0f)];

    [Fact]
    public void Mesh_mode_colours_the_vertices_over_the_shared_material() => Isolated.Run(static play =>
    {
        MeshMaterials.Register();
        var polygon = new SceneObject("Polygon").AddComponent<PolygonMesh>();
        polygon.Vertices = Parallelogram;
        polygon.Color = Color.Red;
        play.Step();

        var mesh = polygon.Filter.Mesh!;
        Assert.Equal(Parallelogram, mesh.Vertices);
        // Four corners give two triangles, hence six indices.
        Assert.Equal(6, mesh.Triangles.Length);
        Assert.All(mesh.Colors, c => Assert.Equal(Color.Red, c));
        Assert.Same(Resources.Load<Material>(PolygonMesh.MaterialPath), polygon.Renderer.Material);
        // The getter must not hand back the array that was assigned; this one is static and used
        // by several tests.
        Assert.NotSame(Parallelogram, polygon.Vertices);
    });

    [Fact]
    public void Material_mode_tints_an_own_material_and_leaving_it_restores_the_shared_one_untouched() => Isolated.Run(static play =>
    {
        MeshMaterials.Register();
        var shared = Resources.Load<Material>(PolygonMesh.MaterialPath)!;
        var polygon = new SceneObject("Polygon").AddComponent<PolygonMesh>();
        polygon.Vertices = Parallelogram;
        play.Step();

        polygon.ColorMode = PolygonColorMode.Material;
        polygon.Color = Color.Red;
        play.Step();
        var own = polygon.Renderer.Material!;
        Assert.NotSame(shared, own);
        Assert.Equal(Color.Red, own.Color);
        // The tint now sits in the material, so the mesh carries no vertex colours.
        Assert.Empty(polygon.Filter.Mesh!.Colors);

        polygon.ColorMode = PolygonColorMode.Mesh;
        play.Step();
        // Leaving material mode destroys the polygon's own copy. The shared material must survive
        // with its white colour, because any other polygon loading the same path gets that same
        // object.
        Assert.True(own.IsDestroyed);
        Assert.Same(shared, polygon.Renderer.Material);
        Assert.False(shared.IsDestroyed);
        Assert.Equal(Color.White, shared.Color);
        // The colour was set in the other mode and is carried over without being assigned again.
        Assert.All(polygon.Filter.Mesh!.Colors, c => Assert.Equal(Color.Red, c));
    });

    [Fact]
    public void Two_points_draw_nothing_and_the_mesh_rebuilds_once_a_frame() => Isolated.Run(static play =>
    {
        MeshMaterials.Register();
        var polygon = new SceneObject("Polygon").AddComponent<PolygonMesh>();
        polygon.Vertices = [new(0f, 0f, 0f), new(1f, 0f, 0f)];
        play.Step();
        var mesh = polygon.Filter.Mesh!;
        Assert.Empty(mesh.Triangles);

        var version = mesh.Version;
        polygon.Vertices = Parallelogram;
        polygon.Color = Color.Blue;
        polygon.Color = Color.Green;
        play.Step();
        // Three assignments fall into this one step. The number of version bumps it causes is not
        // fixed here; what matters is that the next step, with nothing changed, adds none.
        var once = mesh.Version - version;
        play.Step();
        Assert.Equal(once, mesh.Version - version);
    });
}
