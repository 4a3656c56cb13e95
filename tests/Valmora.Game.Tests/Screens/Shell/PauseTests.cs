/*
 * Checks what a pause saves and schedules, and what a resume undoes. The pause saves the reign
 * before the profile, adds the play time and schedules reminders even if the profile cannot be
 * written; the resume cancels them and may draw a quest. Tests of the whole path install
 * ShellStage, boot and then call Pause and Resume, while the reminder times are checked by calling
 * PauseReminders directly. A coin-granting screen and a refusing storage are put in after the boot
 * to disturb a pause.
 */
using System;
using System.Globalization;
using System.IO;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Screens.Shell;

public sealed class PauseTests
{
    /// <summary>The open screen grants a coin while the reign is saved; the profile written by the same pause holds it.</summary>
    [Fact]
    public void A_coin_granted_while_the_reign_saves_reaches_the_profile_on_disk()
    {
        // Both runs use this folder, so the second one reads what the first left on disk.
        var folder = DataFolders.Create();
        Isolated.Run(static play =>
        {
            ShellStage.Install();
            ShellStage.PlaceSession(GameSession.States.Audience);
            play.Boot();
            var coins = Player.RealPlayer.StarCoins;
            // Set after the boot, so the coin is granted by the pause's own save. If the profile
            // were written before the reign, the file would hold one coin fewer than memory.
            Gameplay.Instance!.RootControl = new CoinGrantingScreen();

            play.Pause();

            Assert.Equal(coins + 1, Player.RealPlayer.StarCoins);
            // The static lambdas cannot capture a variable, so the expected count travels to the
            // second run in a file.
            File.WriteAllText(Path.Combine(Application.StorageFolder, "coins.txt"), Player.RealPlayer.StarCoins.ToString(CultureInfo.InvariantCulture));
        }, new PlayOptions { DataFolder = folder });

        Isolated.Run(static play =>
        {
            ShellStage.Install();
            Player.RealPlayer.LoadFromFile();
            var expected = int.Parse(File.ReadAllText(Path.Combine(Application.StorageFolder, "coins.txt")), CultureInfo.InvariantCulture);
            Assert.Equal(expected, Player.RealPlayer.StarCoins);
        }, new PlayOptions { DataFolder = folder });
    }

    [Fact]
    public void A_profile_that_cannot_be_written_leaves_the_reign_saved_and_the_reminders_scheduled() => Isolated.Run(static play =>
    {
        ShellStage.Install();
        ShellStage.PlaceSession(GameSession.States.Audience);
        play.Boot().ExpectError("Saving the profile on pause failed");
        // Swapped in after the boot, so that only later writes meet it. The reign still gets
        // through, as only moves onto the profile's name fail; the 7 set next marks the saved
        // reign as the one from this pause.
        StorageOld.Storage = new ProfileRefusingStorage();
        GameSession.Current.PlotsCount = 7;
        ShellStage.Reminders.Clear();

        play.Pause();

        var saved = new GameSession();
        Assert.True(StorageOld.Load(saved, GameSession.FILE_NAME, null, null));
        Assert.Equal(7, saved.PlotsCount);
        Assert.Contains("schedule Notify.Daily", ShellStage.Reminders);
        Assert.Contains("schedule Notify.Quest", ShellStage.Reminders);
    });

    /// <summary>Play time grows by what passed since the last resume; resuming cancels every reminder.</summary>
    [Fact]
    public void Each_pause_adds_the_time_since_the_last_resume() => Isolated.Run(static play =>
    {
        ShellStage.Install();
        play.Boot();
        var profile = Player.RealPlayer;
        var start = profile.InGameTicks;
        play.Wait(10f).Pause();
        var first = profile.InGameTicks - start;
        ShellStage.Reminders.Clear();
        play.Resume();
        Assert.Equal(["cancelAll"], ShellStage.Reminders);
        // The second stretch must come to about 4 seconds. Counting from the launch again would
        // give 14 or more.
        play.Wait(4f).Pause();
        var second = profile.InGameTicks - start - first;

        Assert.InRange(TimeSpan.FromTicks(first).TotalSeconds, 9.9, 11.0);
        Assert.InRange(TimeSpan.FromTicks(second).TotalSeconds, 3.9, 4.2);
    });

    /// <summary>A quest drawn on resume shows its tab at once, without a fade, and slides its card out.</summary>
    [Fact]
    public void A_quest_drawn_on_resume_shows_its_tab_at_once_and_slides_the_card_out() => Isolated.Run(static play =>
    {
        ShellStage.Install();
        play.Boot();
        var profile = Player.RealPlayer;
        profile.IsConsulTutorial = false;
        var panel = QuestControl.Instance;
        panel.HideButtonImmediately();
        play.Pause();
        // Made due while the game is paused, so it is the resume that draws the quest. The tab was
        // hidden before, and its full opacity is checked with no step in between, which a fade
        // would fail.
        profile.NextQuestTime = profile.SafeUtcNow.AddMinutes(-1);
        play.Resume();

        var tab = panel.transform.Find("QuestButton")!.SceneObject.GetComponent<KSpriteButton>()!;
        Assert.True(panel.ButtonVisible);
        Assert.Equal(1f, tab.Color.A, 2);
        play.Wait(1f);
        Assert.True(panel.ContentVisible);
    });

