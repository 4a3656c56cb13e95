using Pellan;
using Valmora.Engine;
using Valmora.Game.Tests.Data.Achievements;
using Valmora.Game.Tests.Data.Save;
using Valmora.Testing;

namespace Valmora.Game.Tests.Screens.Audience;

/// <summary>
/// A launch ready for one game screen: English texts, the scene controller, the registered achievements, a profile
/// past its first-time hints and a new reign in play. The game screen itself is not there, so calls on it do nothing.
/// </summary>
internal static class ScreenStage
{
    public static void Set(Play play)
    {
        NativeFolder.Install();
        EnglishTexts.Ensure();
        AchievementsLaunch.Start();
        Player.RealPlayer.SkipTutorial();
        GameSession.Current = new GameSession { State = GameSession.States.Audience };
        _ = SceneController.Instance;
        play.Step();
    }

    /// <summary>A screen control on a new object, as the turn loop makes it; not loaded.</summary>
    public static T Make<T>(string name)
        where T : KGUI, new() => new SceneObject(name).AddComponent<T>();

    public static Achievement Achievement(string name) => AchievementsLaunch.Get(name);
}
