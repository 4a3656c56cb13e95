/*
 * Checks that RuntimeTools turns the attach points of an atlas sprite into child objects and keeps
 * them in step with the sprite. SpriteWithPoints puts three points on the "Back" sprite and hands
 * out the same array, so the tests can read the depths that the create and update calls write into
 * it.
 */
using System.Linq;
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Engine.Assets;
using Valmora.Testing;

namespace Valmora.Presentation.Tests.Scene;

public sealed class SpriteAttachPointsTests
{
    [Fact]
    public void Created_points_are_stacked_in_depth_and_carry_named_children_under_the_sprites_own_scale() => Isolated.Run(static play =>
    {
        var sprite = SpriteWithPoints(out var points);
        sprite.Scale = new Vector3(2f, -1f, 1f);

        var attached = RuntimeTools.CreateSpriteAttachPoints(sprite, 0.5f, 0.25f);

        Assert.Same(attached, sprite.GetComponent<SpriteAttachPoints>());
        // Each depth is the start plus the index times the step: 0.5, 0.5 + 0.25, 0.5 + 0.5.
        Assert.Equal([0.5f, 0.75f, 1f], points.Select(p => p.Z));
        Assert.Equal(["Crown", "Hand", "Foot"], attached.Children.Select(c => c.SceneObject.Name));
        // The point (10, 30) times the sprite's scale (2, -1) gives (20, -30), while z is the
        // stacked depth.
        Assert.Equal(new Vector3(20f, -30f, 0.75f), attached.Children[1].LocalPosition);
        Assert.All(attached.Children, c => Assert.Same(sprite.Transform, c.Parent));
    });

    [Fact]
    public void Updating_moves_the_children_at_once_a_zero_depth_keeps_the_old_ones_and_a_pointless_sprite_idles_them() => Isolated.Run(static play =>
    {
        var sprite = SpriteWithPoints(out var points);
        points[2].Z = 9f;
        var attached = RuntimeTools.CreateSpriteAttachPoints(sprite, 0f, 1f);
        // A start of 0 means "leave the depths alone": stacking would have given 0, 1, 2, but the
        // 9 survives.
        Assert.Equal([0f, 0f, 9f], points.Select(p => p.Z));

        RuntimeTools.UpdateSpriteAttachPoints(sprite, -1f, -0.5f);
        // The third depth is -1 + 2 * -0.5 = -2, and the child has it before another frame runs.
        Assert.Equal(-2f, attached.Children[2].LocalPosition.Z);

        // Only "Back" was given points, so this sprite has none to place the children on.
        sprite.SetSprite("BackRed");
        play.Step();
        Assert.All(attached.Children, c => Assert.False(c.SceneObject.Active));
    });

    private static AtlasSprite SpriteWithPoints(out SpriteAttachPoint[] points)
    {
        var atlas = RuntimeTools.LoadSpriteCollectionData(Atlases.Dialogs, throwException: true)!;
        points = [new("Crown", new Vector2(0f, 40f)), new("Hand", new Vector2(10f, 30f)), new("Foot", new Vector2(0f, -40f))];
        atlas.Find("Back")!.AttachPoints = points;
        var sprite = new SceneObject("Sprite").AddComponent<AtlasSprite>();
        sprite.SetSprite(atlas, "Back");
        return sprite;
    }
}
