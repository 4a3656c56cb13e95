using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>Builds every modal dialog of the game, unshown; callers queue it on the dialog pool.</summary>
public static class Dialogs
{
    public static Dialog UseConsul(DialogHandler? result) => Empty();

    public static Dialog BuyConsul(DialogHandler? result) => Empty();

    public static Dialog BuyMoney(int multiplier, DialogHandler? result) => Empty();

    public static Dialog BuySecurity(DialogHandler? result) => Empty();

    public static Dialog PopularPassion(Faction faction, DialogHandler? result, int who) => Empty();

    public static Dialog StartWar(DialogHandler? result) => Empty();

    public static Dialog WarDefeat(DialogHandler? result) => Empty();

    public static Dialog WarVictory(DialogHandler? result) => Empty();

    public static Dialog Wildfire(DialogHandler? result) => Empty();

    public static Dialog Plague(DialogHandler? result) => Empty();

    public static Dialog Achievement(Achievement achievement, DialogHandler? result) => Empty();

    public static Dialog ExitGame(DialogHandler? result) => Empty();

    public static Dialog FunText(string text, bool delayed, int cost, DialogHandler? result) => Empty();

    public static Dialog GameOver(bool playSfx, GameEnding reason, Faction? faction) => GameOverDialog.Create(playSfx, reason, faction);

    public static Dialog HistoricalPerson(int npc, DialogHandler? result) => NpcDialog.Create(npc, result);

    public static Dialog BrokersBoardUpgrade(BrokersBoard.Level current, BrokersBoard.Level next, DialogHandler? result) =>
        BrokersBoardDialog.Create(current, next, result);

    public static void LoadConfetti(Dialog dlg) { }

    private static Dialog Empty() => new SceneObject("Dialog").AddComponent<OkDialog>();
}
