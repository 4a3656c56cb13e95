/*
 * Opens the statistics, achievements and options pages from a running menu and checks what their
 * rows, lists and buttons show and do. A test prepares the player, the achievements or the
 * settings, taps a page's button and waits Settled before it reads the page. Effects that would
 * leave the game are caught: addresses by a replaced ExternalUrls.Opener and toasts by a recording
 * native class. The two pure functions, for play time and the title's capitals, are called without
 * a launch.
 */
using System;
using System.IO;
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Game.Tests.Data.Achievements;
using Valmora.Game.Tests.Screens.Quests;
using Valmora.Testing;
using Xunit;
using EngineScenes = Valmora.Engine.Scenes;

namespace Valmora.Game.Tests.Screens.Menu;

/// <summary>What the statistics, achievements and options pages show and do.</summary>
public sealed class MenuPagesTests
{
    /// <summary>
    /// Five names, which is where the 5 in the expected "5 / 32" comes from.
    /// </summary>
    private static readonly string[] FiveGained = ["SayNo", "ForTheSages", "ForThePeople", "Thinker", "TrueLeader"];

    [Fact]
    public void The_statistics_count_the_play_time_live_group_money_and_count_gained_achievements()
    {
        Isolated.Run(static play =>
        {
            AchievementsLaunch.Start();
            play.OpenMenu();
            var player = Player.RealPlayer;
            player.TotalMoneySpend = 12_500_000;
            player.TotalMoneyIncome = 1_200_000;
            player.TotalJails = 12;
            // Each achievement is raised by its own Count in one go, which gains it however many
            // steps it asks for.
            foreach (var name in FiveGained)
                AchievementProgress.IncreaseBy(name, AchievementsLaunch.Get(name).Count);

            // Puts the start of the session 75 seconds into the past, which the page must show as
            // one minute and fifteen seconds.
            AppDelegate.SessionTicks = player.SafeUtcNow.Ticks - TimeSpan.FromSeconds(75).Ticks;
            play.Tap("StatisticButton").Wait(MenuStage.Settled);

            Assert.Equal("0:01:15", Row(play, "Time").Text);
            // Two more seconds have to move the row from 1:15 to 1:17, so the page must keep
            // counting while it is open and not only when it is built.
            play.Wait(2f);
            Assert.Equal("0:01:17", Row(play, "Time").Text);
            Assert.Equal("1.200.000", Row(play, "MoneyIncome").Text);
            // The statistics shorten sooner than the HUD's money counter: 12,500,000 already reads
            // 12KK here, where the counter writes digits in full up to a hundred millions.
            Assert.Equal("12KK", Row(play, "MoneySpend").Text);
            Assert.Equal("12", Row(play, "Jails").Text);
            Assert.Equal("5 / 32", Row(play, "Achievements").Text);
            Assert.Equal(21, play.Find("Scroll").GetComponent<CarrouselListBox>()!.Count);
        });
    }

    /// <summary>
    /// The stored time is 50 ticks short of a hundred hours and the session began 50 ticks before
    /// now, so only the exact sum of both reaches 100:00:00. The hours must also run past 24
    /// without turning into days.
    /// </summary>
    [Fact]
    public void A_hundred_hours_of_play_show_in_full() =>
        Assert.Equal("100:00:00", QuestControl.FormatTime(MainMenuStatisticPage.PlayTime(TimeSpan.FromHours(100).Ticks - 50, new DateTime(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc), new DateTime(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc).Ticks - 50)));

