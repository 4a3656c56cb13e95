using System.Numerics;
using Orvo;
using Valmora.Engine;

namespace Pellan;

/// <summary>A popup with one OK button that answers Positive.</summary>
public class OkDialog : PopupDialog
{
    public KSpriteButton? OkButton;

    /// <summary>Builds the dialog on a new object named after the title; the caller hands it to the pool.</summary>
    public static OkDialog Create(string? title, string? text, string? art, bool isRed, DialogHandler? result, string? openSfx)
    {
        var dialog = new SceneObject(title ?? string.Empty).AddComponent<OkDialog>();
        dialog.Load(title, text, art, isRed, result, openSfx, slicedBack: false);
        dialog.Load();
        return dialog;
    }

    public override void Load()
    {
        OkButton = Part<KSpriteButton>("OkButton", transform, new Vector3(0f, -260f, -0.1f));
        OkButton.CollectionPath = Atlases.Dialogs;
        OkButton.NormalSpritePath = "GreenButton";
        OkButton.FontPath = Fonts.Officina;
        OkButton.FontSize = 40;
        OkButton.TextColor = Palette.Darkness;
        OkButton.Text = LangLibrary.GetText("Dialog.Ok");
        OkButton.OnPressed += (_, _) => OnCloseHandler?.Invoke(DialogResult.Positive);
        OkButton.Load();
        base.Load();
    }
}
