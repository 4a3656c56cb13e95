/*
 * Checks that achievements and scores survive a restart in the local service's file, and that a
 * damaged file is rebuilt. Each test plays one reign, then starts a second isolated run on the
 * same data folder. What the second run can know depends on the profile it gets: a fresh one
 * leaves the service as the only source, while a reopened one lets the game's own values refill
 * the service.
 */
using System.IO;
using System.Text.Json;
using Orvo;
using Orvo.GameCenter;
using Valmora.Desktop.Plugins;
using Valmora.Desktop.Plugins.GameService;
using Valmora.Testing;
using Xunit;

namespace Valmora.Desktop.Tests.GameService;

/// <summary>The game center over the desktop's local game service, across relaunches on one data folder.</summary>
public sealed class LocalGameServiceTests
{
    private const string Monarch = "valmora.achievement.Monarch";
    private const string SayNo = "valmora.achievement.SayNo";
    private const string Turns = "valmora.leaderboard.Turns";

    [Fact]
    public void A_gained_achievement_and_a_score_come_back_from_the_service_after_a_restart()
    {
        // Both runs receive this same object, which is what makes the second a relaunch on the
        // first one's folder.
        var options = new PlayOptions { DataFolder = DataFolders.Create() };
        Isolated.Run(static play => Reign(play, HeldByTheGame.Open(play.DataFolder)), options);
        Isolated.Run(
            static play =>
            {
                var remote = 0;
                // Subscribed before the start so that changes made during the first pass are
                // counted; the 42 must arrive once, from the remote side.
                GameCenterFacade.LeaderboardChanged += (_, source) => remote += source == DataSource.Remote ? 1 : 0;
                Start(play, HeldByTheGame.Fresh(play.DataFolder));
                Assert.True(GameCenterFacade.Achievements[Monarch].Gained);
                Assert.Equal(5, GameCenterFacade.Achievements[SayNo].Value);
                Assert.Equal(42, GameCenterFacade.Leaderboards[Turns].Score);
                Assert.Equal(1, remote);
            },
            options);
        // No temporary file may stay behind next to the score file.
        Assert.False(File.Exists(Path.Combine(options.DataFolder, LocalScores.FileName + ".tmp")));
    }

    [Fact]
    public void A_damaged_score_file_is_set_aside_and_refilled_from_what_the_game_holds()
    {
        var options = new PlayOptions { DataFolder = DataFolders.Create() };
        Isolated.Run(static play => Reign(play, HeldByTheGame.Open(play.DataFolder)), options);
        var file = Path.Combine(options.DataFolder, LocalScores.FileName);
        // Cuts the JSON off inside a key, as an interrupted write would leave it.
        File.WriteAllText(file, """{ "format": 1, "achievements": { "valmora.achiev""");

        Isolated.Run(
            static play =>
            {
                // The reopened profile still holds the values of the first run, and the first pass
                // has to send them to the service again.
                Start(play, HeldByTheGame.Open(play.DataFolder));
                Assert.Contains(play.Logs, static e => e.Message.Contains("is damaged", System.StringComparison.Ordinal));
                Assert.True(GameCenterFacade.Achievements[Monarch].Synchronized && GameCenterFacade.Leaderboards[Turns].Synchronized);
            },
            options);

        using var held = JsonDocument.Parse(File.ReadAllText(file));
        // The service stores achievement progress in thousandths of the goal: 30 of 30 is 1000,
        // and 5 of 15 is 333. Scores are stored as they are.
        Assert.Equal(1000, held.RootElement.GetProperty("achievements").GetProperty(Monarch).GetInt32());
        Assert.Equal(333, held.RootElement.GetProperty("achievements").GetProperty(SayNo).GetInt32());
        Assert.Equal(42, held.RootElement.GetProperty("leaderboards").GetProperty(Turns).GetInt64());
        Assert.True(File.Exists(file + ".damaged"));
    }

    /// <summary>Starts the game center over the stand-ins and lets its first pass finish.</summary>
    private static void Start(Play play, HeldByTheGame profile)
    {
        StandIns.Register();
        OrvoFoundation.CreateHost()
            .AddGameCenter([profile.Achievement(Monarch, 30), profile.Achievement(SayNo, 15)], [profile.Leaderboard(Turns)])
            .BuildAndRun();
        play.Step().Until(static () => !GameCenterFacade.SyncInProgress, 30f, "the first pass");
    }

    /// <summary>One reign: Monarch gained, five refusals, a reign of 42 turns posted, and the service told.</summary>
    private static void Reign(Play play, HeldByTheGame profile)
    {
        Start(play, profile);
        GameCenterFacade.Achievements[Monarch].Value = 30;
        GameCenterFacade.Achievements[SayNo].Value = 5;
        GameCenterFacade.Leaderboards.SetScore(Turns, 42);
        play.Until(static () => GameCenterFacade.Achievements[Monarch].Synchronized && GameCenterFacade.Leaderboards[Turns].Synchronized, 30f);
        // SayNo is left out of the wait above: it must already be synchronised by the time the
        // other two are.
        Assert.True(GameCenterFacade.Achievements[SayNo].Synchronized);
    }
}
