using Valmora.Engine;

namespace Valmora.Desktop;

/// <summary>The boot used until the game's own is wired in: one scene with a camera over the native area.</summary>
internal sealed class BlankBoot : IGameBoot
{
    public string FirstScene => "Blank";

    public void Register() => SceneFactories.Register(FirstScene, scene =>
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new System.Numerics.Vector3(320f, 568f, -10f);
        camera.Background = new Color(0.12f, 0.1f, 0.16f);
    });
}