    /// <summary>
    /// A drag of the mouse up the list moves its rows up, and it comes to rest within its ends; a notch of the wheel
    /// moves a row.
    /// </summary>
    [Theory]
    [InlineData("StatisticButton")]
    [InlineData("AchievementsButton")]
    public void The_lists_scroll_with_the_mouse(string button)
    {
        Isolated.Run(static play =>
        {
            AchievementsLaunch.Start();
            play.OpenMenu();
            play.Tap(play.DataText("button")).Wait(MenuStage.Settled);
            var list = play.Find("Scroll").GetComponent<CarrouselListBox>()!;
            // The list has to be long, or the drags and wheel turns below would run into its end.
            Assert.True(list.Count > 20);
            // The first row and the starting position are kept, to prove at the end that the list
            // came all the way back.
            var first = list[0].transform;
            var top = list.SelectedId;

            // The drag is planned in world units, where up is a larger y, and then converted to
            // the screen points the mouse works in.
            var centre = QuestStage.Screen(list.transform.Position);
            var up = QuestStage.Screen(list.transform.Position + new Vector3(0f, 80f, 0f));
            play.Drag(centre, up, 4).Wait(2f);

            var reached = list.SelectedId;
            Assert.True(reached >= 2, $"the list moved on to row {reached}");
            // Rows scrolled out of view are deactivated, so the first row's state tells whether it
            // is in sight.
            Assert.False(first.SceneObject.ActiveInHierarchy, "the first row went up out of sight");
            play.Drag(centre, QuestStage.Screen(list.transform.Position - new Vector3(0f, 80f, 0f)), 4).Wait(2f);
            Assert.True(list.SelectedId < reached, $"and back down to row {list.SelectedId}");

            var before = list.SelectedId;
            play.Wheel(centre, -3f).Wait(1f);
            // A negative turn moves down the list, one row for each notch: -3 ends three rows
            // further on.
            Assert.Equal(before + 3, list.SelectedId);
            // Forty notches up are far more than the rows above, so the list must stop at its
            // starting row and not run past it.
            play.Wheel(centre, 40f).Wait(1f);
            Assert.Equal(top, list.SelectedId);
            Assert.True(first.SceneObject.ActiveInHierarchy, "the wheel turned up brings the first row back");

            play.Tap("BackButton").Wait(MenuStage.Settled);
            Assert.False(list.IsAlive(), "the back button, under the list's touch area, still leaves the page");
        }, Button(button));
    }

    [Fact]
    public void The_achievements_page_lists_every_achievement_by_name_in_registration_order()
    {
        Isolated.Run(static play =>
        {
            AchievementsLaunch.Start();
            play.OpenMenu();
            play.Tap("AchievementsButton").Wait(MenuStage.Settled);

            var list = play.Find("Scroll").GetComponent<CarrouselListBox>()!;
            // Compared before the loop, which runs only as far as the list does and would not
            // notice missing rows at the end.
            Assert.Equal(GameCenterFacade.Achievements.Count, list.Count);
            for (var i = 0; i < list.Count; i++)
                Assert.Equal(((Achievement)GameCenterFacade.Achievements[i]).Name, list[i].SceneObject.Name);
        });
    }

    /// <summary>
    /// The first letter is raised and the rest lowered, in Cyrillic as in Latin. Empty text has no
    /// first letter and must come back empty instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("SETTINGS", "Settings")]
    [InlineData("settings", "Settings")]
    [InlineData("НАСТРОЙКИ", "Настройки")]
    [InlineData("", "")]
    public void The_settings_title_keeps_only_its_first_letter_in_capitals(string text, string shown) =>
        Assert.Equal(shown, MainMenuOptionsPage.TitleCase(text));

    [Fact]
    public void The_policy_links_open_the_game_s_own_pages_in_the_browser()
    {
        Isolated.Run(static play =>
        {
            play.OpenMenu();
            string? opened = null;
            // Replaces the browser with a function that only remembers the address, so nothing
            // opens during the test.
            ExternalUrls.Opener = url => opened = url;
            play.Tap("OptionsButton").Wait(MenuStage.Settled);

            play.Tap("PrivacyPolicyButton");
            Assert.EndsWith("valmora_privacypolicy.html", opened);
            // The address is a file URI; LocalPath turns it into a path on disk, so the page
            // itself is read and its heading checked.
            Assert.Contains("<h1>Valmora: privacy policy</h1>", File.ReadAllText(new Uri(opened!).LocalPath));
            play.Tap("TermsOfUseButton");
            Assert.EndsWith("valmora_termsofuse.html", opened);
        });
    }

