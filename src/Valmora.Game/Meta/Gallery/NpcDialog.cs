using System.Globalization;
using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// A historic person's dialog: the bust, the name and who the person was. At a first meeting it says the person
/// joins the gallery and pays the bonus in star coins once it has opened; met persons pay nothing. The payment
/// also marks the person as met (<see cref="Meet"/>), so that a reign saved between the payment and the player's
/// answer does not show the first meeting, and pay it, again.
/// </summary>
public sealed class NpcDialog : OkDialog
{
    private const float ArtRaise = 170f;
    private const float TextRaise = 40f;

    private int _npc;
    private bool _npcUnlocked;
    private GainInFlight? _bonus;
    private KSprite? _crystals;

    public static NpcDialog Create(int npc, DialogHandler? result)
    {
        var dialog = new SceneObject("NpcDialog").AddComponent<NpcDialog>();
        dialog.SetCustomArtAtlas(Atlases.NPC);
        dialog._npc = npc;
        dialog._npcUnlocked = Player.RealPlayer.GetNpcUnlocked(npc);
        var id = npc.ToString(CultureInfo.InvariantCulture);
        var text = dialog._npcUnlocked ? "Person.About" + id : "Persons.NewText";
        dialog.Load(Orvo.LangLibrary.GetText("Person." + id), Orvo.LangLibrary.GetText(text), id, false, result, Audio.HistoricalFigureSfx, false);
        dialog.Load();
        return dialog;
    }

    public override void Load()
    {
        base.Load();
        Art?.transform.LocalPosition += new Vector3(0f, ArtRaise, 0f);
        if (!_npcUnlocked)
            AddBonus();
    }

    /// <summary>The star-coin bundle with its "+3"; the coins fly to the counter when the dialog stands open.</summary>
    private void AddBonus()
    {
        Text?.transform.LocalPosition += new Vector3(0f, TextRaise, 0f);
        _crystals = transform.AddSprite("Crystals", new Vector3(0f, -165f, -0.1f), Atlases.Dialogs, "tokensBundle1");
        var count = _crystals.transform.AddText("Count", new Vector3(50f, 0f, -4f), Fonts.Ralenta, 42, Palette.Blue, GameConst.NPC_BONUS.ToString("+0", CultureInfo.InvariantCulture), horizontal: TextLabel.HorizontalAlignment.Left);
        count.Layer = LAYER;
        OnOpened += (_, _) => PayBonus();
    }

    /// <summary>Marks the person as met and advances the achievements of meetings; a person met already counts nothing.</summary>
    public static void Meet(int npc)
    {
        var player = Player.RealPlayer;
        if (player.GetNpcUnlocked(npc))
            return;
        player.SetNpcUnlocked(npc);
        AchievementProgress.IncreaseBy("Explorer", 1);
        AchievementProgress.IncreaseBy("Collector", 1);
    }

    /// <summary>A dialog closed while its coins still fly pays them now, before the answer marks the person met.</summary>
    protected override void OnClosing(DialogResult result)
    {
        _bonus?.Land();
        base.OnClosing(result);
    }

    /// <summary>The bonus is paid, and the person met, once: at the first coin's landing, the close or a pause.</summary>
    private void PayBonus()
    {
        var from = _crystals!.transform.Position - new Vector3(0f, 0f, 5f);
        var to = Gameplay.Instance?.CoinsPosition ?? Vector3.Zero;
        _bonus = GainInFlight.Start(PayAndMeet);
        MoneyPuff.Show(MoneyPuff.Types.Crystals, GameConst.NPC_BONUS, from, to, 0f, _bonus.Land, LAYER, 0);
    }

    private void PayAndMeet()
    {
        Player.RealPlayer.StarCoins += GameConst.NPC_BONUS;
        Meet(_npc);
    }
}
