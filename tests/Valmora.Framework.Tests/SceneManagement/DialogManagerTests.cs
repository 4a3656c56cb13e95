/*
 * Follows dialog requests through DialogManager: a request is queued or opened with priority, its
 * scene loads and animates in, and closing it plays it out and sends a result to the request's
 * callback. Screens and callbacks write to the shared Screens.Journal, so the order of its lines
 * is the main evidence. Every test calls Dialogs.Start first, which registers the dialog scenes
 * and gives the manager its shade. Opened scenes get numbered names such as Ask_01, and play.Until
 * runs frames until its condition holds.
 */
using System;
using System.Collections.Generic;
using Calvex;
using Orvo;
using Valmora.Engine;
using Valmora.Engine.Audio;
using Valmora.Testing;

namespace Valmora.Framework.Tests.SceneManagement;

public sealed class DialogManagerTests
{
    [Fact]
    public void A_queued_dialog_opens_when_the_one_on_screen_has_closed_and_the_shade_spans_both()
    {
        Isolated.Run(static play =>
        {
            var manager = Dialogs.Start();
            manager.QueueDialog(Dialogs.Ask("Ask"));
            play.Until(() => Screens.Journal.Contains("Ask shown"));
            manager.QueueDialog(Dialogs.Ask("Ask"));
            // The total counts the dialog on screen as well as the one still waiting.
            Assert.Equal(2, manager.TotalDialogs);
            Assert.True(manager.Shade!.IsShown);

            Screens.Root<JournalDialog>("Ask_01").Close(Dialog.RES_POSITIVE);
            // Waits on the number of lines, because "Ask shown" is already in the journal from the
            // first dialog and would end the wait at once.
            play.Until(() => Screens.Journal.Count >= 4);
            Assert.Equal(["Ask shown", "Ask ends", "Ask answered POSITIVE", "Ask shown"], Screens.Journal);
            // The first dialog's scene is gone by the time the second is shown, so only one is
            // loaded. The shade stays up across the change.
            Assert.Single(Scenes.Loaded, s => s.Name.StartsWith("Ask", StringComparison.Ordinal));
            Assert.True(manager.Shade.IsShown);

            // The back key closes the dialog with the result CANCELED. With nothing left in the
            // queue, the shade goes too and touch is on again.
            play.Back();
            play.Until(() => Screens.Journal.Count >= 6);
            Assert.Equal("Ask answered CANCELED", Screens.Journal[^1]);
            Assert.False(manager.Shade.IsShown);
            Assert.Equal(0, manager.TotalDialogs);
            Assert.True(Game.Instance!.ActiveTouch);
        });
    }

    [Fact]
    public void A_priority_dialog_hides_the_one_on_screen_which_comes_back_when_it_closes()
    {
        Isolated.Run(static play =>
        {
            var manager = Dialogs.Start();
            manager.QueueDialog(Dialogs.Ask("Ask"));
            play.Until(() => Screens.Journal.Contains("Ask shown"));
            var ask = Screens.Root<JournalDialog>("Ask_01");

            // OpenDialog does not wait for the dialog on screen. That one is deactivated but stays
            // loaded and has not answered yet.
            manager.OpenDialog(Dialogs.Ask("Urgent"));
            play.Until(() => Screens.Journal.Contains("Urgent shown"));
            Assert.False(ask.SceneObject.Active);
            Assert.True(manager.Shade!.IsShown);

            Screens.Root<JournalDialog>("Urgent_01").Close(Dialog.RES_NEGATIVE);
            play.Until(() => Screens.Journal.Count >= 5);
            // "Ask shown" appears twice with no "Ask ends" between, which proves that the dialog
            // was hidden and shown again, not closed and reopened.
            Assert.Equal(["Ask shown", "Urgent shown", "Urgent ends", "Urgent answered NEGATIVE", "Ask shown"], Screens.Journal);
            Assert.True(ask.SceneObject.Active);
            Assert.Equal(1f, ask.SceneObject.Scene.Find("Panel")!.Transform.LocalScale.X);
        });
    }

    [Fact]
    public void Cancelled_requests_never_open_and_answer_only_when_asked_to()
    {
        Isolated.Run(static play =>
        {
            var manager = Dialogs.Start();
            manager.QueueDialog(Dialogs.Ask("Ask"));
            var silent = Dialogs.Ask("Quiet");
            var answered = Dialogs.Ask("Loud");
            manager.QueueDialog(silent);
            manager.QueueDialog(answered);
            // This last request is left alone, so its appearance shows that the queue moves past
            // the two cancelled ones.
            manager.QueueDialog(Dialogs.Ask("Loud"));
            silent.CancelDialog(invokeResult: false);
            answered.CancelDialog(invokeResult: true);
            play.Until(() => Screens.Journal.Contains("Ask shown"));

            // Closing without results leaves no "Ask answered" line. The cancelled request answers
            // only now, when its turn in the queue comes, and not at the moment it was cancelled.
            manager.CloseAll("Ask", invokeResults: false);
            play.Until(() => Screens.Journal.Contains("Loud shown"));
            Assert.Equal(["Ask shown", "Ask ends", "nobody answered CANCELED", "Loud shown"], Screens.Journal);
            Assert.Null(Scenes.Find("Quiet_01"));
        });
    }

