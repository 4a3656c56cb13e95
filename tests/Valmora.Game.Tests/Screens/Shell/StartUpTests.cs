/*
 * Launches the whole game from its first scene and checks what a player meets on the way to the
 * menu: the consent dialog, its pages, the loading label and the game clock. The later tests boot
 * to the menu and then check the game service's lists, records and achievements.
 * ShellStage.Install comes first, then any prepared file, then Boot, which accepts the consent
 * itself unless told not to.
 */
using System.Collections.Generic;
using Orvo.GameCenter;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;
using Xunit;
using EngineScenes = Valmora.Engine.Scenes;

namespace Valmora.Game.Tests.Screens.Shell;

public sealed class StartUpTests
{
    [Fact]
    public void A_first_launch_asks_for_consent_and_accepting_starts_the_game_once() => Isolated.Run(static play =>
    {
        ShellStage.Install();
        var opened = new List<string>();
        ExternalUrls.Opener = opened.Add;
        play.Boot(consented: false);
        Assert.NotNull(GDPRDialog.Instance);
        // The loading screen has no label while the consent is still open; it gets one once
        // loading may go on.
        Assert.Null(EngineScenes.FindComponent<LoadingScreen>()!.Label);

        play.Tap("TermsLink");
        Assert.Single(opened);
        play.Tap("PrivacyLink").Tap("OptionsLink");
        Assert.False(play.Find("Content").Active);
        play.Tap("OkButton");
        Assert.True(play.Find("Content").Active);
        Assert.False(play.Find("Info").Active);
        // Without consent Boot takes a single step, so the test itself must wait for the scene
        // swap that accepting sets off.
        play.Tap("AcceptButton").UntilSceneSwitched();

        Assert.Collection(opened, u => Assert.EndsWith("/pages/valmora_termsofuse.html", u), u => Assert.EndsWith("/pages/valmora_privacypolicy.html", u));
        Assert.True(Player.RealPlayer.GDPRAccepted);
        Assert.Null(GDPRDialog.Instance);
        Assert.NotNull(EngineScenes.FindComponent<MainMenuController>());
    });

    /// <summary>
    /// A system clock set back an hour since the last run leaves the game clock, as the launch first reads it, at
    /// the instant the last run stored.
    /// </summary>
    [Fact]
    public void A_clock_set_back_since_the_last_run_stands_still_from_the_launch_on()
    {
        var folder = DataFolders.Create();
        var first = new PlayOptions { DataFolder = folder };
        Isolated.Run(static play =>
        {
            ShellStage.Install();
            play.Boot().Pause().Quit();
        }, first);

        Isolated.Run(static play =>
        {
            ShellStage.Install();
            play.Boot();
            // The second run starts an hour earlier on the same data folder, so an unguarded clock
            // would read below this instant. The check allows later values, because the first
            // run's own seconds may be stored as well.
            var stored = new System.DateTime(2025, 3, 1, 9, 0, 0, System.DateTimeKind.Utc);
            Assert.True(AppDelegate.SessionTicks >= stored.Ticks, $"the launch read {new System.DateTime(AppDelegate.SessionTicks):O}");
            Assert.True(Player.RealPlayer.SafeUtcNow >= stored);
        }, first with { StartTime = first.StartTime.AddHours(-1) });
    }

    [Fact]
    public void The_terms_open_from_the_temporary_folder_when_the_data_folder_takes_no_page() => Isolated.Run(static play =>
    {
        ShellStage.Install();
        var opened = new List<string>();
        ExternalUrls.Opener = opened.Add;
        // A file with the folder's name keeps the "pages" folder from being created. The page must
        // then be written under the temporary folder, with a warning in the log, and still open.
        System.IO.File.WriteAllText(System.IO.Path.Combine(Application.StorageFolder, "pages"), "a file where the folder goes");
        play.Boot(consented: false);

        play.Tap("TermsLink");

        var page = Assert.Single(opened);
        Assert.EndsWith("/valmora-pages/valmora_termsofuse.html", page);
        Assert.Contains("<h1>", System.IO.File.ReadAllText(new System.Uri(page).LocalPath));
        Assert.Contains(play.Logs, static l => l.Level == LogLevel.Warning && l.Message.Contains("cannot be written", System.StringComparison.Ordinal));
    });

    [Fact]
    public void An_accepted_consent_goes_straight_to_the_loading_label() => Isolated.Run(static play =>
    {
        ShellStage.Install();
        Player.RealPlayer.GDPRAccepted = true;
        // Launched directly, since Boot would step on to the menu and the label has to be read
        // before that.
        play.World.Launch(GameBoot.FirstScene);

        Assert.Null(GDPRDialog.Instance);
        var label = EngineScenes.FindComponent<LoadingScreen>()!.Label!;
        Assert.Equal("Polishing the crown...", label.Text);
        play.UntilSceneSwitched();
        Assert.NotNull(EngineScenes.FindComponent<MainMenuController>());
        Assert.Single(play.Logs, static l => l.Message.StartsWith("Remote configuration is off", System.StringComparison.Ordinal));
    });

    [Fact]
    public void The_game_services_lists_are_captioned_in_the_games_words() => Isolated.Run(static play =>
    {
        ShellStage.Install();
        play.Boot();

        GameCenterFacade.ShowAchievements(null);
        GameCenterFacade.ShowLeaderboards(null);

        var achievements = ShellStage.ServiceCalls["showAchievements"];
        // Two parallel arrays, ids first and captions second: an entry in one belongs to the entry
        // at the same index in the other.
        var ids = (string[])achievements[0]!;
        var captions = (string[])achievements[1]!;
        Assert.Equal(32, ids.Length);
        Assert.Equal(("valmora.achievement.BudgetMaster", "Big Spender"), (ids[0], captions[0]));
        Assert.Equal(["Longest reign"], (string[])ShellStage.ServiceCalls["showLeaderboards"][1]!);
    });

    /// <summary>A longer reign reported by the outside service becomes the profile's record; local posts do not.</summary>
    [Fact]
    public void The_outside_services_longer_reign_becomes_the_longest_rule() => Isolated.Run(static play =>
    {
        ShellStage.Install();
        play.Boot();
        Player.RealPlayer.LongestRule = 40;
        var turns = GameCenterFacade.Leaderboards[Leaderboards.Turns];

        // 90 is also more than 40, so it is the source and not the size that keeps the record
        // unchanged.
        turns.SetScore(DataSource.Local, 90);
        Assert.Equal(40, Player.RealPlayer.LongestRule);
        turns.SetScore(DataSource.Remote, 120);
        Assert.Equal(120, Player.RealPlayer.LongestRule);
    });

    [Fact]
    public void An_achievement_gained_here_brings_its_dialog() => Isolated.Run(static play =>
    {
        ShellStage.Install();
        play.Boot();
        var pool = SceneController.Instance!.DialogsPool;

        AchievementProgress.IncreaseBy(Achievements.Explorer, 1);
        // Counts the dialogs in the pool and the one on show, so a dialog in either place would
        // fail the check. One point is not enough for this achievement; 1+4=5 is, and the dialog
        // comes at once.
        Assert.Equal(0, pool.Count + (pool.Current is null ? 0 : 1));
        AchievementProgress.IncreaseBy(Achievements.Explorer, 4);
        Assert.NotNull(pool.Current);
    });
}
