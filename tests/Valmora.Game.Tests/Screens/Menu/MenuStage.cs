using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;
using EngineScenes = Valmora.Engine.Scenes;

namespace Valmora.Game.Tests.Screens.Menu;

/// <summary>
/// A launch with the English texts, the scene controller, a sound manager, a fresh profile and reign, and the two
/// scenes the menu switches between: "MainMenu" with its controller on the scene root, and an empty "Gameplay".
/// </summary>
internal static class MenuStage
{
    /// <summary>Longer than any slide of the menu (0.5 s) or of the quest card (0.42 s).</summary>
    public const float Settled = 0.7f;

    public static MainMenuController Menu => EngineScenes.FindComponent<MainMenuController>()!;

    public static Play Prepare(this Play play)
    {
        EnglishTexts.Ensure();
        QuestManager.CheatMode = static () => false;
        _ = SceneController.Instance;
        Orvo.SoundManagerObject.Build<Zarvik.SoundManager>("Sound");
        _ = Player.RealPlayer;
        _ = GameSession.Current;
        SceneFactories.Register(global::Scenes.Gameplay, static scene => scene.Adopt(new SceneObject(SceneTranslatorManager.ROOT_NAME)));
        SceneFactories.Register(global::Scenes.MainMenu, static scene =>
        {
            var root = new SceneObject(SceneTranslatorManager.ROOT_NAME);
            root.AddComponent<MainMenuController>();
            scene.Adopt(root);
        });
        return play.Step();
    }

    /// <summary>Opens the main menu as the only scene beside the persistent objects and lets its first page settle.</summary>
    public static Play OpenMenu(this Play play)
    {
        Prepare(play);
        EngineScenes.Load(global::Scenes.MainMenu, LoadMode.Additive);
        return play.Wait(1.5f);
    }

    public static Vector3 WorldOf(this Play play, string name) => play.Find(name).Transform.Position;
}
