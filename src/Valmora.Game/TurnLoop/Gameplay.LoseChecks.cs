using Orvo;
using Pellan;

namespace Valmora.Game;

/// <summary>The lose conditions at a turn's end: a faction's fatal state, a lost war, an empty treasury.</summary>
public sealed partial class Gameplay
{
    /// <summary>True when a lose condition took the loop over: a fatal report or splash, an ending, or the offer to buy money.</summary>
    public bool CheckLoseConditions(bool skippedByNews)
    {
        if (CheckFactionsFatals())
            return true;

        var session = GameSession.Current;
        if (session.Disasters.War.IsActive && session.Factions.Army.Reputation <= 0)
        {
            Pool.ShowDialog(Dialogs.WarDefeat(null));
            Pool.ShowDialog(Dialogs.GameOver(true, GameEnding.WarLost, null));
            Player.RealPlayer.WarsDefeated++;
            return true;
        }

        if (session.Money > 0)
            return false;

        OfferMoney(BuyMoneyMultiplier(session.Money), skippedByNews);
        return true;
    }

    /// <summary>The first faction, in Id order, at the reputation limit, or with an attempt or a revolution come due.</summary>
    public bool CheckFactionsFatals()
    {
        var session = GameSession.Current;
        for (var id = 0; id < session.Factions.Length; id++)
        {
            var faction = session.Factions[id];
            if (faction.Reputation >= GameConst.REPUTATION_MAX_TWICE)
            {
                HideCentralButton();
                var report = transform.AddControl<ReportControl>("Report");
                report.LoadOverflow(Factions.PositionOf(faction.Id), session);
                return true;
            }

            if (IsDue(faction))
            {
                ShowSplash(faction, null, default, false);
                return true;
            }
        }

        return false;
    }

    /// <summary>Millions the ruler may buy: one, and one more for every whole million of debt.</summary>
    internal static int BuyMoneyMultiplier(int money) => (money / -MoneyForBoughtMillion) + 1;

    private static bool IsDue(Faction faction) => faction.ActiveDisorder switch
    {
        { Type: Disorder.Types.Attempt } => faction.Reputation < GameConst.REPUTATION_SAFE_ZONE,
        { Type: Disorder.Types.Revolution, TurnsLeft: <= 0 } => true,
        _ => false,
    };

    /// <summary>Paid coins bring the millions and the turn goes on; any other answer ends the reign without money.</summary>
    internal void MoneyOfferAnswered(int multiplier, bool skippedByNews, DialogResult result)
    {
        if (result == DialogResult.Positive)
        {
            GameSession.Current.AddMoney((long)multiplier * MoneyForBoughtMillion);
            CheckCastleAndStartAudience(skippedByNews);
        }
        else
        {
            Bankrupt();
        }
    }

    private void OfferMoney(int multiplier, bool skippedByNews) =>
        Pool.ShowDialog(Dialogs.BuyMoney(multiplier, result => MoneyOfferAnswered(multiplier, skippedByNews, result)));

    /// <summary>The first bankruptcy first tells that money can be earned; the ending follows the hint.</summary>
    private static void Bankrupt()
    {
        var player = Player.RealPlayer;
        if (!player.YouCanEarnTutorial)
        {
            ShowNoMoneyEnding();
            return;
        }

        TutorialControl.Instance.AddStep(LangLibrary.GetText("Tutorial.YouCanEarn"), () =>
        {
            player.YouCanEarnTutorial = false;
            ShowNoMoneyEnding();
        });
    }

    private static void ShowNoMoneyEnding() => Pool.ShowDialog(Dialogs.GameOver(true, GameEnding.NotEnoughMoney, null));
}
