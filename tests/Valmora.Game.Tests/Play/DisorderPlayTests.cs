using System.IO;
using Pellan;
using Valmora.Engine;
using Valmora.Game.Tests.Screens.Shell;
using Valmora.Testing;
using Xunit;
using static Valmora.Game.Tests.Playthrough.Reign;

namespace Valmora.Game.Tests.Playthrough;

public sealed class DisorderPlayTests
{
    private const int People = 2;
    private const int Rascals = 5;

    /// <summary>
    /// A plot of the Rascals comes due after a turn and asks its question: jailing them locks their tile at the
    /// jailed reputation; the bribe costs its price and lifts them out of the red, which breaks the plot.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_plot_that_comes_due_is_jailed_or_bribed(bool jail)
    {
        var folder = DataFolders.Create();
        File.WriteAllText(Path.Combine(folder, "case.txt"), jail.ToString());
        Isolated.Run(static play =>
        {
            var jail = bool.Parse(File.ReadAllText(Path.Combine(Application.StorageFolder, "case.txt")));
            play.BootAudience(static s =>
            {
                s.Money = 2_000_000;
                s.Factions.Rascals.Reputation = 2;
                s.Factions.Rascals.ActiveDisorder = new Disorder(Disorder.Types.Plot) { TurnsLeft = 1 };
            });
            var rascals = GameSession.Current.Factions.Rascals;

            play.Answer("Clergy", static a => a.Reputation[Rascals] == 0 && a.Cost <= 0)
                .PlayUntil(static () => Gameplay.Instance?.RootControl is QuestionControl { Question.Type: Question.Types.Plot }, "the plot's question", "ContinueButton", "OkButton");
            play.Wait(1.5f).DismissModals();
            var projected = GameSession.Current.Money + GameSession.Current.Fee;
            play.Tap(jail ? "YesButton" : "NoButton").PlayUntil(AtAudience, "the next audience", "ContinueButton", "OkButton");

            if (jail)
            {
                Assert.True(rascals.InJail);
                Assert.Equal(KButton.States.Disabled, play.Find("Rascals").GetComponent<FactionButton>()!.State);
            }
            else
            {
                Assert.Equal((false, 5), (rascals.InJail, rascals.Reputation));
                Assert.Equal(projected - 300_000, GameSession.Current.Money);
            }

            Assert.Null(rascals.ActiveDisorder);
        }, new PlayOptions { DataFolder = folder });
    }

    /// <summary>A revolution whose faction an answer lifts back to the safe zone is over by the next audience.</summary>
    [Fact]
    public void A_revolution_ends_when_its_faction_climbs_back_to_safety() => Isolated.Run(static play =>
    {
        play.BootAudience(static s =>
        {
            s.Money = 2_000_000;
            s.Factions.People.Reputation = GameConst.REPUTATION_SAFE_ZONE - 1;
            s.Factions.People.ActiveDisorder = new Disorder(Disorder.Types.Revolution) { TurnsLeft = 3 };
        });

        play.Answer("People", static a => a.Reputation[People] > 0).PlayUntil(AtAudience, "the next audience", "ContinueButton", "OkButton");

        Assert.Null(GameSession.Current.Factions.People.ActiveDisorder);
        Assert.True(GameSession.Current.Factions.People.Reputation >= GameConst.REPUTATION_SAFE_ZONE);
    });

    /// <summary>
    /// An attempt shows the HUD's buy-security button; guards bought with star coins meet the attempt when it comes,
    /// and the reign goes on to its next audience with the guards used up.
    /// </summary>
    [Fact]
    public void Guards_bought_with_star_coins_stop_an_attempt() => Isolated.Run(static play =>
    {
        play.BootAudience(static s =>
        {
            s.Money = 2_000_000;
            s.Factions.Rascals.Reputation = GameConst.REPUTATION_SAFE_ZONE;
            s.Factions.Rascals.ActiveDisorder = new Disorder(Disorder.Types.Attempt);
        });
        var coins = Player.RealPlayer.StarCoins;

        play.Tap("BuySecurity").Until(static () => ShellStage.Exists("PurchaseButton"), 5f, "the guards' offer").Wait(1f);
        play.Tap("PurchaseButton").Until(static () => GameSession.Current.SecurityBought, 5f, "the guards hired").Wait(1f);
        Assert.Equal(coins - GameConst.STARS_FOR_SECURITY, Player.RealPlayer.StarCoins);

        play.Answer("Rascals", static a => a.Reputation[Rascals] < 0)
            .PlayUntil(AtAudience, "the next audience", "ContinueButton", "OkButton", "CloseButton");
        Assert.False(GameSession.Current.SecurityBought);
        Assert.Equal(1, Player.RealPlayer.SecurityKilled);
    });
}
