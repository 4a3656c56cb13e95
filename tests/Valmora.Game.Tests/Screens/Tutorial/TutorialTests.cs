/*
 * Drives the tutorial overlay through its life: steps are queued on TutorialControl.Instance, a
 * tap or Back leaves the one on show, and the overlay closes when none is left. Callbacks append
 * to a list or set a flag, which lets the tests check how often and in what order they ran. State
 * is read at chosen moments of the animations, so the waits are part of what is tested: change an
 * animation's length and they must change with it.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Game.Tests.Screens.ModalDialogs;
using Valmora.Testing;
using Xunit;
using static Valmora.Game.Tests.Screens.ModalDialogs.DialogsStage;

namespace Valmora.Game.Tests.Screens.Tutorial;

public sealed class TutorialTests
{
    /// <summary>The tutor springs up in 0.5 s and the cloud opens in 0.5 s more.</summary>
    private const float Opening = 1.05f;

    [Fact]
    public void Queued_steps_show_one_after_another_behind_the_same_tutor_and_each_callback_runs_once() => Isolated.Run(static play =>
    {
        play.Begin();
        var calls = new List<string>();
        var overlay = TutorialControl.Instance;
        // Two steps are queued before any time passes. Once the first is on show, Steps holds a
        // single entry, so a step leaves the queue when it is shown.
        overlay.AddStep("First", () => calls.Add("first"));
        overlay.AddStep("Second", () => calls.Add("second"));
        play.Wait(Opening);
        var first = overlay.Cloud!;
        Assert.Equal("First", Words(first));
        Assert.Single(overlay.Steps);
        var man = play.Find("Man");
        Assert.Equal(new Vector2(Zarvik.Help.TargetScreenMax.X, Zarvik.Help.TargetScreenZero.Y), new Vector2(man.Transform.Position.X, man.Transform.Position.Y));
        // A smaller Z is nearer the viewer here, hence the less-than.
        Assert.True(man.Transform.Position.Z < QuestControl.TouchZ, "the tutor stands in front of the quest card's tab");

        // Brackets the callback in time: it has not run 1.3 s after the tap but has by 1.45 s,
        // when the second cloud is already in place.
        play.Tap(Centre).Wait(1.3f);
        Assert.Empty(calls);
        play.Wait(0.15f);
        Assert.Equal(["first"], calls);
        Assert.NotSame(first, overlay.Cloud);
        Assert.Equal("Second", Words(overlay.Cloud!));
        Assert.Same(man, play.Find("Man"));

        // The 0.6 s lets the second cloud finish opening. With no step left, Back closes the
        // overlay and runs the callback without the long delay seen above; the further Back and
        // tap arrive during closing and must not run it again.
        play.Wait(0.6f).Back();
        Assert.True(overlay.IsClosing);
        play.Back().Tap(Centre);
        Assert.Equal(["first", "second"], calls);
        play.Wait(1f);
        Assert.False(overlay.IsAlive());
        Assert.Equal(["first", "second"], calls);
    });

    [Fact]
    public void A_step_that_arrives_while_the_overlay_closes_opens_a_fresh_overlay_once_it_has_closed() => Isolated.Run(static play =>
    {
        play.Begin();
        var calls = new List<string>();
        var first = TutorialControl.Instance;
        first.AddStep("Report", () => calls.Add("report"));
        play.Wait(Opening).Tap(Centre);
        Assert.True(first.IsClosing);

        // The closing overlay is still the Instance when this step arrives, and remains so 0.5 s
        // later. The step is kept meanwhile and appears on a new overlay, which then needs its own
        // Opening time.
        TutorialControl.Instance.AddStep("Overflow", () => calls.Add("overflow"));
        play.Wait(0.5f);
        Assert.Same(first, TutorialControl.Instance);
        play.Wait(0.5f + Opening);
        var second = TutorialControl.Instance;
        Assert.NotSame(first, second);
        Assert.Equal("Overflow", Words(second.Cloud!));
        play.Tap(Centre).Wait(1f);
        Assert.Equal(["report", "overflow"], calls);
        Assert.False(second.IsAlive());
    });

    [Fact]
    public void A_step_queued_by_the_callback_of_the_last_step_is_shown_and_its_callback_drives_on() => Isolated.Run(static play =>
    {
        play.Begin();
        var gameOver = false;
        var overlay = TutorialControl.Instance;
        // The callback of the last step adds to the queue while the overlay is about to run out of
        // steps. The same overlay must carry on, because a game over that waits on the second
        // callback would otherwise not be reached.
        overlay.AddStep("Empty treasury", () => TutorialControl.Instance.AddStep("Next time", () => gameOver = true));
        play.Wait(Opening).Tap(Centre).Wait(1.4f + 0.6f);
        Assert.Same(overlay, TutorialControl.Instance);
        Assert.Equal("Next time", Words(overlay.Cloud!));
        play.Tap(Centre).Wait(1f);
        Assert.True(gameOver);
        Assert.False(overlay.IsAlive());
    });

    [Fact]
    public void The_hand_of_a_step_shrinks_away_when_it_is_left_for_another_but_the_last_one_stays() => Isolated.Run(static play =>
    {
        play.Begin();
        var overlay = TutorialControl.Instance;
        overlay.AddStep("Money", null, new Vector3(200f, 1000f, -6f));
        overlay.AddStep("Turns", null, new Vector3(400f, 1000f, -6f), flipHand: true);
        play.Wait(Opening);
        var money = TutorialHand.Instance!;
        Assert.Equal(Vector3.One, money.Scale);
        // Waits out the change of step, about 1.5 s, and then the 0.6 s in which the new cloud and
        // hand settle.
        play.Tap(Centre).Wait(1.5f + 0.6f);
        Assert.False(money.IsAlive());
        var turns = TutorialHand.Instance!;
        Assert.NotSame(money, turns);
        // flipHand shows as a negative Y scale on the hand's sprite.
        Assert.Equal(-1f, turns.Sprite!.Scale.Y);
        play.Tap(Centre).Wait(1.5f);
        Assert.False(overlay.IsAlive());
        Assert.True(turns.IsAlive());
        // The surviving hand goes on bobbing above its given height of 1000, by up to 20 units;
        // the extra 0.01 allows for float rounding.
        Assert.InRange(turns.transform.Position.Y, 1000f, 1020.01f);
    });

    [Fact]
    public void A_long_text_wraps_at_four_fifths_of_the_screen_and_the_cloud_grows_to_hold_it() => Isolated.Run(static play =>
    {
        play.Begin();
        var overlay = TutorialControl.Instance;
        // The shorter text goes first to give a cloud size against which the wrapped one is
        // compared.
        overlay.AddStep(Text("Tutorial.Audience"));
        overlay.AddStep(Text("Tutorial.Welcome"));
        play.Wait(Opening);
        var small = overlay.Cloud!.Size;
        play.Tap(Centre).Wait(1.4f + 0.6f);
        var large = overlay.Cloud!.Size;
        var wrap = Zarvik.Help.TargetScreenSize.X * 0.8f;
        var text = ((KText)overlay.Cloud.Content!).Size;
        // The lower bound, 0.64 of the screen's width, shows that the text really filled its
        // lines; the upper one is the wrap width.
        Assert.InRange(text.X, wrap * 0.8f, wrap);
        Assert.Equal(text.X + (2f * 80f * TalkCloud.BORDER), large.X, 2);
        Assert.True(large.Y > small.Y + 30f, $"{large.Y} against {small.Y}");
        // The cloud's left edge is its X less its width, so this cloud is placed by its right
        // side.
        Assert.True(overlay.Cloud.transform.Position.X - large.X >= Zarvik.Help.TargetScreenZero.X, "the cloud stays on the screen");
    });

    [Fact]
    public void The_overlay_and_the_hand_refuse_to_load_without_a_step() => Isolated.Run(static play =>
    {
        play.Begin();
        var overlay = new SceneObject("Tutor").AddComponent<TutorialControl>();
        var hand = new SceneObject("Hand").AddComponent<TutorialHand>();
        // Load is called directly on components made by hand, bypassing AddStep, which otherwise
        // supplies the parameters.
        Assert.Equal("Loading TutorialControl without parameters doesn't supported!", Assert.Throws<NotSupportedException>(overlay.Load).Message);
        Assert.Equal("Loading TutorialControl without parameters doesn't supported!", Assert.Throws<NotSupportedException>(hand.Load).Message);
    });

    private static string Words(TalkCloud cloud) => ((KText)cloud.Content!).Text;
}
