using System.Numerics;
using Pellan;
using Valmora.Engine;
using LangLibrary = Orvo.LangLibrary;

namespace Valmora.Game;

/// <summary>
/// The pause of the game screen: the music and sound switches over the question whether to abdicate. The red button
/// (Negative) says yes and ends the reign; the green one (Positive) and the back key (Cancel) only close it.
/// </summary>
public sealed class ExitGameDialog : YesNoDialog
{
    public KSprite? Highlight;
    public AudioControl? SoundSettings;

    public static ExitGameDialog Create(DialogHandler? result)
    {
        var dialog = new SceneObject(nameof(ExitGameDialog)).AddComponent<ExitGameDialog>();
        dialog.Load(null, LangLibrary.GetText("Exit.Text"), null, false, result, null, slicedBack: false);
        dialog.Load();
        return dialog;
    }

    public override void Load()
    {
        base.Load();
        DefaultCloseAnswer = DialogResult.Cancel;
        Title = transform.AddText("Title", new Vector3(0f, 285f, -2f), Fonts.Officina, 40, Palette.AlmostBlack, LangLibrary.GetText("Exit.Title"), layer: LAYER);
        AddSwitches();
        SwapCaptions();
    }

    private void AddSwitches()
    {
        Highlight = transform.AddControl<KSprite>("Highlight", new Vector3(0f, 120f, -0.1f), LAYER);
        Highlight.Color = Palette.DarkBack;
        Highlight.Load(Atlases.Dialogs, "Highlight");
        SoundSettings = AudioControl.Create(Atlases.Dialogs, -1f);
        SoundSettings.transform.SetParent(Highlight.transform, keepWorldPlacement: false);
        SoundSettings.transform.LocalPosition = new Vector3(0f, 0f, -0.1f);
        SoundSettings.Layer = LAYER;
    }

    /// <summary>The safe answer, staying, is the green one; the red one reads "Yes" to abdicating.</summary>
    private void SwapCaptions()
    {
        YesButton!.Text = LangLibrary.GetText("Dialog.No");
        NoButton!.Text = LangLibrary.GetText("Dialog.Yes");
        Text?.transform.LocalPosition += new Vector3(0f, 10f, 0f);
    }
}
