using System.Numerics;
using Orvo;
using Valmora.Engine;

namespace Pellan;

/// <summary>A popup with a green Yes (Positive) on the right and a red No (Negative) on the left.</summary>
public class YesNoDialog : PopupDialog
{
    public KSlicedButton? YesButton;
    public KSlicedButton? NoButton;

    /// <summary>Builds the dialog on a new object named after the title; the caller hands it to the pool.</summary>
    public static YesNoDialog Create(string? title, string? text, string? art, bool isRed, DialogHandler? result, string? openSfx)
    {
        var dialog = new SceneObject(title ?? string.Empty).AddComponent<YesNoDialog>();
        dialog.Load(title, text, art, isRed, result, openSfx, slicedBack: false);
        dialog.Load();
        return dialog;
    }

    public override void Load()
    {
        YesButton = Answer("YesButton", new Vector3(130f, -263f, -0.1f), "GreenButton", Palette.Darkness, "Dialog.Yes", DialogResult.Positive);
        NoButton = Answer("NoButton", new Vector3(-130f, -263f, -0.1f), "RedButton", Color.White, "Dialog.No", DialogResult.Negative);
        base.Load();
    }

    private KSlicedButton Answer(string name, Vector3 at, string sprite, Color textColor, string textKey, DialogResult answer)
    {
        var button = Part<KSlicedButton>(name, transform, at);
        button.CollectionPath = Atlases.Dialogs;
        button.NormalSpritePath = sprite;
        button.FontPath = Fonts.Officina;
        button.FontSize = 40;
        button.TextColor = textColor;
        button.Text = LangLibrary.GetText(textKey);
        button.OnPressed += (_, _) => OnCloseHandler?.Invoke(answer);
        button.Load();
        button.Size = SMALL_BUTTON_SIZE;
        return button;
    }
}
