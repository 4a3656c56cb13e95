using Pellan;
using Valmora.Engine;
using Valmora.Game.Tests.Data.Achievements;
using Valmora.Game.Tests.Screens.TurnLoop;
using Valmora.Testing;

namespace Valmora.Game.Tests.Screens.Endings;

/// <summary>
/// A game screen in English over a started framework with the achievements and the leaderboard, as a reign's end
/// finds it; the two scenes a result screen can leave for are empty.
/// </summary>
internal static class EndingStage
{
    public static Gameplay Start(Play play)
    {
        EnglishTexts.Ensure();
        AchievementsLaunch.Start();
        // A reign's first ending brings its first-time hints, whose tutor would take the taps these tests make.
        Player.RealPlayer.SkipTutorial();
        SceneFactories.Register("Gameplay", static _ => { });
        SceneFactories.Register("MainMenu", static _ => { });
        return TurnStage.Start(play);
    }

    /// <summary>Long enough for any dialog's opening or exit (0.5 s) to end.</summary>
    public static Play Settle(this Play play) => play.Wait(0.6f);
}
