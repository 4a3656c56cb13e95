/*
 * Follows one sprite preview through being built, kept, cleared by a failed lookup, built again
 * and disabled, comparing it with the atlas data it comes from.
 */
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Presentation.Tests.Scene;

public sealed class GizmosSpriteTests
{
    [Fact]
    public void A_sprite_preview_is_its_pivoted_quad_on_its_page_rebuilt_only_for_a_new_pair_and_cleared_by_failures() => Isolated.Run(static play =>
    {
        var atlas = RuntimeTools.LoadSpriteCollectionData(Atlases.Dialogs, throwException: true)!;
        var sprite = atlas.Find("Back")!;
        var gizmo = new GizmosSprite();

        gizmo.SetSprite(Atlases.Dialogs, "Back");
        var mesh = gizmo.PreviewMesh!;
        var uv = atlas.UvRect(sprite);
        // The first corner lies at minus half the size, so the sprite's pivot is its centre.
        Assert.Equal(new Vector3(-sprite.Size / 2f, 0f), mesh.Vertices[0]);
        Assert.Equal(new Vector2(uv.XMax, uv.YMax), mesh.Uv[2]);
        Assert.Same(AtlasMaterials.For(atlas.PageOf(sprite)), gizmo.PreviewMaterial);

        gizmo.SetSprite(Atlases.Dialogs, "Back");
        // The same instance, not merely an equal mesh: asking for the same pair again must not
        // rebuild.
        Assert.Same(mesh, gizmo.PreviewMesh);

        gizmo.SetSprite(atlas, "Nowhere");
        // The old mesh must be destroyed as well as let go.
        Assert.True(mesh.IsDestroyed);
        Assert.Null(gizmo.PreviewMaterial);
        gizmo.SetSprite(atlas, "BackRed");
        Assert.NotNull(gizmo.PreviewMesh);

        gizmo.OnDisable();
        Assert.Null(gizmo.PreviewMesh);
    });
}
