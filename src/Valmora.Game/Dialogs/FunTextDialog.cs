using System.Numerics;
using Pellan;
using Valmora.Engine;
using LangLibrary = Orvo.LangLibrary;

namespace Valmora.Game;

/// <summary>
/// The aftermath of an answer on a parchment: a title, the line itself and OK. Delayed news that moves money also
/// shows the sum, an income in dark gold with a plus, a loss in red.
/// </summary>
public sealed class FunTextDialog : BaseAnimationDialog
{
    private KSprite? _back;
    private KText? _title;
    private KText? _text;
    private KSlicedButton? _okButton;
    private KText? _money;

    public KSprite? Back => _back;

    public KText? Title => _title;

    public KText? Text => _text;

    public KSlicedButton? OkButton => _okButton;

    /// <summary>The money line of delayed news; none otherwise.</summary>
    public KText? Money => _money;

    public static FunTextDialog Create(string text, bool delayed, int cost, DialogHandler? result)
    {
        var dialog = new SceneObject("AnswerResult").AddComponent<FunTextDialog>();
        dialog.Load(text, delayed, cost, result);
        return dialog;
    }

    public void Load(string text, bool delayed, int cost, DialogHandler? result)
    {
        AddBack();
        AddTexts(text, delayed);
        AddOkButton();
        if (delayed && cost != 0)
        {
            AddMoney(cost);
        }

        OnCloseHandler += result;
        openSfx = Orvo.SoundManagerBase.GetClip(Audio.FunTextSfx);
        Load();
    }

    private void AddBack()
    {
        Layer = LAYER;
        _back = AddComponent<KSprite>();
        transform.LocalPosition = Vector3.Zero;
        _back.Load(Atlases.Dialogs, "AnswerResult");
    }

    private void AddTexts(string text, bool delayed)
    {
        var title = LangLibrary.GetText(delayed ? "AnswerResult.DelayedTitle" : "AnswerResult.Title");
        _title = transform.AddText("Title", new Vector3(0f, 145f, -2f), Fonts.Officina, 42, Palette.Darkness, title, layer: LAYER);
        _text = transform.AddText("Text", new Vector3(0f, -5f, -2f), Fonts.Officina, 32, Palette.Darkness, text, maxWidth: _back!.Size.X * 0.75f, layer: LAYER);
    }

    private void AddOkButton()
    {
        _okButton = DialogParts.Button<KSlicedButton>("OkButton", transform, new Vector3(0f, -175f, -0.1f), LAYER, "GreenButton", Palette.Darkness, LangLibrary.GetText("Dialog.Ok"), PopupDialog.SMALL_BUTTON_SIZE);
        _okButton.OnPressed += (_, _) => OnCloseHandler?.Invoke(DialogResult.Positive);
    }

    /// <summary>Makes room for the sum between the text and the button.</summary>
    private void AddMoney(int cost)
    {
        _title!.transform.LocalPosition += new Vector3(0f, 40f, 0f);
        _text!.transform.LocalPosition += new Vector3(0f, 45f, 0f);
        _okButton!.transform.LocalPosition += new Vector3(0f, -20f, 0f);
        var income = cost < 0;
        var sum = (income ? "+" : string.Empty) + Help.FormatMoney(-cost);
        _money = transform.AddText("Money", new Vector3(0f, -100f, -4f), Fonts.Ralenta, 48, income ? Palette.DarkGold : Palette.Red, sum, layer: LAYER);
    }
}
