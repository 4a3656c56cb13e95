/*
 * Plays a reign into one game state, pauses and quits there, then launches again on the same data
 * folder and checks that state and figures survived. Each launch is a separate Isolated.Run with a
 * static body, so nothing passes between them in variables: the state's name travels in case.txt
 * and the figures in left.txt. Situation fills the session before the boot so that the taps in
 * PlayInto lead to the wanted state. Ledger must be written before the quit, since the second
 * launch compares its own against it.
 */
using System;
using System.IO;
using System.Linq;
using Valmora.Engine;
using Valmora.Game.Tests.Screens.Shell;
using Valmora.Testing;
using Xunit;
using static Valmora.Game.Tests.Playthrough.Reign;

namespace Valmora.Game.Tests.Playthrough;

public sealed class QuitPlayTests
{
    /// <summary>
    /// Both launches parse these names as GameSession.States members, so a misspelt one fails
    /// there. A state without its own arm in Situation or PlayInto takes the default arm, which may
    /// not lead to it.
    /// </summary>
    public static TheoryData<string> States => new("Audience", "Splash", "Question", "Report", "Result", "Passion", "War", "Cataclysm", "WarVictory", "BrokersBoard", "Statue", "Gallery", "MainMenu");

    /// <summary>
    /// A reign played into a state, paused and quit there, and launched again on the same data folder: it comes back
    /// in that state with the treasury, the turns, the fee and every reputation it was left with.
    /// </summary>
    [Theory]
    [MemberData(nameof(States))]
    public void A_reign_quit_in_a_state_comes_back_to_it_with_its_treasury_and_reputations(string state)
    {
        var folder = DataFolders.Create();
        File.WriteAllText(Path.Combine(folder, "case.txt"), state);
        // Both launches share these options; that is how the second finds what the first left in
        // the folder.
        var options = new PlayOptions { DataFolder = folder };

        Isolated.Run(static play =>
        {
            var state = Enum.Parse<GameSession.States>(File.ReadAllText(Path.Combine(Application.StorageFolder, "case.txt")));
            play.BootAudience(Situation(state));
            PlayInto(play, state);
            // Confirms the route before the quit, so a wrong turn in PlayInto is not mistaken for
            // a bad save.
            Assert.Equal(state, GameSession.Current.State);
            // Taken before the pause, so the pause itself must not change these figures either.
            File.WriteAllText(Path.Combine(Application.StorageFolder, "left.txt"), Ledger());
            play.Pause().Quit();
        }, options);

        Isolated.Run(static play =>
        {
            var state = Enum.Parse<GameSession.States>(File.ReadAllText(Path.Combine(Application.StorageFolder, "case.txt")));
            // No session is placed here, unlike in BootAudience: the reign has to come from the
            // data folder.
            ShellStage.Install();
            play.Boot().Wait(2f);
            Assert.Equal(Reopened(state), GameSession.Current.State);
            Assert.Equal(File.ReadAllText(Path.Combine(Application.StorageFolder, "left.txt")), Ledger());
            if (state == GameSession.States.MainMenu)
                Assert.NotNull(Valmora.Engine.Scenes.FindComponent<MainMenuController>());
            // States that ScreenOf maps to null, such as War or Passion, are checked by state and
            // ledger alone.
            if (ScreenOf(state) is { } screen)
                Assert.True(ShellStage.Exists(screen), $"{screen} is not shown again");
        }, options);
    }

