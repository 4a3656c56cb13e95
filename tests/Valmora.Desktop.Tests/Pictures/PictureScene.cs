/*
 * Builds the fixed scene that the picture tests draw and sample. The constructor places everything
 * in world units on a 640 by 1136 area, where one unit is meant to be one pixel, and leaves the
 * modal layer switched off. The properties hand out the parts a test may want to change or inspect
 * between frames. The positions, sizes and colours here are repeated as sample points and expected
 * values in RenderPictureTests, so a change here needs a matching change there.
 */
using System;
using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Assets;
using Valmora.Engine.Particles;
using Valmora.Engine.Text;

namespace Valmora.Desktop.Tests.Pictures;

/// <summary>
/// One of everything the renderer draws, at known places: plain, rotated, flipped, tinted, sliced and clipped
/// sprites, pairs that test draw order, a line of glyphs, a particle burst, and a modal layer with a radial
/// shade and a panel over the scene.
/// </summary>
internal sealed class PictureScene
{
    public const int ModalLayer = 8;

    public PictureScene(Atlas atlas, Font font)
    {
        // The two cameras split the layers between them. The modal camera has the greater depth
        // and clears nothing, so its layer is drawn on top of the finished scene.
        SceneCamera = AddCamera("Scene camera", 0f, LayerMask.Except(ModalLayer), CameraClear.Color);
        // The effect sits on the scene camera alone, so the modal panel keeps its colour when the
        // scene turns grey.
        Saturation = SceneCamera.SceneObject.AddComponent<SaturationEffect>();
        var modal = AddCamera("Modal camera", 1f, LayerMask.Of(ModalLayer), CameraClear.Nothing);
        Modal = new SceneObject("Modal");
        modal.Transform.Position = new Vector3(320f, 568f, -10f);

        Sprite<AtlasSprite>(atlas, "arrow", 120, 950);
        Sprite<AtlasSprite>(atlas, "arrow", 320, 950).Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f);
        Sprite<AtlasSprite>(atlas, "arrow", 520, 950).Scale = new Vector3(1f, -1f, 1f);
        Sprite<AtlasSprite>(atlas, "disc", 120, 800).Color = new Color(0.2f, 0.8f, 1f);
        // Red above 1 is clamped before alpha applies. Over the background the red channel becomes
        // 0.5 × 255 + 0.5 × 26, about 140, where an unclamped value would give about 255.
        Sprite<AtlasSprite>(atlas, "disc", 320, 800).Color = new Color(2f, 0.6f, 0.2f, 0.5f);
        Sprite<AtlasSprite>(atlas, "disc", 520, 800).Color = new Color(0.2f, 1f, 0.3f, 0.25f);
        var sliced = Sprite<SlicedSprite>(atlas, "frame", 320, 640);
        // The frame now spans x = 100 to 540, and its dark edge must keep its width while the
        // centre stretches.
        sliced.Dimensions = new Vector2(440f, 120f);
        sliced.Color = new Color(0.55f, 0.9f, 0.85f);
        // The arrow spans x = 70 to 170, and the clip keeps the left half, up to x = 120.
        Sprite<ClippedSprite>(atlas, "arrow", 120, 440).ClipRect = new Rect(0f, 0f, 0.5f, 1f);
        AddOrderPairs(atlas);
        AddGlyphs(font);
        Burst = AddBurst(atlas);
        AddModal(atlas);
        // Comes after AddModal, so the layer is complete and a test only has to activate it.
        Modal.SetActive(false);
    }

    public Camera SceneCamera { get; }

    public SaturationEffect Saturation { get; }

    public SceneObject Modal { get; }

    public ParticleSystem Burst { get; }

    private static Camera AddCamera(string name, float depth, int mask, CameraClear clear)
    {
        var camera = new SceneObject(name).AddComponent<Camera>();
        // The middle of the 640 by 1136 area. Smaller z is nearer, so -10 puts the camera in front
        // of all the sprites, whose z runs from -5 to 5.
        camera.Transform.Position = new Vector3(320f, 568f, -10f);
        camera.Depth = depth;
        camera.CullingMask = mask;
        camera.Clear = clear;
        camera.Background = new Color(0.1f, 0.12f, 0.2f);
        return camera;
    }

    /// <summary>
    /// The name serves both as the object's name and as the key of the sprite in the atlas.
    /// </summary>
    private static T Sprite<T>(Atlas atlas, string name, float x, float y, float z = 0f, int layer = 0)
        where T : SpriteRendererBase, new()
    {
        var o = new SceneObject(name) { Layer = layer };
        o.Transform.Position = new Vector3(x, y, z);
        var sprite = o.AddComponent<T>();
        sprite.SetSprite(atlas, name);
        return sprite;
    }

    // Sorting order beats depth (green over red though red is nearer); at equal order the nearer wins (blue).
    private static void AddOrderPairs(Atlas atlas)
    {
        // Discs are 60 across, so two of them 30 apart overlap; the tests sample midway, at x =
        // 315 and x = 445.
        var red = Sprite<AtlasSprite>(atlas, "disc", 300, 440, z: -5f);
        red.Color = new Color(1f, 0.1f, 0.1f);
        red.SortingOrder = 1;
        var green = Sprite<AtlasSprite>(atlas, "disc", 330, 440, z: 5f);
        green.Color = new Color(0.1f, 0.9f, 0.1f);
        green.SortingOrder = 2;
        Sprite<AtlasSprite>(atlas, "disc", 430, 440, z: 1f).Color = new Color(1f, 0.9f, 0.1f);
        Sprite<AtlasSprite>(atlas, "disc", 460, 440, z: -1f).Color = new Color(0.1f, 0.3f, 1f);
    }

    private static void AddGlyphs(Font font)
    {
        var o = new SceneObject("Glyphs");
        o.Transform.Position = new Vector3(40f, 300f, 0f);
        var run = o.AddComponent<GlyphRun>();
        run.Color = new Color(1f, 0.95f, 0.8f);
        // The text mixes Latin, Cyrillic and digits, so glyphs from several ranges of the font are
        // needed. Its baseline starts at (40, 300), inside the box in which the test counts bright
        // pixels.
        run.Show(font, "Valmora: Вальмора 1337", 52);
    }

    private static ParticleSystem AddBurst(Atlas atlas)
    {
        var o = new SceneObject("Burst");
        o.Transform.Position = new Vector3(320f, 150f, 0f);
        var burst = o.AddComponent<ParticleSystem>();
        burst.SetSprite(atlas, "disc");
        burst.Looping = false;
        burst.Duration = 1f;
        burst.RateOverTime = 0f;
        burst.Bursts.Add(new ParticleBurst(0f, 60));
        burst.Shape.Kind = ShapeKind.Circle;
        burst.Shape.Radius = 10f;
        burst.Shape.Radial = true;
        burst.StartSpeed = new FloatRange(60f, 220f);
        burst.StartSize = new FloatRange(10f, 26f);
        // Three seconds outlast the few steps the tests run, so all 60 particles are still alive
        // in the picture.
        burst.StartLifetime = 3f;
        burst.StartColor = new ColorRange(new Color(1f, 0.5f, 0.1f), new Color(1f, 0.2f, 0.6f));
        burst.Gravity = new Vector3(0f, -120f, 0f);
        return burst;
    }

    private void AddModal(Atlas atlas)
    {
        var shade = new SceneObject("Shade") { Layer = ModalLayer };
        // The mesh is given in world coordinates, which holds only while the Modal object stays at
        // the origin.
        shade.Transform.SetParent(Modal.Transform, false);
        var mesh = shade.AddComponent<MeshRenderer>();
        mesh.Mesh = FullScreenQuad();
        mesh.Material = new Material(Shader.Find(Shader.RadialGradient), "Shade");
        // Both colours are black and differ only in alpha, so the shade darkens without tinting
        // and the grey scene beneath stays grey.
        mesh.Material.SetColor("_color1", new Color(0f, 0f, 0f, 0.2f));
        mesh.Material.SetColor("_color2", new Color(0f, 0f, 0f, 1f));
        mesh.Material.SetFloat("_opacity", 0.55f);
        // z = -1 is nearer than the shade at 0, which puts the panel on top of it.
        var panel = Sprite<SlicedSprite>(atlas, "frame", 320, 568, z: -1f, layer: ModalLayer);
        panel.Transform.SetParent(Modal.Transform, true);
        panel.Dimensions = new Vector2(360f, 220f);
        panel.Color = new Color(1f, 0.55f, 0.1f);
    }

    private static Mesh FullScreenQuad()
    {
        var mesh = new Mesh("Shade")
        {
            Vertices = [new(0f, 0f, 0f), new(0f, 1136f, 0f), new(640f, 1136f, 0f), new(640f, 0f, 0f)],
            Uv = [new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        // The bounds come from the vertices, so this has to follow their assignment.
        mesh.RecalculateBounds();
        return mesh;
    }
}
