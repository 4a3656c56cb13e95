/*
 * Builds the dialog that offers the next broker level, comparing both levels' income and capacity
 * above a priced button. Create is the way in: it loads the common dialog frame, then Build
 * reshapes the background and adds title, figures and button. That order matters, because
 * ShapeBack needs the loaded background and the stats labels hang on the Highlight sprite. The
 * player's choice goes to the handler passed to Create.
 */
using System.Globalization;
using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// The upgrade offer of the brokers' board: the next level's number, the current income and capacity beside the
/// next ones, and the spend button with the price in money.
/// </summary>
public sealed class BrokersBoardDialog : PurchaseDialog
{
    private const int StatsSpacing = 20;

    /// <summary>
    /// Unset until AddStats runs; parent of both stats columns and their icons.
    /// </summary>
    public KSprite Highlight = null!;
    private KText _title = null!;
    private KText _stats = null!;
    private KText _nextStats = null!;

    public static BrokersBoardDialog Create(BrokersBoard.Level current, BrokersBoard.Level next, DialogHandler? result)
    {
        var dialog = new SceneObject("BrokerUpgrade").AddComponent<BrokersBoardDialog>();
        // The sliced background is required: ShapeBack casts Back to KSlicedSprite.
        dialog.Load(null, null, null, isRed: true, result, openSfx: null, slicedBack: true);
        dialog.Build(current, next);
        return dialog;
    }

    /// <summary>
    /// An amount in its shortest exact form: whole millions as "KK", whole thousands as "K", else the plain amount,
    /// each in the money digits (1.300K).
    /// </summary>
    public static string ShortAmount(int amount)
    {
        // 2,000,000 gives "2KK", while 1,300,000 is no whole million and falls through to the
        // thousands. The lower bounds keep 0, which divides evenly too, from becoming "0KK" or
        // "0K".
        if (amount >= 1_000_000 && amount % 1_000_000 == 0)
            return Digits(amount / 1_000_000) + "KK";
        if (amount >= 1_000 && amount % 1_000 == 0)
            return Digits(amount / 1_000) + "K";
        return Digits(amount);
    }

    private void Build(BrokersBoard.Level current, BrokersBoard.Level next)
    {
        ShapeBack();
        AddTitle();
        AddStats(current, next);
        // The price is read from the current level, so each level holds the cost of leaving it.
        Load(PuchaseButton.Resource.Money, current.Upgrade, 1);
        Button?.transform.LocalPosition = new Vector3(0f, -150f, -0.1f);
    }

    private void ShapeBack()
    {
        var back = (KSlicedSprite)Back!;
        back.SetBorder(0.1f, 0.13592233f, 0.1f, 0.46879333f);
        back.Size = new Vector2(588f, 570f);
    }

    private void AddTitle()
    {
        // Levels count from 0 but show from 1, so the next level is the stored one plus 2: stored
        // 0 shows 2. It comes from the player, not from the arguments, so callers must pass the
        // levels that match.
        var number = (Player.RealPlayer.BrokerLevel + 2).ToString(CultureInfo.InvariantCulture);
        var text = Orvo.LangLibrary.GetText("Broker.UpgradeTitle") + " " + number;
        _title = transform.AddText("Title", new Vector3(-10f, 237f, -2f), Fonts.Officina, 40, Color.White, text);
        var at = _title.transform.LocalPosition;
        // Placed from the measured title width, so it stays left of the text in any language: a
        // width of 200 puts it at X -135.
        transform.AddSprite("TitleIcon", new Vector3(at.X - (_title.Size.X * 0.5f) - 25f, at.Y, -0.1f), Atlases.Gameplay, "BrokerUpgrade");
    }

    private void AddStats(BrokersBoard.Level current, BrokersBoard.Level next)
    {
        Highlight = transform.AddSprite("Highlight", new Vector3(0f, 45f, -0.1f), Atlases.Dialogs, "Highlight");
        Highlight.Color = Palette.DarkDialogRed;
        var now = Texts.Format("Broker.Stats", current.Income, ShortAmount(current.Capacity));
        _stats = StatsLabel("Stats", new Vector3(-240f, -4f, -2f), Color.White, now);
        // Bare values, one per line, to sit beside the two lines of the current stats.
        var later = next.Income.ToString(CultureInfo.InvariantCulture) + "\n" + ShortAmount(next.Capacity);
        _nextStats = StatsLabel("NewStats", new Vector3(130f, -4f, -2f), Palette.MoneyGreen, later);
        var icon = Highlight.transform.AddSprite("IncomeIcon", _nextStats.transform.LocalPosition + new Vector3(-15f, 25f, 0f), Atlases.Gameplay, "BrokerUpgradeParameter");
        // The position was copied from the label, whose Z is -2; only X and Y are wanted.
        icon.transform.LocalPosition = icon.transform.LocalPosition with { Z = -0.1f };
        var below = icon.transform.LocalPosition - new Vector3(0f, 50f, 0f);
        Highlight.transform.AddSprite("CapacityIcon", below, Atlases.Gameplay, "BrokerUpgradeParameter");
    }

    private KText StatsLabel(string name, Vector3 at, Color color, string text)
    {
        var label = Highlight.transform.AddText(name, at, Fonts.Officina, 32, color, text, horizontal: TextLabel.HorizontalAlignment.Left);
        // Both columns share this spacing, which keeps their rows level.
        label.Label!.SpacingY = StatsSpacing;
        return label;
    }

    private static string Digits(int amount) => amount.ToString("N0", Zarvik.Help.MoneyFormat);
}
