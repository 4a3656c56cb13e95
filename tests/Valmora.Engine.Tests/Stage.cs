using System.Numerics;
using Valmora.Engine.Assets;

namespace Valmora.Engine.Tests;

/// <summary>A small world set: a scene camera that draws and takes touches, and an atlas of square sprites.</summary>
internal static class Stage
{
    public static Atlas Atlas { get; } = new(
        new AtlasData(
            "Test",
            [new AtlasPage("Test_0.page", 256, 256)],
            [
                new SpriteDefinition("Square", 1, 0, new RectInt(0, 0, 200, 200), new Vector2(100f, 100f), new Vector2(0.5f, 0.5f), SliceBorders.None, false),
                new SpriteDefinition("Panel", 2, 0, new RectInt(200, 0, 80, 80), new Vector2(40f, 40f), new Vector2(0.5f, 0.5f), new SliceBorders(0.25f, 0.25f, 0.25f, 0.25f), false),
            ]),
        [new Texture2D(256, 256, name: "Test_0")]);

    /// <summary>A camera like the game's scene camera: sprite camera, touch layer, and the touch switch.</summary>
    public static Camera SceneCamera(float depth = 0f, int mask = LayerMask.Everything)
    {
        var o = new SceneObject("SceneCamera");
        o.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = o.AddComponent<Camera>();
        camera.Depth = depth;
        camera.CullingMask = mask;
        o.AddComponent<SpriteCamera>();
        o.AddComponent<TouchLayer>();
        o.AddComponent<TouchInput>();
        return camera;
    }

    /// <summary>A 100 x 100 sprite with a box collider, centred at a layout position.</summary>
    public static SceneObject Square(string name, float x, float y, float z = 0f, Transform? parent = null)
    {
        var o = new SceneObject(name, parent);
        o.Transform.Position = new Vector3(x, y, z);
        o.AddComponent<AtlasSprite>().SetSprite(Atlas, "Square");
        o.AddComponent<BoxCollider2D>();
        return o;
    }
}
