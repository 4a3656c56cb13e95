using Valmora.Engine;

namespace Pellan;

/// <summary>
/// The camera of the modal dialogs, "Prefabs/modalCamera": it draws only the dialogs' layer, over the scene and
/// without clearing, and lets touches reach the dialogs through its touch layer. Its own object is on the dialogs'
/// layer too, so the screen-wide box the pool gives it stops touches from reaching the scene behind.
/// </summary>
public static class ModalCameraTemplate
{
    public const string Path = "Prefabs/modalCamera";

    public static void Register() => Resources.RegisterTemplate(Path, Build);

    /// <summary>Makes the object from the registered template, registering this one when there is none.</summary>
    public static SceneObject Instantiate()
    {
        if (Resources.Load<Template>(Path) is not { } template)
        {
            Register();
            template = Resources.Load<Template>(Path)!;
        }

        return template.Instantiate();
    }

    public static SceneObject Build()
    {
        var root = new SceneObject("modalCamera") { Layer = Dialog.LAYER };
        var camera = root.AddComponent<Camera>();
        camera.Depth = 1f;
        camera.CullingMask = LayerMask.Of(Dialog.LAYER);
        camera.Clear = CameraClear.Nothing;
        root.AddComponent<TouchLayer>();
        return root;
    }
}
