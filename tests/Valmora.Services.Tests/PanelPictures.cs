using System;
using System.IO;
using System.Numerics;
using Valmora.Desktop.Plugins.Panels;
using Valmora.Engine;

namespace Valmora.Services.Tests;

/// <summary>The desktop's panels drawn over a plain game screen; the pictures are kept beside the test output.</summary>
internal static class PanelPictures
{
    public static string Folder => Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "pictures")).FullName;

    /// <summary>A scene camera that leaves the panels' layer to their own, over the game's parchment.</summary>
    public static void AddScreen()
    {
        var camera = new SceneObject("Scene camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.CullingMask = LayerMask.Except(PanelKit.ModalLayer);
        camera.SceneObject.AddComponent<SpriteCamera>();
        var back = new SceneObject("Background");
        back.Transform.Position = new Vector3(320f, 568f, 0f);
        back.AddComponent<AtlasSprite>().SetSprite(PanelKit.Gameplay, "Background");
    }
}
