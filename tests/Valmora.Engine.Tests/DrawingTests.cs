/*
 * Checks what the renderer hands over for a frame: batches, draw order, camera passes, sliced
 * geometry and the visible area. Most tests build a small scene with Stage, advance it with Play
 * and inspect play.World.LastFrame, so no window or graphics device is involved. Two tests also
 * measure that steady frames allocate no memory. For the order test, DrawnInOrder works back from
 * the frame's vertices to the sprites made by Quad.
 */
using System;
using System.Linq;
using System.Numerics;
using Valmora.Testing;
using Xunit;

namespace Valmora.Engine.Tests;

public sealed class DrawingTests
{
    [Fact]
    public void Five_hundred_sprites_of_one_atlas_make_one_batch()
    {
        using var play = Play.Start();
        Stage.SceneCamera();
        for (var i = 0; i < 500; i++)
        {
            // Mixed depths force sorting, which must not split the batch while the sprites share
            // one texture.
            Stage.Square($"S{i}", i % 640, i * 2 % 1136, z: i % 7);
        }

        play.Step();
        var frame = play.World.LastFrame;
        Assert.Equal(1, frame.BatchCount);
        Assert.Equal(500 * 6, frame.Batches[0].IndexCount);
        Assert.Same(Stage.Atlas.Pages[0], frame.Batches[0].Texture);
    }