    /// <summary>
    /// The call must lie strictly ahead: at 20:59 it comes a minute later, at 21:00 exactly it
    /// moves to the next day. At 00:10 in this UTC+3 zone it is still the day before in UTC, yet
    /// the call falls on the local day.
    /// </summary>
    [Theory]
    [InlineData("2025-03-01T20:59:00", "2025-03-01T21:00:00")]
    [InlineData("2025-03-01T21:00:00", "2025-03-02T21:00:00")]
    [InlineData("2025-03-01T00:10:00", "2025-03-01T21:00:00")]
    public void The_evening_call_comes_at_nine_local_time_today_or_tomorrow(string localNow, string localCall)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("Court", TimeSpan.FromHours(3), "Court", "Court");
        var now = TimeZoneInfo.ConvertTimeToUtc(DateTime.Parse(localNow, CultureInfo.InvariantCulture), zone);

        var call = PauseReminders.DailyTime(now, zone);

        Assert.Equal(DateTimeKind.Utc, call?.Kind);
        Assert.Equal(DateTime.Parse(localCall, CultureInfo.InvariantCulture), TimeZoneInfo.ConvertTimeFromUtc(call!.Value, zone));
    }

    /// <summary>A full board calls nobody back; a board filling from the last use calls when it will be full.</summary>
    [Fact]
    public void The_brokers_call_comes_when_their_board_fills() => Isolated.Run(static play =>
    {
        var profile = Player.RealPlayer;
        var level = BrokersBoard.GetLevel(profile.BrokerLevel);
        var now = profile.SafeUtcNow;
        profile.BrokerLastUse = now;

        profile.BrokerIncome = level.Capacity;
        Assert.Null(PauseReminders.BrokersFullTime(profile, now));
        profile.BrokerIncome = 0;
        // Seconds until an empty board is full: a capacity of 100 at an income of 10 would take
        // 10. No income, or less than a second to fill, means no call. Nor is there one at the
        // moment the board fills, as the last check shows.
        var filling = level.Income == 0 ? 0 : level.Capacity / level.Income;
        Assert.Equal(filling >= 1 ? now.AddSeconds(filling) : null, PauseReminders.BrokersFullTime(profile, now));
        Assert.Null(PauseReminders.BrokersFullTime(profile, now.AddSeconds(filling)));
    });

    /// <summary>A damaged profile can hold instants at the calendar's end: the pause then schedules no call for them, and throws nothing.</summary>
    [Fact]
    public void Instants_at_the_calendars_end_give_no_call() => Isolated.Run(static play =>
    {
        var profile = Player.RealPlayer;
        var now = profile.SafeUtcNow;
        profile.BrokerIncome = 0;

        // Adding the filling time to instants this close to DateTime.MaxValue can overflow, so the
        // answer must be null and not an exception.
        foreach (var lastUse in new[] { DateTime.MaxValue, DateTime.MaxValue.AddSeconds(-10) })
        {
            profile.BrokerLastUse = lastUse;
            Assert.Null(PauseReminders.BrokersFullTime(profile, now));
        }

        // An hour before the end it is past nine on the calendar's last day, and the next evening
        // does not exist. Four days earlier it does, so a call is given.
        Assert.Null(PauseReminders.DailyTime(DateTime.MaxValue.AddHours(-1), TimeZoneInfo.Utc));
        Assert.NotNull(PauseReminders.DailyTime(DateTime.MaxValue.AddDays(-4), TimeZoneInfo.Utc));
    });

    private sealed class CoinGrantingScreen : IGameState
    {
        private bool _granted;

        public void SaveState(GameSession session)
        {
            // Grants on the first save only, so the count stays at one more however often the
            // reign is saved.
            if (_granted)
                return;
            _granted = true;
            Player.RealPlayer.StarCoins++;
        }

        public void LoadState(GameSession session)
        {
        }

        public void Close(System.Action callBack) => callBack();
    }

    /// <summary>Writes every file but refuses to put a new profile in place.</summary>
    private sealed class ProfileRefusingStorage : IStorage
    {
        private readonly UStorage _disk = new();

        public Stream? CreateFile(string path) => _disk.CreateFile(path);

        public Stream? OpenFile(string path, FileMode mode) => _disk.OpenFile(path, mode);

        public void DeleteFile(string path) => _disk.DeleteFile(path);

        public void MoveFile(string source, string destination)
        {
            // Matching the start of the name also covers profile files with something added after
            // it. Other files are moved as usual.
            if (Path.GetFileName(destination).StartsWith(Player.FILE_NAME, StringComparison.Ordinal))
                throw new IOException("The disk is full.");
            _disk.MoveFile(source, destination);
        }

        public bool FileExist(string path) => _disk.FileExist(path);

        public void FlushToDisk(Stream stream) => _disk.FlushToDisk(stream);
    }
}
