/*
 * Checks the order in which the dialog pool shows, sets aside and closes dialogs, and who receives
 * the back key meanwhile. Test dialogs record their answers, callbacks and openings, and a
 * CountingCatcher added before them counts the presses that get past them. Settle outlasts one
 * opening or exit, so a test looks at a resting state after it and at a moving one after a few
 * single steps. The last test uses the back key helper alone, without the pool.
 */
using Pellan;
using Valmora.Engine;
using Valmora.Testing;
using static Valmora.Presentation.Tests.DialogStage;

namespace Valmora.Presentation.Tests.Dialogs;

public sealed class DialogsPoolTests
{
    [Fact]
    public void Queued_dialogs_open_in_order_each_once_the_one_before_has_left() => Isolated.Run(static play =>
    {
        play.WithController();
        var first = TestDialog.Make("First");
        var second = TestDialog.Make("Second");
        Pool.ShowDialog(first);
        Pool.ShowDialog(second);
        play.Settle();
        Assert.Equal((true, false), (first.Visible, second.Visible));

        // One step after the tap the first dialog is still leaving, so the second may not show
        // yet.
        play.Tap(Centre).Step();
        Assert.False(second.Visible);
        play.Settle();

        Assert.True(first.IsDestroyed);
        Assert.Equal([DialogResult.Positive], first.Answers);
        Assert.Equal((1, 1), (first.Callbacks, first.Openings));
        Assert.True(second.Visible);
        Assert.Same(second, Pool.Current);
    });

    [Fact]
    public void The_back_key_does_nothing_while_a_dialog_opens_or_closes_and_gives_the_default_answer_when_open() => Isolated.Run(static play =>
    {
        play.WithController();
        var below = new CountingCatcher();
        BackButtonHelper.Instance.Add(below);
        var dialog = TestDialog.Make("Dialog");
        dialog.DefaultCloseAnswer = DialogResult.Negative;
        Pool.ShowDialog(dialog);
        // No time has passed since the dialog was handed in, so it cannot take the key. It does
        // not let it through either: the catcher below still counts 0 later on.
        play.Back();
        Assert.Empty(dialog.Answers);

        // The first press answers with the default. The second falls into the exit, where it
        // neither adds an answer nor reaches the catcher below.
        play.Settle().Back().Back();
        Assert.Equal([DialogResult.Negative], dialog.Answers);
        Assert.Equal(0, below.Presses);

        // Once the exit is over the dialog no longer holds the key, and the press goes to the
        // catcher below.
        play.Settle().Back();
        Assert.Equal(1, below.Presses);
        Assert.True(SceneController.Instance!.TouchEnabled);
        Assert.False(Pool.Camera.Active);
    });

    [Fact]
    public void An_urgent_dialog_sets_the_open_one_aside_which_comes_back_fast_when_it_is_answered() => Isolated.Run(static play =>
    {
        play.WithController();
        var below = new CountingCatcher();
        BackButtonHelper.Instance.Add(below);
        var aside = TestDialog.Make("Aside");
        var urgent = TestDialog.Make("Urgent");
        Pool.ShowDialog(aside);
        play.Settle();
        Pool.ShowDialogImmediate(urgent);
        play.Settle();
        // The dialog set aside is hidden but alive and unanswered, so that it can return.
        Assert.Equal((false, false, true), (aside.IsDestroyed, aside.Visible, urgent.Visible));

        // Three steps in, both are on the move: the old dialog returns while the urgent one is
        // still leaving, not after it.
        play.Tap(Centre).Step(3);
        Assert.True(aside.Visible);
        Assert.True(aside.Position.X > 0f, "the set-aside dialog comes back from the right");
        Assert.True(urgent.Position.X < 0f, "the urgent dialog leaves to the left");
        // A returning dialog treats the key like an opening one: no answer, and nothing passed
        // down, as the single press counted at the end confirms.
        play.Back();
        Assert.Empty(aside.Answers);
        play.Settle();
        Assert.True(urgent.IsDestroyed);
        // The urgent dialog was answered and is gone, yet its callback count stays 0; the one set
        // aside gets its single callback when it is answered itself.
        Assert.Equal(0, urgent.Callbacks);

        play.Tap(Centre).Settle().Back();
        Assert.Equal([DialogResult.Positive], aside.Answers);
        Assert.Equal(1, aside.Callbacks);
        Assert.Equal(1, below.Presses);
        Assert.Equal(0, Pool.Count);
    });

