using System;
using System.Collections.Generic;
using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Assets;
using Valmora.Engine.Text;

namespace Valmora.Desktop.Plugins.Panels;

/// <summary>
/// Building blocks of the in-window panels that stand in for the phone's own dialogs: the game's dialog
/// sprites and fonts on the modal layer, and the camera that draws that layer when the game has none yet.
/// </summary>
internal static class PanelKit
{
    public const int ModalLayer = 8;
    public const string DialogsAtlas = "Atlases/Dialogs/Dialogs";
    public const string GameplayAtlas = "Atlases/Gameplay/Gameplay";
    public const string TextFont = "Fonts/OfficinaSerifC-Bold";
    public const string NumberFont = "Fonts/RALXB";

    /// <summary>The game's dark plum, the colour of its captions on parchment.</summary>
    public static readonly Color Ink = new(0.341f, 0.216f, 0.239f, 1f);
    public static readonly Color Cream = new(1f, 0.97f, 0.88f, 1f);

    public static Atlas? Dialogs => Resources.Load<Atlas>(DialogsAtlas);

    public static Atlas? Gameplay => Resources.Load<Atlas>(GameplayAtlas);

    /// <summary>The text of a key in the game's string table, or the key when the table has none.</summary>
    public static string Text(string key) => StringTables.Get(key) ?? key;

    public static SceneObject Child(SceneObject parent, string name, float x, float y, float z = 0f)
    {
        var o = new SceneObject(name, parent.Transform) { Layer = ModalLayer };
        o.Transform.LocalPosition = new Vector3(x, y, z);
        return o;
    }

    public static T Sprite<T>(SceneObject parent, Atlas? atlas, string sprite, float x, float y, float z = 0f)
        where T : SpriteRendererBase, new()
    {
        var renderer = Child(parent, sprite, x, y, z).AddComponent<T>();
        renderer.SetSprite(atlas, sprite);
        return renderer;
    }

    public static PanelText Label(SceneObject parent, string name, string text, float x, float y, int size, Color color, string font = TextFont)
    {
        var label = Child(parent, name, x, y, -2f).AddComponent<PanelText>();
        label.Color = color;
        var loaded = Resources.Load<Font>(font);
        if (loaded is not null)
        {
            label.Show(loaded, text, size);
        }

        return label;
    }

    /// <summary>A sliced button of the dialog atlas with a caption, answering a tap.</summary>
    public static SceneObject Button(SceneObject parent, string name, string sprite, string caption, float x, float y, Vector2 size, Action onTap)
    {
        var button = Sprite<SlicedSprite>(parent, Dialogs, sprite, x, y, -1f);
        button.SceneObject.Name = name;
        button.Dimensions = size;
        button.SceneObject.AddComponent<BoxCollider2D>().Size = size;
        var tap = button.SceneObject.AddComponent<TapGesture>();
        tap.StateChanged += (_, e) =>
        {
            if (e.State == GestureState.Ended)
            {
                onTap();
            }
        };
        Label(button.SceneObject, "Caption", caption, 0f, 4f, 30, Cream).Width = size.X - 30f;
        return button.SceneObject;
    }

    /// <summary>A dark veil over the whole screen that also catches every touch meant for the game below.</summary>
    public static void Shade(SceneObject parent, float opacity)
    {
        var shade = Sprite<AtlasSprite>(parent, Gameplay, "Rect", 0f, 0f, 5f);
        shade.Scale = new Vector3(60f, 60f, 1f);
        shade.Color = new Color(0.08f, 0.04f, 0.06f, opacity);
        shade.SceneObject.AddComponent<BoxCollider2D>().Size = new Vector2(1900f, 1900f);
    }

    /// <summary>Makes a camera for the modal layer, with a touch layer, unless one is drawing it already.</summary>
    public static void EnsureModalCamera()
    {
        var cameras = new List<Camera>();
        foreach (var scene in EngineScenes.Loaded)
        {
            Collect(scene, cameras);
        }

        Collect(EngineScenes.KeptAcrossLoads, cameras);
        if (cameras.Exists(static c => c.IsActiveAndEnabled && (c.CullingMask & LayerMask.Of(ModalLayer)) != 0))
        {
            return;
        }

        var holder = new SceneObject("DesktopPanelsCamera") { HiddenInHierarchy = true };
        holder.Transform.Position = new Vector3(0f, 0f, -10f);
        EngineScenes.KeptAcrossLoads.Adopt(holder);
        var camera = holder.AddComponent<Camera>();
        camera.Depth = 100f;
        camera.CullingMask = LayerMask.Of(ModalLayer);
        camera.Clear = CameraClear.Nothing;
        holder.AddComponent<SpriteCamera>();
        holder.AddComponent<TouchLayer>();
    }

    private static void Collect(Scene scene, List<Camera> cameras)
    {
        foreach (var root in scene.Roots)
        {
            root.GetComponentsInChildren(cameras);
        }
    }
}
