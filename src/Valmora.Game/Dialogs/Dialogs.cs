using System;
using System.Numerics;
using Pellan;
using Valmora.Engine;
using LangLibrary = Orvo.LangLibrary;

namespace Valmora.Game;

/// <summary>
/// Builds every modal dialog of the game, unshown, with its texts, picture, sound and the small side effects that
/// belong to it; callers queue it on the dialog pool and hear the answer through their handler, which runs after the
/// dialog's own closing step and before the handlers added here.
/// </summary>
public static class Dialogs
{
    private static DialogHandler? _wildfireCounter;
    private static DialogHandler? _plagueCounter;
    private static EventHandler? _confettiTrigger;

    public static Dialog UseConsul(DialogHandler? result) =>
        YesNoDialog.Create(Text("Consul.UseTitle"), Text("Consul.UseText"), "UseConsul", false, result, Audio.ConsulSfx);

    public static Dialog BuyConsul(DialogHandler? result) =>
        PurchaseDialog.Create(Text("Consul.BuyTitle"), Text("Consul.BuyText"), "BuyConsul", true, result, PuchaseButton.Resource.Stars, GameConst.STARS_FOR_CONSUL, 1, null);

    /// <summary>Offers <paramref name="multiplier"/> million for star coins; the bonus line hangs on the picture.</summary>
    public static Dialog BuyMoney(int multiplier, DialogHandler? result)
    {
        var price = GameConst.STARS_FOR_MONEY * multiplier;
        var dialog = PurchaseDialog.Create(Text("NoMoney.Title"), Text("NoMoney.Text"), "NoMoney", true, result, PuchaseButton.Resource.Stars, price, multiplier, null);
        MoveArt(dialog, -50f);
        if (dialog.Art is { } art)
        {
            AddBonus(art, multiplier * GameConst.MONEY_FOR_STARS, dialog.Layer);
        }

        dialog.Button?.UpdateCost(price);
        return dialog;
    }

    public static Dialog BuySecurity(DialogHandler? result)
    {
        var dialog = PurchaseDialog.Create(Text("Security.BuyTitle"), Text("Security.BuyText"), "BuySecurity", true, result, PuchaseButton.Resource.Stars, GameConst.STARS_FOR_SECURITY, 1, null);
        MoveArt(dialog, -60f);
        return dialog;
    }

    /// <summary>The back key accepts a passion, unlike every other dialog here.</summary>
    public static Dialog PopularPassion(Faction faction, DialogHandler? result, int who)
    {
        var dialog = YesNoDialog.Create(Text("Passion.Title"), LangLibrary.GetPassionText(faction, who), "Passion", false, result, Audio.StartPassionSfx);
        dialog.DefaultCloseAnswer = DialogResult.Positive;
        LoadConfetti(dialog);
        OnceOverDialog(dialog, Player.RealPlayer.PassionTutorial, static p => p.PassionTutorial = false, "Tutorial.Passion");
        return dialog;
    }

    public static Dialog StartWar(DialogHandler? result)
    {
        var dialog = OkDialog.Create(Text("War.Title"), Text("War.Text"), "War", true, result, Audio.StartWarSfx);
        OnceOverDialog(dialog, Player.RealPlayer.WarTutorial, static p => p.WarTutorial = false, "Tutorial.War");
        return dialog;
    }

    public static Dialog WarDefeat(DialogHandler? result)
    {
        var dialog = OkDialog.Create(Text("War.DefeatTitle"), Text("War.DefeatText"), "Lose", true, result, Audio.WarDefeatSfx);
        MoveArt(dialog, 10f);
        return dialog;
    }

    public static Dialog WarVictory(DialogHandler? result)
    {
        var dialog = OkDialog.Create(Text("War.VictoryTitle"), Text("War.VictoryText"), "Victory", true, result, Audio.WarVictorySfx);
        LoadConfetti(dialog);
        return dialog;
    }

    /// <summary>Every wildfire dialog counts one wildfire in the profile, whatever the answer.</summary>
    public static Dialog Wildfire(DialogHandler? result)
    {
        var dialog = OkDialog.Create(Text("Wildfire.Title"), Text("Wildfire.Text"), "Wildfire", false, result, Audio.CataclysmEventSfx);
        MoveArt(dialog, 20f);
        dialog.OnCloseHandler += _wildfireCounter ??= static _ => Player.RealPlayer.Wildfires++;
        OnceOverDialog(dialog, Player.RealPlayer.WildfireTutorial, static p => p.WildfireTutorial = false, "Tutorial.Wildfire");
        return dialog;
    }

