using Orvo;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// Registers the game's scenes and templates as factories and attaches the seams between the data layer and the
/// screens. The first scene holds the persistent core object and the loading screen; the other two scenes each
/// have one root named "SceneRoot" that the sliding scene swap moves.
/// </summary>
public static class GameBoot
{
    public const string FirstScene = "Loading";

    public static void Register()
    {
        MeshMaterials.Register();
        ParticleTemplates.Register();
        CoreTemplate.Register<AppDelegate>();
        GDPRTemplate.Register();
        CastleTemplates.Register();
        SceneFactories.Register(FirstScene, static _ => BuildFirstScene());
        SceneFactories.Register(GameSession.GameplayScene, static _ => AddSceneRoot<Gameplay>());
        SceneFactories.Register(GameSession.MainMenuScene, static _ => AddSceneRoot<MainMenuController>());
        ShellSeams.Attach();
    }

    // The core object comes first, so its launch relay runs before the loading screen starts the set-up that
    // needs it; the relay therefore reads the profile itself before it reads the profile's clock.
    private static void BuildFirstScene()
    {
        var core = Resources.Load<Template>(CoreTemplate.Path)!.Instantiate();
        LeaveSceneToSceneCamera(core.GetComponent<Orvo.Game>()!);
        SoundManagerObject.Build<Zarvik.SoundManager>(parent: core.Transform);
        AddSceneRoot<LoadingScreen>();
    }

    // The scene controller's camera draws the scene and the core's dialog camera the modal layer; the core's own
    // world camera would only draw everything a second time underneath.
    private static void LeaveSceneToSceneCamera(Orvo.Game game)
    {
        if (game.WorldCamera is { } world)
        {
            world.CullingMask = 0;
            world.Clear = CameraClear.Nothing;
        }
    }

    private static T AddSceneRoot<T>()
        where T : Component, new() => new SceneObject(SceneTranslatorManager.ROOT_NAME).AddComponent<T>();
}
