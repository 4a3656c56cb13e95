/*
 * Checks the ready-made popups, one with an OK button and one with yes and no: which parts Create
 * builds, where they stand, and which answer each button gives. Layout and colours are read
 * straight from the dialog. Answers need the pool: the dialog is shown, left to settle, tapped by
 * button name and left to close, and its handler records the result.
 */
using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;
using static Valmora.Presentation.Tests.DialogStage;

namespace Valmora.Presentation.Tests.Dialogs;

public sealed class DialogKindsTests
{
    [Fact]
    public void An_ok_dialog_without_title_or_art_still_has_its_button_which_answers_positive() => Isolated.Run(static play =>
    {
        // The language has to be started before a dialog is built, because Create is handed
        // finished texts and the asserts expect English ones.
        Texts.StartEnglish();
        play.WithController();
        DialogResult? answer = null;
        var dialog = OkDialog.Create(string.Empty, LangLibrary.GetText("NoMoney.Text"), null, false, r => answer = r, null);
        Pool.ShowDialog(dialog);
        play.Settle();

        Assert.Null(dialog.TitleBack);
        Assert.Null(dialog.Title);
        Assert.Null(dialog.Art);
        // The button keeps this place although no title or art was built.
        Assert.Equal(new Vector3(0f, -260f, -0.1f), dialog.OkButton!.transform.LocalPosition);
        Assert.Equal("OK", dialog.OkButton.Text);
        Assert.Equal(Dialog.LAYER, dialog.OkButton.Layer);
        // No opening sound was given, so the usual one is used; the plague popup below brings its
        // own.
        Assert.Equal(Audio.DialogAnimationInSfx, dialog.openSfx!.Name);
        play.Tap("OkButton").Settle();
        Assert.Equal(DialogResult.Positive, answer);
        Assert.Equal(Audio.DialogAnimationOutSfx, dialog.closeSfx!.Name);
    });

    [Fact]
    public void A_red_popup_has_the_red_back_and_white_text_under_a_dark_title() => Isolated.Run(static play =>
    {
        Texts.StartEnglish();
        play.WithController();
        var dialog = OkDialog.Create(LangLibrary.GetText("Plague.Title"), LangLibrary.GetText("Plague.Text"), "Plague", true, null, Audio.PlagueEventSfx);

        // This dialog is never shown: back, colours, wrapping width and sound are all set by
        // Create.
        Assert.Equal("BackRed", dialog.Back!.SpriteName);
        Assert.Equal(Color.White, dialog.Text!.Color);
        Assert.Equal(Palette.Darkness, dialog.Title!.Color);
        // The text wraps at nine tenths of the back, so a back 600 wide would leave it 540.
        Assert.Equal(0.9f * dialog.Back.Size.X, dialog.Text.MaxWidth, 3);
        Assert.Equal(Audio.PlagueEventSfx, dialog.openSfx!.Name);
        Assert.Equal("Plague!", dialog.Name);
    });

    [Fact]
    public void Yes_and_no_answer_positive_and_negative_and_the_close_button_gives_the_default() => Isolated.Run(static play =>
    {
        Texts.StartEnglish();
        play.WithController();
        var answers = new System.Collections.Generic.List<DialogResult>();
        // Each button needs a new dialog, as an answer closes it. All three report to one list, so
        // the order of the names here is the order of the expected answers.
        foreach (var button in (string[])["YesButton", "NoButton", "CloseButton"])
        {
            var dialog = YesNoDialog.Create(LangLibrary.GetText("Exit.Title"), LangLibrary.GetText("Exit.Text"), null, false, answers.Add, null);
            // The close button is added by a call of its own and gives the default answer, which
            // is Cancel because nothing here changes it.
            dialog.LoadCloseButton(Palette.Darkness);
            Assert.Equal(PopupDialog.SMALL_BUTTON_SIZE, dialog.YesButton!.Size);
            Assert.Equal(new Vector3(-130f, -263f, -0.1f), dialog.NoButton!.transform.LocalPosition);
            Assert.Equal(new Vector3(229f, 310.5f, -0.1f), dialog.CloseButton!.transform.LocalPosition);
            Pool.ShowDialog(dialog);
            // The first Settle brings the button to its resting place before the tap; the second
            // lets the dialog leave before the next one is shown.
            play.Settle().Tap(button).Settle();
        }

        Assert.Equal([DialogResult.Positive, DialogResult.Negative, DialogResult.Cancel], answers);
    });
}