    [Fact]
    public void Five_hundred_moving_sprites_stay_one_batch_and_allocate_nothing_per_frame()
    {
        using var play = Play.Start();
        Stage.SceneCamera();
        for (var i = 0; i < 500; i++)
        {
            Stage.Square($"S{i}", i % 640, i * 2 % 1136).AddComponent<Drifter>();
        }

        // Warm-up frames let buffers grow and first-use work finish, so that only the steady state
        // is measured.
        play.Step(10);
        var start = play.World.LastFrame.Vertices[0].Position;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            play.World.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, play.World.LastFrame.BatchCount);
        // Shows that the sprites really moved, as an idle scene would make the zero above
        // meaningless.
        Assert.NotEqual(start, play.World.LastFrame.Vertices[0].Position);
    }

    [Fact]
    public void Order_is_camera_depth_then_sorting_order_then_far_to_near_then_creation()
    {
        using var play = Play.Start();
        Stage.SceneCamera(depth: 0f, mask: LayerMask.Except(8));
        var modal = Stage.SceneCamera(depth: 1f, mask: LayerMask.Of(8));
        modal.Clear = CameraClear.Nothing;
        // Has the lowest sorting order and the greatest distance, yet must come last because its
        // layer is drawn by the camera of higher depth.
        var dialog = Quad("Dialog", z: 50f, order: -5, layer: 8);
        var near = Quad("Near", z: -5f);
        var far = Quad("Far", z: 5f);
        var high = Quad("High", z: 10f, order: 1);
        var tieA = Quad("TieA", z: 0f, x: 100f);
        var tieB = Quad("TieB", z: 0f, x: 500f);

        play.Step();
        var frame = play.World.LastFrame;
        Assert.Equal(2, frame.PassCount);
        Assert.False(frame.Passes[1].Clear);
        // Within the first camera, High comes last for its order 1 despite z 10; the others go by
        // falling z (5, 0, 0, -5), and the tie keeps creation order.
        Assert.Equal([far, tieA, tieB, near, high, dialog], DrawnInOrder(frame));
    }

    [Fact]
    public void The_scene_camera_reports_its_saturation_effect()
    {
        using var play = Play.Start();
        var camera = Stage.SceneCamera();
        var effect = camera.SceneObject.AddComponent<SaturationEffect>();
        effect.Saturation = 0.25f;
        play.Step();
        Assert.Equal(0.25f, play.World.LastFrame.Passes[0].Saturation);
        // Without an active effect the pass must report 1, not the last value set.
        effect.Enabled = false;
        play.Step();
        Assert.Equal(1f, play.World.LastFrame.Passes[0].Saturation);
    }

    [Fact]
    public void A_screen_at_rest_allocates_nothing_per_frame()
    {
        using var play = Play.Start();
        Stage.SceneCamera();
        for (var i = 0; i < 200; i++)
        {
            var o = Stage.Square($"S{i}", i, i);
            o.AddComponent<Probe>().HooksQuiet = true;
            o.AddComponent<TapGesture>();
        }

        var sliced = new SceneObject("Panel").AddComponent<SlicedSprite>();
        sliced.SetSprite(Stage.Atlas, "Panel");
        sliced.Dimensions = new Vector2(300f, 120f);
        play.Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            play.World.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_corners_and_stretches_the_middle()
    {
        using var play = Play.Start();
        Stage.SceneCamera();
        var sliced = new SceneObject("Panel").AddComponent<SlicedSprite>();
        sliced.SetSprite(Stage.Atlas, "Panel");
        sliced.Dimensions = new Vector2(200f, 100f);
        sliced.Anchor = SpriteAnchor.LowerLeft;
        play.Step();

        // The set merges equal coordinates, leaving one entry for each column of vertices. At
        // width 200 the corners stay 10 wide, so the inner columns lie at 10 and 190.
        var xs = new System.Collections.Generic.SortedSet<float>();
        foreach (var v in play.World.LastFrame.Vertices)
        {
            xs.Add(v.Position.X);
        }

        Assert.Equal([0f, 10f, 190f, 200f], xs);
        Assert.Equal(new Vector3(100f, 50f, 0f), sliced.Bounds.Center);
    }

    [Fact]
    public void Screen_metrics_follow_the_window_shape_within_their_limits()
    {
        (PixelSize Window, Vector2 Visible)[] cases =
        [
            (new(640, 1136), new(640f, 1136f)),
            (new(1080, 2400), new(640f, 1316f)),
            (new(750, 1334), new(640f, 1138.3466f)),
            (new(1536, 2048), new(798f, 1136f)),
            (new(1920, 1080), new(798f, 1136f)),
        ];
        // Visible width starts at 640 and height at 1136, and the other side grows with the
        // window's shape up to a limit. For 1080x2400 the height would be 1422 but stops at 1316;
        // for 1536x2048 the width would be 852 but stops at 798.
        foreach (var (window, visible) in cases)
        {
            var metrics = new ScreenMetrics(window);
            Assert.True(Vector2.Distance(visible, metrics.Visible) < 0.01f, $"{window}: {metrics.Visible}");
            Assert.Equal(-(visible.X - 640f) / 2f, metrics.VisibleExtents.X, 2);
        }

        var bars = new ScreenMetrics(new PixelSize(1920, 1080)).ViewportFor(new PixelSize(1920, 1080));
        // The picture keeps the 798 to 1136 shape: 1080 * 798 / 1136 = 758.7 gives 759, and half
        // of the remaining 1161 gives a left bar of 580.
        Assert.Equal(new RectInt(580, 0, 759, 1080), bars);
    }

    private static AtlasSprite Quad(string name, float z, int order = 0, int layer = 0, float x = 320f)
    {
        var o = Stage.Square(name, x, 568f, z);
        o.Layer = layer;
        var sprite = o.GetComponent<AtlasSprite>()!;
        sprite.SortingOrder = order;
        return sprite;
    }

    /// <summary>The sprite of each drawn quad, told apart by where its first corner lies.</summary>
    private static AtlasSprite[] DrawnInOrder(RenderFrame frame)
    {
        // Each quad takes six indices, and the first of them names a corner of its sprite.
        var sprites = new AtlasSprite[frame.IndexCount / 6];
        for (var q = 0; q < sprites.Length; q++)
        {
            var corner = frame.Vertices[frame.Indices[q * 6]].Position;
            // Depth alone identifies a sprite except for the tie at z 0, where x 100 and 500 are
            // far enough apart to decide. Sprites added to the test must differ in one of the two.
            sprites[q] = Array.Find(AllSprites(), s => s.Transform.Position.Z == corner.Z && Matches(s, corner))
                ?? throw new InvalidOperationException($"No sprite at {corner}");
        }

        return sprites;
    }

    /// <summary>
    /// Looks at root objects only, which is enough for what Quad creates; roots without a sprite,
    /// such as cameras, yield null and are dropped by OfType.
    /// </summary>
    private static AtlasSprite[] AllSprites() =>
        [.. System.Linq.Enumerable.Select(Scenes.Active.Roots, r => r.GetComponent<AtlasSprite>()).OfType<AtlasSprite>()];

    private static bool Matches(AtlasSprite s, Vector3 p) => s.Bounds.Min.X <= p.X && p.X <= s.Bounds.Max.X;

    private sealed class Drifter : Component
    {
        /// <summary>
        /// Changes position in every frame, so no frame can reuse the vertices of the one before.
        /// </summary>
        protected override void OnUpdate() =>
            Transform.LocalPosition += new Vector3(1f, MathF.Sin(Time.Elapsed), 0f);
    }
}
