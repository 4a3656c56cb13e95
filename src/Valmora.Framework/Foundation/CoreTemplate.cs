using System.Numerics;
using Valmora.Engine;

namespace Orvo;

/// <summary>
/// The core object of the first scene, also registered as the template "Prefabs/worldCamera" that
/// <see cref="Game.InitSingleton{T}"/> falls back on: the world camera with touch input, the application
/// delegate and <see cref="Game"/>, and under it the dialog camera, which draws the modal layer over the scene.
/// </summary>
public static class CoreTemplate
{
    public const string Path = "Prefabs/worldCamera";

    /// <summary>The layer that only the dialog camera draws.</summary>
    public const int ModalLayer = 8;

    /// <summary>Registers the template with the game's application delegate on the core object.</summary>
    public static void Register<TDelegate>()
        where TDelegate : AppDelegateBase, new() =>
        Resources.RegisterTemplate(Path, Build<TDelegate>);

    /// <summary>Registers the template with no application delegate.</summary>
    public static void Register() => Resources.RegisterTemplate(Path, () => Build(null));

    /// <summary>Builds the core object in the active scene; its components wake once the whole tree is wired.</summary>
    public static SceneObject Build<TDelegate>()
        where TDelegate : AppDelegateBase, new() => Build(static core => core.AddComponent<TDelegate>());

    private static SceneObject Build(System.Action<SceneObject>? addDelegate)
    {
        var core = new SceneObject("worldCamera");
        core.Transform.Position = new Vector3(0f, 0f, -10f);
        var world = AddCamera(core, depth: 0f, LayerMask.Except(ModalLayer), CameraClear.Color);
        core.AddComponent<TouchInput>();
        addDelegate?.Invoke(core);
        var game = core.AddComponent<Game>();
        game.WorldCamera = world;
        game.DialogCamera = AddCamera(new SceneObject("dialogCamera", core.Transform), depth: 1f, LayerMask.Of(ModalLayer), CameraClear.Nothing);
        return core;
    }

    private static Camera AddCamera(SceneObject target, float depth, int mask, CameraClear clear)
    {
        var camera = target.AddComponent<Camera>();
        camera.Depth = depth;
        camera.CullingMask = mask;
        camera.Clear = clear;
        target.AddComponent<SpriteCamera>();
        target.AddComponent<TouchLayer>();
        return camera;
    }
}