    [Fact]
    public void An_urgent_dialog_shown_over_one_already_leaving_waits_its_turn() => Isolated.Run(static play =>
    {
        play.WithController();
        var leaving = TestDialog.Make("Leaving");
        var urgent = TestDialog.Make("Urgent");
        Pool.ShowDialog(leaving);
        play.Settle().Tap(Centre);
        // The exit is already running when the flag is cleared, so the flag alone must not make
        // the pool take this dialog for an open one. Setting it aside now would bring back a
        // dialog that has been answered.
        leaving.isClosing = false;
        Pool.ShowDialogImmediate(urgent);
        play.Settle();

        Assert.True(leaving.IsDestroyed);
        Assert.Equal(1, leaving.Callbacks);
        Assert.Same(urgent, Pool.Current);
        // The urgent dialog began to open only after the other had left, so it needs a further
        // Settle before it can be tapped.
        play.Settle().Tap(Centre).Settle();
        Assert.Equal([DialogResult.Positive], urgent.Answers);
        Assert.True(SceneController.Instance!.TouchEnabled);
    });

    [Fact]
    public void The_first_dialog_waits_for_a_scene_switch_and_the_next_follow_in_order() => Isolated.Run(static play =>
    {
        // The new scene must be registered before the switch starts. It and the present scene each
        // get a root object of the same name.
        SceneFactories.Register("Next", static scene => scene.Adopt(new SceneObject(SceneTranslatorManager.ROOT_NAME)));
        play.WithController();
        _ = new SceneObject(SceneTranslatorManager.ROOT_NAME);
        SceneTranslatorManager.Instance.SwitchScene("Next", new LinearSceneTranslator(LinearSceneTranslator.Type.Left));
        var first = TestDialog.Make("First");
        var second = TestDialog.Make("Second");
        Pool.ShowDialog(first);
        Pool.ShowDialog(second);
        // Ten steps in, the transition is still running, and both dialogs are held back with none
        // current.
        play.Step(10);
        Assert.Null(Pool.Current);

        play.Until(() => !SceneTranslatorManager.Instance.TransitionInProgress, 2f);
        // The pool needs one more step after the transition to take up the first dialog.
        play.Step();
        Assert.Same(first, Pool.Current);
        play.Settle().Tap(Centre).Settle();
        Assert.Same(second, Pool.Current);
    });

    [Fact]
    public void A_dialog_handed_in_by_a_result_handler_opens_after_the_exit_with_a_new_shade() => Isolated.Run(static play =>
    {
        play.WithController();
        var first = TestDialog.Make("First");
        // The handler runs while the first dialog is being answered, so the follower is queued
        // before the exit has ended.
        first.OnCloseHandler += static _ => Pool.ShowDialog(TestDialog.Make("Follower"));
        Pool.ShowDialog(first);
        play.Settle();
        // The old shade is kept by reference because the new one has the same name; a search
        // afterwards would not tell them apart.
        var shade = EngineScenes.FindObject("Fade")!;
        play.Tap(Centre).Settle();

        Assert.True(shade.IsDestroyed);
        Assert.Equal("Follower", Pool.Current!.Name);
        Assert.NotNull(EngineScenes.FindObject("Fade"));
    });

    [Fact]
    public void A_destroyed_catcher_is_skipped_and_a_live_one_without_an_action_blocks_those_below() => Isolated.Run(static play =>
    {
        var below = new CountingCatcher();
        var helper = BackButtonHelper.Instance;
        helper.Add(below);
        var gone = TestDialog.Make("Gone");
        helper.Add(gone);
        // The dialog is destroyed without being freed from the helper, so a dead entry lies on
        // top. The press must pass over it to the live catcher.
        EngineObject.DestroyImmediate(gone.SceneObject);
        play.Step().Back();
        Assert.Equal(1, below.Presses);

        // This dialog was never shown, so it has no action for the key, but being alive it still
        // stops the press and the count stays 1.
        var opening = TestDialog.Make("Opening");
        helper.Add(opening);
        play.Back();
        Assert.Equal(1, below.Presses);
        // With both freed, further presses reach nobody and must do no harm.
        helper.Free(opening);
        helper.Free(below);
        play.Back().Back();
        Assert.Equal(1, below.Presses);
    });
}