    /// <summary>Every plague dialog counts one plague in the profile, whatever the answer.</summary>
    public static Dialog Plague(DialogHandler? result)
    {
        var dialog = OkDialog.Create(Text("Plague.Title"), Text("Plague.Text"), "Plague", false, result, Audio.PlagueEventSfx);
        dialog.OnCloseHandler += _plagueCounter ??= static _ => Player.RealPlayer.Plagues++;
        OnceOverDialog(dialog, Player.RealPlayer.PlagueTutorial, static p => p.PlagueTutorial = false, "Tutorial.Cataclysm");
        return dialog;
    }

    public static Dialog Achievement(Achievement achievement, DialogHandler? result) => AchievementDialog.Create(achievement, result);

    public static Dialog ExitGame(DialogHandler? result) => ExitGameDialog.Create(result);

    public static Dialog FunText(string text, bool delayed, int cost, DialogHandler? result) => FunTextDialog.Create(text, delayed, cost, result);

    public static Dialog GameOver(bool playSfx, GameEnding reason, Faction? faction)
    {
        var dialog = GameOverDialog.Create(playSfx, reason, faction);
        MoveArt(dialog, -5f);
        return dialog;
    }

    /// <summary>The first person ever met brings the one-time gallery hint, queued before the dialog is built.</summary>
    public static Dialog HistoricalPerson(int npc, DialogHandler? result)
    {
        var hint = QueueHint(Player.RealPlayer.NpcTutorial, static p => p.NpcTutorial = false, "Tutorial.Npc");
        var dialog = NpcDialog.Create(npc, result);
        KeepBackKey(dialog, hint);
        return dialog;
    }

    public static Dialog BrokersBoardUpgrade(BrokersBoard.Level current, BrokersBoard.Level next, DialogHandler? result) =>
        BrokersBoardDialog.Create(current, next, result);

    /// <summary>A confetti burst over the top of the screen once the dialog has finished opening.</summary>
    public static void LoadConfetti(Dialog dlg) => dlg.OnOpened += _confettiTrigger ??= static (_, _) => Confetti.Show();

    private static string Text(string key) => LangLibrary.GetText(key);

    private static void MoveArt(PopupDialog dialog, float dy) =>
        dialog.Art?.transform.LocalPosition += new Vector3(0f, dy, 0f);

    /// <summary>
    /// A one-time hint over a dialog: while the profile flag is set it is cleared and the step queued on the overlay,
    /// which is raised to the dialogs' layer so that it shows above the dialog.
    /// </summary>
    private static void OnceOverDialog(Dialog dialog, bool pending, Action<Player> clear, string textKey) =>
        KeepBackKey(dialog, QueueHint(pending, clear, textKey));

    private static TutorialControl? QueueHint(bool pending, Action<Player> clear, string textKey)
    {
        if (!pending)
        {
            return null;
        }

        clear(Player.RealPlayer);
        var overlay = TutorialControl.Instance;
        overlay.AddStep(Text(textKey));
        overlay.Layer = Dialog.LAYER;
        return overlay;
    }

    /// <summary>
    /// The dialog takes the back key when it opens, after the hint has; the hint takes it back, so that the key
    /// leaves the hint first, as a tap does, instead of answering the dialog beneath it.
    /// </summary>
    private static void KeepBackKey(Dialog dialog, TutorialControl? overlay)
    {
        if (overlay is not null)
        {
            dialog.OnOpened += (_, _) => overlay.OrNull()?.TakeBackKey();
        }
    }

    /// <summary>"+1.000.000" in bright yellow with a dark red outline, on the picture of the money offer.</summary>
    private static void AddBonus(KSprite art, int money, int layer)
    {
        var bonus = art.transform.AddControl<KText>("Bonus", new Vector3(0f, 30f, -4f), layer);
        bonus.Style(Fonts.Ralenta, 60, Palette.BrightYellow, "+" + Help.FormatMoney(money));
        bonus.Load();
        var label = bonus.Label!;
        label.Effect = TextLabel.TextEffect.Outline;
        label.OutlineSize = 3f;
        label.OutlineColor = Palette.DarkDialogRed;
    }
}
