/*
 * Covers the fog mesh that darkens a screen around a rectangular hole: its vertex layout, its
 * animated move and its colliders. The static vertex generator can be tested alone, while the
 * other tests build a fog on a 640 by 1136 screen through a helper. Expected positions for a move
 * come from the same generator, mixed with the fog's present vertices. Vertices are relative to
 * the hole's centre, so the screen frame shifts against them when the hole moves.
 */
using System;
using System.Linq;
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Presentation.Tests.Meshes;

public sealed class ShurikenMeshTests
{
    [Fact]
    public void The_grid_is_centred_on_the_hole_and_the_frame_reaches_the_screen_edges()
    {
        var v = ShurikenMesh.GenerateVertices(100f, 50f, new Vector3(320f, 568f, 0f), 640f, 1136f, 10f);

        // Vertices 0 to 15 form a 4 by 4 grid stored row by row from the bottom. The first four
        // share a row and show the columns; every fourth one shows the rows.
        Assert.Equal([-60f, -50f, 50f, 60f], v.Take(4).Select(p => p.X));
        Assert.Equal([-30f, -20f, 20f, 30f], Enumerable.Range(0, 4).Select(row => v[4 * row].Y));
        // From 16 on come the screen corners. With the hole at (320, 568), screen point (0, 0)
        // becomes (-320, -568).
        Assert.Equal(new Vector3(-320f, -568f, 0f), v[16]);
        Assert.Equal(new Vector3(320f, 568f, 0f), v[18]);
        // With no bound the soft border has no width, so the outer and inner grid corners
        // coincide.
        var hard = ShurikenMesh.GenerateVertices(100f, 50f, Vector3.Zero, 640f, 1136f, 0f);
        Assert.Equal(hard[0], hard[1]);
        Assert.Equal(hard[5], hard[0]);
    }

    [Fact]
    public void Half_way_through_a_move_the_corners_swell_by_the_bubble_factor_and_a_collider_keeps_its_place() => Isolated.Run(static play =>
    {
        play.WithController();
        MeshMaterials.Register();
        var fog = Fog(new Vector3(320f, 568f, 0f), 400f, 300f, 100f);
        var collider = fog.CreateFullCollider();
        // The collider's offset is local to the fog, so it has to change against the fog's
        // position for the covered area to stay still on screen.
        var screenPlace = fog.Transform.Position + new Vector3(collider.Offset, 0f);
        var end = new Vector3(300f, 500f, 0f);
        // Must be worked out before the move starts, because it reads the fog's current vertices.
        var straight = Blend(fog, end, new Vector3(200f, 100f, 0f), 100f, 0.5f);

        fog.RunAction(new ShurikenMesh.ActionMoveTo(end, new Vector3(200f, 100f, 0f), 1f, -1f, 0.5f));
        // The expected corners use f = 0.5, so of these three 0.25 s frames two count towards the
        // 1 s move.
        play.Frames(3, 0.25f);

        // The move was given a bound of -1, which leaves the fog's 100 as it was.
        Assert.Equal(100f, fog.Bound);
        // The bubble factor 0.5 pushes the outer grid corners away from the hole on both axes,
        // while the screen frame at 16 follows the straight blend.
        Assert.Equal(straight[0] + new Vector3(-0.5f, -0.5f, 0f), fog[0]);
        Assert.Equal(straight[15] + new Vector3(0.5f, 0.5f, 0f), fog[15]);
        Assert.Equal(straight[16], fog[16]);
        Assert.Equal(screenPlace, fog.Transform.Position + new Vector3(collider.Offset, 0f));
    });

    [Fact]
    public void A_destroyed_fog_stops_its_move_and_the_unsupported_channels_fail() => Isolated.Run(static play =>
    {
        play.WithController();
        MeshMaterials.Register();
        var fog = Fog(new Vector3(320f, 568f, 0f), 400f, 300f, 100f);
        var move = new ShurikenMesh.ActionMoveTo(new Vector3(100f, 100f, 0f), new Vector3(50f, 50f, 0f), 2f, 20f, 0f);
        fog.RunAction(move);
        play.Frame(0.25f);

        EngineObject.Destroy(fog.SceneObject);
        play.Frame(0.25f).Frame(0.25f);

        // A null target shows that the action let go of the destroyed fog rather than running on
        // for its 2 s.
        Assert.Null(move.Target);
        Assert.Throws<NotImplementedException>(() => fog.Scale);
        Assert.Throws<NotImplementedException>(() => fog.Visible = true);
    });

    [Fact]
    public void The_hole_colliders_cover_the_screen_but_the_hole() => Isolated.Run(static play =>
    {
        MeshMaterials.Register();
        var fog = Fog(new Vector3(300f, 500f, 0f), 200f, 100f, 20f);
        var boxes = fog.CreateHoleCollider();

        bool Covered(float x, float y) => boxes.Any(b => b.OverlapPoint(new Vector2(x, y)));
        // The hole spans 200 to 400 by 450 to 550. Two probes lie near screen corners and two just
        // 10 units outside the hole; those below lie 10 units inside it or at its centre.
        Assert.True(Covered(10f, 10f) && Covered(630f, 1130f) && Covered(300f, 560f) && Covered(190f, 500f));
        Assert.False(Covered(300f, 500f) || Covered(210f, 460f) || Covered(390f, 540f));
        // No frame is stepped before the check, so the colliders must be gone within the call.
        fog.ClearColidersImmediate();
        Assert.Null(fog.GetComponent<BoxCollider2D>());
    });

    /// <summary>
    /// Build has no parameter for the screen size, so it is set beforehand.
    /// </summary>
    private static ShurikenMesh Fog(Vector3 position, float width, float height, float bound)
    {
        var fog = new SceneObject("Fog").AddComponent<ShurikenMesh>();
        (fog.ScreenWidth, fog.ScreenHeight) = (640f, 1136f);
        fog.Build(position, new Vector3(width, height, 0f), Palette.FireFog, bound);
        return fog;
    }

    /// <summary>
    /// Linear mix of all 20 vertices, 16 of the grid and 4 of the frame, a fraction f of the way to
    /// the target.
    /// </summary>
    private static Vector3[] Blend(ShurikenMesh fog, Vector3 end, Vector3 size, float bound, float f)
    {
        var target = ShurikenMesh.GenerateVertices(size.X, size.Y, end, fog.ScreenWidth, fog.ScreenHeight, bound);
        return [.. Enumerable.Range(0, 20).Select(i => fog[i] + ((target[i] - fog[i]) * f))];
    }
}