    /// <summary>The options page opens the pages the consent panel links to: the build's address comes first.</summary>
    [Fact]
    public void The_policy_links_open_the_build_s_address_when_it_names_one_and_the_own_page_from_the_temporary_folder_when_the_data_folder_refuses_it()
    {
        Isolated.Run(static play =>
        {
            // The address has a blank on either side, which AddressOf must trim away.
            var settings = new Orvo.Application.AppProfileSettings(Orvo.Json.JsonNode.ParseJsonString("""{ "legal.privacyPage": " https://example.org/privacy " }""")!.ToObject());
            var pages = Path.Combine(Application.StorageFolder, "pages");
            Assert.Equal("https://example.org/privacy", LegalPages.AddressOf(LegalPages.Privacy, settings));
            // An address named by the build needs no page of the game's own, so asking for it must
            // not have created the folder. The next step also needs that name to be free.
            Assert.False(Directory.Exists(pages));

            // A file under the folder's name keeps the directory from being created, which forces
            // the page into the temporary folder.
            File.WriteAllText(pages, "a file where the folder of pages belongs");
            play.OpenMenu();
            string? opened = null;
            ExternalUrls.Opener = url => opened = url;
            play.Tap("OptionsButton").Wait(MenuStage.Settled);
            play.Tap("PrivacyPolicyButton");

            Assert.EndsWith("/valmora-pages/valmora_privacypolicy.html", opened);
            // The refused write must leave a warning in the log, even though the player still gets
            // a page.
            Assert.Contains(play.Logs, static e => e.Level == LogLevel.Warning && e.Message.Contains("valmora_privacypolicy cannot be written", StringComparison.Ordinal));
        });
    }

    [Fact]
    public void Rating_without_a_store_page_says_so_in_a_toast()
    {
        Isolated.Run(static play =>
        {
            var toasts = new Toasts();
            // Registered under the class name that the toast code calls, and before the tap, so
            // the text lands in the recorder.
            EngineNativeBridge.Register(Orvo.NativeToasts.ToastsManager_Android.ClassName, toasts);
            AchievementsLaunch.Start();
            play.OpenMenu();
            string? opened = null;
            ExternalUrls.Opener = url => opened = url;

            play.Tap("RateButton");

            Assert.Null(opened);
            // Single demands exactly one toast, so a message shown twice would fail as well.
            Assert.Equal(Orvo.LangLibrary.GetText("Desktop.Rate.NoStore"), Assert.Single(toasts.Texts));
        });
    }

    [Fact]
    public void Resetting_the_hints_puts_the_tab_away_makes_every_hint_pending_and_starts_a_new_reign()
    {
        Isolated.Run(static play =>
        {
            play.OpenMenu();
            var player = Player.RealPlayer;
            // Ends the tutorials first, so that the three flags found set below can only come from
            // the reset.
            player.SkipTutorial();
            var old = GameSession.Current;
            play.Tap("OptionsButton").Wait(MenuStage.Settled);

            play.Tap("ResetHintsButton").Wait(0.6f);

            Assert.True(player.IsMainTutorial && player.IsQuestTutorial && player.IsConsulTutorial);
            Assert.False(QuestStage.Panel.ButtonVisible);
            Assert.NotSame(old, GameSession.Current);
            Assert.False(Zarvik.SoundManager.Instance!.IsMusicPlaying);
            play.Until(() => EngineScenes.FindComponent<MainMenuController>() is null, 3f, "the menu to leave");
        });
    }

    /// <summary>
    /// Stands in for the native toast class and keeps the first argument of each showText call,
    /// which must be a string. Other methods are accepted without effect, and the answer is null in
    /// every case.
    /// </summary>
    private sealed class Toasts : INativeClass
    {
        public System.Collections.Generic.List<string> Texts { get; } = [];

        public object? Call(string method, object?[] args)
        {
            if (method == "showText")
                Texts.Add((string)args[0]!);
            return null;
        }
    }

    /// <summary>
    /// Finds a statistics row by its object name inside the list. A missing row ends in a null
    /// reference and not in a failed assert, so a renamed row shows up that way.
    /// </summary>
    private static TitledCounter Row(Play play, string name) =>
        play.Find("Scroll").Transform.Find(name)!.SceneObject.GetComponent<TitledCounter>()!;

    /// <summary>
    /// Writes the button's name to a file in the data folder, from which the launch reads it back
    /// through DataText.
    /// </summary>
    private static PlayOptions Button(string button)
    {
        var options = new PlayOptions { DataFolder = DataFolders.Create() };
        File.WriteAllText(Path.Combine(options.DataFolder, "button"), button);
        return options;
    }
}