    private static Action<GameSession> Situation(GameSession.States state) => state switch
    {
        GameSession.States.Result or GameSession.States.MainMenu => static s =>
        {
            s.Money = 5_000_000;
            // One point under the limit, so a gain of one reaches it; PlayInto pairs this with a
            // Nobles answer whose Reputation[3] is above zero.
            s.Factions.Elite.Reputation = GameConst.REPUTATION_MAX_TWICE - 1;
        }
        ,
        GameSession.States.Passion => static s =>
        {
            s.Money = 5_000_000;
            // The count starts at its threshold, so a single answered audience is enough.
            s.Factions.People.PopularPassion = GameConst.TURNS_TO_POPULAR_PASSION;
        }
        ,
        GameSession.States.War => static s =>
        {
            s.Money = 5_000_000;
            s.Turns = 30;
            s.Disasters.War.SafeZone = -500;
        }
        ,
        GameSession.States.Cataclysm => static s =>
        {
            s.Money = 5_000_000;
            s.Turns = 20;
            // The war's zone is the opposite of the War case's -500, so that the turn brings the
            // cataclysm and not the war.
            s.Disasters.War.SafeZone = 500;
            s.Disasters.Cataclysm.SafeZone = -500;
        }
        ,
        GameSession.States.WarVictory => static s =>
        {
            s.Money = 5_000_000;
            s.Disasters.War.IsActive = true;
            s.Factions.Army.Reputation = GameConst.REPUTATION_MAX_LEVEL + 1;
        }
        ,
        _ => static s =>
        {
            s.Money = 2_500_000;
            s.Turns = 7;
            s.Factions.Sages.Reputation = 3;
        }
        ,
    };

    private static void PlayInto(Play play, GameSession.States state)
    {
        switch (state)
        {
            // BootAudience already ends here, so no tap is needed.
            case GameSession.States.Audience:
                return;
            case GameSession.States.Splash:
                // Stops at the splash itself; Hear would wait on until the question is up.
                play.Tap("Army").Until(static () => In(GameSession.States.Splash), 5f, "the splash");
                return;
            case GameSession.States.Question:
                play.Hear("Army");
                return;
            case GameSession.States.Report:
                play.Answer("Army", yes: true).Until(static () => In(GameSession.States.Report), 5f, "the report");
                return;
            case GameSession.States.Result:
                play.Answer("Nobles", static a => a.Reputation[3] > 0).PlayUntil(AtResult, "the result screen", WaysOn);
                return;
            case GameSession.States.MainMenu:
                play.Answer("Nobles", static a => a.Reputation[3] > 0).PlayUntil(AtResult, "the result screen", WaysOn);
                play.PlayUntil(() => In(state), "the main menu", "HomeButton");
                return;
            case GameSession.States.BrokersBoard:
                play.PlayUntil(() => In(state), "the brokers' board", "CentralButton");
                return;
            case GameSession.States.Statue:
                play.PlayUntil(() => In(state), "the castle", "CastleButton");
                return;
            case GameSession.States.Gallery:
                play.PlayUntil(() => In(state), "the gallery", "GalleryButton");
                return;
            case GameSession.States.WarVictory:
                play.Answer("Clergy", static a => a.Reputation[1] >= 0).PlayUntil(() => In(state), state.ToString(), "ContinueButton", "OkButton");
                return;
            default:
                // Passion, War and Cataclysm come this way: their situation is already due, so a
                // plain yes to the Clergy will do.
                play.Answer("Clergy", yes: true).PlayUntil(() => In(state), state.ToString(), "ContinueButton", "OkButton");
                return;
        }
    }

    /// <summary>The reign's money, turns, fee and reputations in one line.</summary>
    private static string Ledger()
    {
        var s = GameSession.Current;
        var reputations = Enumerable.Range(0, s.Factions.Length).Select(id => s.Factions[id].Reputation);
        // Reputations are joined in faction id order, so two swapped values show up: "0,3" does
        // not equal "3,0".
        return $"money {s.Money} turns {s.Turns} fee {s.Fee} reputations {string.Join(",", reputations)}";
    }

    /// <summary>A splash is not kept: the turn's start runs again, and with nothing due that is the audience.</summary>
    private static GameSession.States Reopened(GameSession.States state) => state == GameSession.States.Splash ? GameSession.States.Audience : state;

    private static string? ScreenOf(GameSession.States state) => state switch
    {
        GameSession.States.Question => "Question",
        GameSession.States.Report => "Report",
        GameSession.States.Result => "ResultControl",
        GameSession.States.BrokersBoard => "BrokersBoard",
        GameSession.States.Gallery => "NpcGallery",
        GameSession.States.Statue => "CastleScreen",
        _ => null,
    };
}
