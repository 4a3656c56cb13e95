using System.Globalization;
using System.IO;
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Game.Tests.Screens.Shell;
using Valmora.Testing;
using Xunit;
using static Valmora.Game.Tests.Playthrough.Reign;

namespace Valmora.Game.Tests.Playthrough;

/// <summary>
/// Gains shown on their way to a counter are paid when they arrive, and at the latest when the game pauses: the saves
/// of a pause or a quit hold them, and an arrival after the resume pays nothing more.
/// </summary>
public sealed class GainsInFlightPlayTests
{
    private const string LedgerFile = "ledger.txt";

    /// <summary>A tap on the broker and a caught gift, paused while their coins fly, then quit or resumed.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_broker_tap_and_a_gift_paused_while_their_coins_fly_count_once(bool quit) =>
        PlayAndRelaunch(static play =>
        {
            play.BootAudience(static s => s.Money = 2_500_000);
            play.PlayUntil(static () => In(GameSession.States.BrokersBoard), "the brokers' board", "CentralButton").Wait(1.5f);
            var (money, stars, income) = (GameSession.Current.Money, Player.RealPlayer.StarCoins, Player.RealPlayer.TotalMoneyIncome);

            var gift = new SceneObject("Gift").AddComponent<BrokerPresent>();
            gift.Transform.Position = new Vector3(150f, 900f, -20f);
            play.Tap("Gift").Tap("Art");
            Assert.Equal((money, stars, income), (GameSession.Current.Money, Player.RealPlayer.StarCoins, Player.RealPlayer.TotalMoneyIncome));

            play.Pause();
            var paid = Player.RealPlayer.StarCoins - stars;
            Assert.Equal((money + 25, income + 25), (GameSession.Current.Money, Player.RealPlayer.TotalMoneyIncome));
            Assert.InRange(paid, GameConst.STARS_IN_GIFT_MIN, GameConst.STARS_IN_GIFT_MAX);
            PauseThenQuitOrLand(play, "m0");
        }, ("quit", quit));

    /// <summary>The report's gold-cross bonus counts as income once, whether the game pauses before it shows or while it floats in.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void A_report_paused_before_its_bonus_counts_as_income_counts_it_once(bool quit, bool bonusShown) =>
        PlayAndRelaunch(static play =>
        {
            play.BootAudience(static s => s.Factions.Elite.Reputation = 14);
            play.Answer("Clergy", static a => a.Reputation[3] is >= -3 and <= 3).Until(static () => In(GameSession.States.Report), 5f, "the report");
            var income = Player.RealPlayer.TotalMoneyIncome;
            var bonus = ReportRules.FactionAmount(GameSession.Current.Factions.Elite);
            Assert.True(bonus > 0);
            if (Flag("shown"))
                play.Until(static () => ShellStage.Exists("Bonus"), 10f, "the bonus");
            Assert.Equal(income, Player.RealPlayer.TotalMoneyIncome);

            play.Pause();
            Assert.Equal(income + bonus, Player.RealPlayer.TotalMoneyIncome);
            PauseThenQuitOrLand(play, "Bonus");
        }, ("quit", quit), ("shown", bonusShown));

    /// <summary>An achievement's pop-up paused while its star coins fly, and one paused before it opened.</summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void An_achievement_paused_while_its_pop_up_is_up_counts_its_points_once(bool quit, bool opened) =>
        PlayAndRelaunch(static play =>
        {
            play.BootAudience(static _ => { });
            var stars = Player.RealPlayer.StarCoins;
            AchievementProgress.IncreaseBy(Achievements.Traitor, 1);
            Assert.True(ShellStage.Exists("NewAchievement"), "the pop-up is made at the gain");
            if (Flag("opened"))
                play.Until(static () => ShellStage.Exists("m0"), 3f, "the pop-up's coins");
            Assert.Equal(stars, Player.RealPlayer.StarCoins);

            play.Pause();
            Assert.Equal(stars + 20, Player.RealPlayer.StarCoins);
            PauseThenQuitOrLand(play, "m0");
        }, ("quit", quit), ("opened", opened));

    /// <summary>
    /// Paused already: quits with the ledger written down, or resumes and lets what was under way arrive, the object
    /// named <paramref name="arriving"/> showing and going, which must change nothing.
    /// </summary>
    private static void PauseThenQuitOrLand(Play play, string arriving)
    {
        var ledger = Ledger();
        if (Flag("quit"))
        {
            File.WriteAllText(Path.Combine(Application.StorageFolder, LedgerFile), ledger);
            play.Quit();
            return;
        }

        var seen = false;
        play.Resume().Until(() => (seen |= ShellStage.Exists(arriving)) && !ShellStage.Exists(arriving), 10f, arriving + " to come and go");
        Assert.Equal(ledger, Ledger());
    }

    /// <summary>
    /// Plays the case on a fresh data folder that holds its flags (a launch runs in a load context of its own and
    /// takes no arguments), then, when it quit, launches again on that folder and finds the ledger it left.
    /// </summary>
    private static void PlayAndRelaunch(System.Action<Play> body, params (string Name, bool Value)[] flags)
    {
        var options = new PlayOptions { DataFolder = DataFolders.Create() };
        foreach (var (name, value) in flags)
            File.WriteAllText(Path.Combine(options.DataFolder!, name + ".txt"), value.ToString());
        Isolated.Run(body, options);
        if (!File.Exists(Path.Combine(options.DataFolder!, LedgerFile)))
            return;
        Isolated.Run(static play =>
        {
            ShellStage.Install();
            play.Boot().Wait(3f);
            Assert.Equal(File.ReadAllText(Path.Combine(Application.StorageFolder, LedgerFile)), Ledger());
        }, options);
    }

    private static bool Flag(string name) => bool.Parse(File.ReadAllText(Path.Combine(Application.StorageFolder, name + ".txt")));

    /// <summary>The treasury, the star coins and the money earned, in one line.</summary>
    private static string Ledger() => string.Create(
        CultureInfo.InvariantCulture,
        $"money {GameSession.Current.Money} stars {Player.RealPlayer.StarCoins} income {Player.RealPlayer.TotalMoneyIncome}");
}
