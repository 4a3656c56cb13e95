using System.Numerics;
using Valmora.Engine;

namespace Valmora.Framework.Tests.Controls;

/// <summary>A camera that takes touches, placed as the game's scene camera is.</summary>
internal static class Touchscreen
{
    public static Camera Camera()
    {
        var o = new SceneObject("SceneCamera");
        o.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = o.AddComponent<Camera>();
        o.AddComponent<SpriteCamera>();
        o.AddComponent<TouchLayer>();
        o.AddComponent<TouchInput>();
        return camera;
    }
}
