using System.Numerics;
using Orvo.Application;
using Valmora.Engine;

namespace Pellan;

/// <summary>
/// The scene camera object that the scene controller is made from when no scene brings one: the camera that draws
/// every layer but the dialogs', the sprite camera, the touch layer, the touch switch unless the core object already
/// carries the game's one, the saturation effect (off until a dialog greys the scene) and the controller. Its
/// resource path is the build setting <see cref="SettingKey"/>; without one it is <see cref="DefaultPath"/>,
/// registered here.
/// </summary>
public static class SceneCameraTemplate
{
    public const string DefaultPath = "Prefabs/sceneCamera";
    public const string SettingKey = "sceneCameraTemplate";

    private static string? _path;

    /// <summary>The template's resource path, read once from the build's settings.</summary>
    public static string Path => _path ??= PathFrom(AppProfileSettings.Load());

    public static string PathFrom(AppProfileSettings settings) =>
        settings.GetString(SettingKey) is { Length: > 0 } path ? path : DefaultPath;

    public static void Register() => Resources.RegisterTemplate(DefaultPath, Build);

    /// <summary>Makes the object from the template at <see cref="Path"/>, registering the default one when needed.</summary>
    public static SceneObject Instantiate()
    {
        if (Resources.Load<Template>(Path) is not { } template)
        {
            Register();
            template = Resources.Load<Template>(Path) ?? Resources.Load<Template>(DefaultPath)!;
        }

        return template.Instantiate();
    }

    /// <summary>Builds the object; the controller comes last so that the cameras are placed when it wakes.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("sceneCamera");
        root.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = root.AddComponent<Camera>();
        camera.CullingMask = LayerMask.Except(Dialog.LAYER);
        camera.Clear = CameraClear.Color;
        root.AddComponent<SpriteCamera>();
        if (SceneController.CoreTouchInput() is null)
        {
            root.AddComponent<TouchInput>();
        }

        root.AddComponent<TouchLayer>();
        root.AddComponent<SaturationEffect>().Enabled = false;
        root.AddComponent<SceneController>();
        return root;
    }
}
