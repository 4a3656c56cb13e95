using Orvo;
using Orvo.GameCenter;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game.Tests.Data.Achievements;

/// <summary>
/// Starts the framework with the game's 32 achievements and the "Turns" leaderboard registered, over a platform that
/// answers nothing, and attaches them to the reign and the profile. No frame has run, so no pass with the outside
/// service begins.
/// </summary>
internal static class AchievementsLaunch
{
    public static void Start()
    {
        EngineNativeBridge.Register(OrvoFoundation_Android.FoundationClassName, new Silent());
        EngineNativeBridge.Register(GameCenter_GooglePlay.NativeClassName, new Silent());
        OrvoFoundation.CreateHost().AddGameCenter(AchievementList.Create(), [Leaderboards.CreateTurns()]).BuildAndRun();
        AchievementSeams.Attach();
    }

    public static Achievement Get(string name) => (Achievement)GameCenterFacade.Achievements[Pellan.Achievements.GetAchievementId(name)!];

    private sealed class Silent : INativeClass
    {
        public object? Call(string method, object?[] args) => null;
    }
}