    [Fact]
    public void Without_a_sound_manager_default_sounds_are_drawn_and_skipped()
    {
        Isolated.Run(static play =>
        {
            var manager = Dialogs.Start();
            // The defaults must be set before the request is built, because its transition already
            // holds a sound afterwards. One clip in each list makes the draw predictable.
            Game.DefaultDialogOpenSfxs = [AudioClip.Silent("open")];
            Game.DefaultDialogCloseSfxs = [AudioClip.Silent("close")];
            var intention = Dialogs.Ask("Ask");
            Assert.Equal("open", intention.InTransition!.Sfx!.Name);
            Assert.Null(new DialogIntention<ImmediateSceneTransition, ImmediateSceneTransition>("Ask", null, null, "", null, null, "", "").InTransition!.Sfx);

            manager.QueueDialog(intention);
            play.Until(() => Screens.Journal.Contains("Ask shown"));
            Screens.Root<JournalDialog>("Ask_01").Close();
            play.Until(() => Screens.Journal.Contains("Ask answered CANCELED"));
            Assert.Null(SoundManager.Instance);
        });
    }

    [Fact]
    public void The_shade_shows_and_hides_once_and_a_dialog_without_transitions_fails()
    {
        Isolated.Run(static play =>
        {
            // Start leaves the shade inactive, so the first Show has work to do. Show and Hide
            // return true only when they change the state.
            var shade = Dialogs.Start().Shade!;
            Assert.True(shade.Show());
            Assert.False(shade.Show());
            Assert.True(shade.Hide());
            Assert.False(shade.Hide());

            var dialog = new SceneObject("Lost").AddComponent<JournalDialog>();
            // Close does nothing while the dialog has no request. Once it has one, at least one
            // transition is needed to play the dialog out, or the close throws.
            dialog.Close("ignored without a request");
            dialog.Intention = new DialogIntention { Name = "Lost" };
            var error = Assert.Throws<NullReferenceException>(() => dialog.Close(Dialog.RES_POSITIVE));
            Assert.Equal("Missed bouth transitions in 'Lost' dialog. Something went defenitely NOT right!", error.Message);
        });
    }

    [Fact]
    public void A_screen_opens_a_framework_dialog_through_its_shortcut()
    {
        Isolated.Run(static play =>
        {
            Dialogs.Start();
            Screens.Register<JournalScreen>("Menu", animated: false);
            SceneManager.Instance!.LoadScene(new ImmediateSceneTransition("Menu", null, null, null, false));
            // The screen must be loaded before its root can be fetched and asked to open the
            // dialog.
            play.Until(() => Scenes.Find("Menu_01") is not null);
            Screens.Root<JournalScreen>("Menu_01").OpenDialog("Ask");
            play.Until(() => Screens.Journal.Contains("Ask shown"));
            Assert.Equal(Game.DialogsDepthShift, Screens.Root<JournalDialog>("Ask_01").Canvas!.PlaneDistance);
        });
    }

    private static class Dialogs
    {
        /// <summary>The dialog manager on the core object with a shade, and dialog scenes of several names.</summary>
        public static DialogManager Start()
        {
            foreach (var name in new List<string> { "Ask", "Urgent", "Quiet", "Loud" })
            {
                Screens.Register<JournalDialog>(name);
            }

            var manager = DialogManager.Instance!;
            manager.Shade = new SceneObject("Shade", manager.Transform).AddComponent<DialogShade>();
            // Starts hidden, so that the shade appears only when a dialog calls for it.
            manager.Shade.SceneObject.SetActive(false);
            return manager;
        }

        /// <summary>
        /// Each request reports to Answered, and a dialog closed without a result answers CANCELED.
        /// </summary>
        public static DialogIntention Ask(string name) =>
            new DialogIntention<AnimationInTransition, AnimationOutTransition>(name, null, Answered, Dialog.RES_CANCELED, null, null, null, null);

        /// <summary>
        /// A request cancelled before its dialog existed answers with a null sender, which is
        /// written as "nobody".
        /// </summary>
        private static void Answered(Dialog? sender, string result) =>
            Screens.Journal.Add($"{sender?.Intention?.Name ?? "nobody"} answered {result}");
    }
}
