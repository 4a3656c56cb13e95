/*
 * Builds a column of title, reason rows and OK button on a sliced back, sized to fit once the
 * column is complete. GameOverDialog puts it on a container inside itself, calls Load with the
 * reason and a handler, sets Callback to destroy that container, then calls AnimateIn. Load adds
 * the parts top to bottom, lays them out and ends with the inherited Load.
 */
using System.Globalization;
using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;
using DialogHandler = Pellan.DialogHandler;

namespace Valmora.Game;

/// <summary>The five ways to lose a reign, the current one highlighted, with an OK button; shown inside the ending dialog.</summary>
public sealed class LostReasonDialog : BaseAnimationDialog
{
    /// <summary>
    /// The loop index serves as the GameEnding number and as the text key suffix,
    /// "Revolution.Reason0" to "Revolution.Reason4", so enum order, texts and this count must
    /// change together. A reason numbered outside 0 to 4 highlights no row.
    /// </summary>
    private const int ReasonCount = 5;
    private const float BackWidth = 588f;

    private KSlicedSprite _back = null!;
    private StackPanel _panel = null!;
    private KText _title = null!;
    private KSpriteButton _okButton = null!;

    /// <summary>Builds the list; <paramref name="result"/> hears the answer after the dialog's own closing.</summary>
    public void Load(GameEnding reason, DialogHandler result)
    {
        OnCloseHandler += result;
        Layer = LAYER;
        AddBack();
        AddTitle();
        for (var i = 0; i < ReasonCount; i++)
            AddReason(i, i == (int)reason);
        AddOkButton();
        // Runs after every child is in the panel, because the back's height is taken from the
        // finished column.
        LayOut();
        Load();
    }

    /// <summary>The row of reason <paramref name="i"/> (the order of <see cref="GameEnding"/>).</summary>
    public KSprite? Row(int i) => _panel[i + 1] as KSprite;

    private void AddBack()
    {
        _back = transform.AddControl<KSlicedSprite>("Back", Vector3.Zero, LAYER);
        _back.Load(Atlases.Dialogs, "Back");
        _panel = _back.transform.AddControl<StackPanel>("Panel", new Vector3(0f, 0f, -0.1f), LAYER);
        _panel.Offset = 10;
    }

    private void AddTitle()
    {
        _title = _panel.transform.AddControl<KText>("Title", Vector3.Zero, LAYER);
        Style(_title, 40, Palette.Darkness, LangLibrary.GetText("Revolution.ReasonTitle"));
        _title.Load();
        // The title goes in before the rows, which is why Row reads index i + 1: reason 0 is at 1,
        // reason 4 at 5.
        _panel.AddChild(_title, -1);
    }

    private void AddReason(int i, bool current)
    {
        var row = _panel.transform.AddControl<KSprite>("Item" + i.ToString(CultureInfo.InvariantCulture), Vector3.Zero, LAYER);
        row.Load(Atlases.Dialogs, current ? "StorePanelVideo" : "StorePanel");
        var text = row.transform.AddControl<KText>("Text", new Vector3(0f, 0f, -0.1f), LAYER);
        Style(text, 30, current ? Color.White : Palette.AlmostBlack, LangLibrary.GetText("Revolution.Reason" + i.ToString(CultureInfo.InvariantCulture)));
        // Read after the row's sprite is loaded, so the wrap follows its width: a row 500 wide
        // wraps at 450.
        text.MaxWidth = 0.9f * row.Size.X;
        text.Load();
        _panel.AddChild(row, -1);
    }

    private void AddOkButton()
    {
        _okButton = _panel.transform.AddControl<KSpriteButton>("OkButton", Vector3.Zero, LAYER);
        _okButton.CollectionPath = Atlases.Dialogs;
        _okButton.NormalSpritePath = "GreenButton";
        _okButton.FontPath = Fonts.Officina;
        _okButton.FontSize = 40;
        _okButton.TextColor = Palette.Darkness;
        _okButton.Text = "OK";
        // GameOverDialog's handler ignores this result and closes the ending dialog with Cancel.
        _okButton.OnPressed += (_, _) => InvokeClosing(DialogResult.Positive);
        _okButton.Load();
        _panel.AddChild(_okButton, -1);
    }

    /// <summary>The title and the button stand a little apart from the rows; the back fits the column.</summary>
    private void LayOut()
    {
        // Sorting comes first so that the 10-unit shifts start from the stacked positions.
        _panel.Sort();
        _title.transform.LocalPosition += new Vector3(0f, 10f, 0f);
        _okButton.transform.LocalPosition -= new Vector3(0f, 10f, 0f);
        _back.Size = new Vector2(BackWidth, _panel.Size.Y + 100f);
    }

    /// <summary>
    /// Only sets properties; callers load the label afterwards.
    /// </summary>
    private static void Style(KText label, int size, Color color, string text)
    {
        label.FontPath = Fonts.Officina;
        label.FontSize = size;
        label.Color = color;
        label.Text = text;
    }
}
