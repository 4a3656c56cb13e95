/*
 * Drives the HUD's central button through type switches, hides, shows and presses, and checks the
 * type, sprite, place and side buttons it ends with. WithHudWorld has to run before
 * AddCentralButton, because the button is hung on the screen object that call creates and keeps in
 * a static property. Flips take time, so a test starts one and waits FlipsDone before reading the
 * settled state, or waits only 0.1 seconds to act in the middle of one. Actions append to a list,
 * which shows both their order and how often they ran. The consul tests hand dialog answers
 * straight to the button.
 */
using System;
using System.Collections.Generic;
using Pellan;
using Valmora.Game.Tests.Data.Achievements;
using Valmora.Testing;
using Xunit;
using static Valmora.Game.Tests.Screens.Hud.HudStage;

namespace Valmora.Game.Tests.Screens.Hud;

public sealed class CentralButtonTests
{
    [Fact]
    public void The_audience_row_grows_a_castle_button_from_the_castle_step_on() => Isolated.Run(static play =>
    {
        play.WithHudWorld();
        // Turn 4 is the last before the castle step and turn 5 the first with it, so the pair pins
        // the threshold. Two buttons stand at -90 and 90; with the castle between them the row
        // widens to -150, 0 and 150.
        foreach (var (turns, castle, galleryX, centralX) in (ReadOnlySpan<(int, bool, float, float)>)[(4, false, -90f, 90f), (5, true, -150f, 150f)])
        {
            GameSession.Current.Turns = turns;
            var button = AddCentralButton();

            button.SetType(CentralButton.Types.Stuff, null);
            play.Wait(FlipsDone);

            // AddCentralButton leaves the button folded to width 0, so a scale of 1 proves that
            // the flip opened it fully.
            Assert.Equal((CentralButton.Types.Stuff, "BrokerButton", centralX, 1f), (button.Type, button.SpriteName(), button.LocalX(), button.Scale.X));
            Assert.Equal((true, galleryX, 1f), (button.GalleryButton.SceneObject.Active, button.GalleryButton.LocalX(), button.GalleryButton.Scale.X));
            // The castle button's x is 0 in both passes: it holds the middle of the row whether it
            // is active or not.
            Assert.Equal((castle, 0f), (button.CastleButton.SceneObject.Active, button.CastleButton.LocalX()));
            Assert.False(button.IsFlipping);

            button.SetType(CentralButton.Types.Consul, null);
            play.Wait(FlipsDone);
            Assert.Equal((CentralButton.Types.Consul, "ConsulButton", 0f), (button.Type, button.SpriteName(), button.LocalX()));
            // The "or" under Assert.False demands that both side buttons are gone; Consul stands
            // alone, which is why the button is back at x 0.
            Assert.False(button.GalleryButton.SceneObject.Active || button.CastleButton.SceneObject.Active);
            Assert.True(button.SceneObject.Transform.Find("StatusBack")!.SceneObject.Active);
        }
    });

    [Fact]
    public void A_repeated_switch_is_ignored_and_a_show_with_a_type_always_runs_its_action() => Isolated.Run(static play =>
    {
        play.WithHudWorld();
        var button = AddCentralButton();
        var ran = new List<string>();

        button.SetType(CentralButton.Types.Stuff, () => ran.Add("stuff"));
        play.Wait(0.1f);
        // The repeat arrives 0.1 seconds into the first flip. Its action must be dropped and not
        // queued, so the list still holds one entry after the wait.
        button.SetType(CentralButton.Types.Stuff, () => ran.Add("stuff again"));
        play.Wait(FlipsDone);
        Assert.Equal(["stuff"], ran);

        button.Hide(() => ran.Add("hidden"));
        play.Wait(FlipsDone);
        Assert.False(button.SceneObject.Active);
        // Hiding deactivates the object but keeps its type.
        Assert.Equal(CentralButton.Types.Stuff, button.Type);

        button.Show(CentralButton.Types.Consul, () => ran.Add("consul"));
        play.Wait(FlipsDone);
        // The button is already visible as Consul here. SetType would drop such a repeat, but a
        // Show that names a type still has to run its action.
        button.Show(CentralButton.Types.Consul, () => ran.Add("consul again"));
        play.Wait(FlipsDone);

        Assert.Equal(["stuff", "hidden", "consul", "consul again"], ran);
        Assert.Equal((true, 1f, CentralButton.Types.Consul), (button.SceneObject.Active, button.Scale.X, button.Type));
        Assert.Equal(KButton.States.Normal, button.State);
    });

    /// <summary>Shown again, the audience row has its castle button only from the castle's first step on, as when it was switched to.</summary>
    [Fact]
    public void A_type_change_while_hidden_completes_unseen_until_shown() => Isolated.Run(static play =>
    {
        play.WithHudWorld();
        foreach (var (turns, castle) in (ReadOnlySpan<(int, bool)>)[(4, false), (5, true)])
        {
            GameSession.Current.Turns = turns;
            var button = AddCentralButton();
            // Starting from Consul makes the later switch to Stuff a real change; a repeated type
            // would be ignored.
            button.SetType(CentralButton.Types.Consul, null);
            play.Wait(FlipsDone);
            button.Hide();
            play.Wait(FlipsDone);

            button.SetType(CentralButton.Types.Stuff, null);
            play.Wait(FlipsDone);
            // Type and sprite land although the button is hidden, while the object stays inactive
            // at width 0. The side buttons must stay away too, or the row would appear without its
            // main button.
            Assert.Equal((CentralButton.Types.Stuff, "BrokerButton", false, 0f), (button.Type, button.SpriteName(), button.SceneObject.Active, button.Scale.X));
            Assert.False(button.GalleryButton.SceneObject.Active || button.CastleButton.SceneObject.Active);

            // No type is named, so the button opens with the one set while it was hidden, and the
            // side buttons come out only now.
            button.Show(false);
            play.Wait(FlipsDone);
            Assert.Equal((true, 1f, false), (button.SceneObject.Active, button.Scale.X, button.IsFlipping));
            Assert.Equal((true, castle), (button.GalleryButton.SceneObject.Active, button.CastleButton.SceneObject.Active));
        }
    });

    [Fact]
    public void A_switch_cut_short_by_a_hide_or_a_show_still_lands_so_the_button_never_sticks_between_types() => Isolated.Run(static play =>
    {
        play.WithHudWorld();
        var button = AddCentralButton();
        var ran = new List<string>();
        button.SetType(CentralButton.Types.Stuff, null);
        play.Wait(FlipsDone);

        button.SetType(CentralButton.Types.Consul, () => ran.Add("consul"));
        // The hide follows with no frame in between, so the switch has had no time to run. It must
        // still reach Consul's type, sprite and place, and run its action once. The sprite is the
        // inactive one here, where a settled visible button draws ConsulButton.
        button.Hide();
        play.Wait(FlipsDone);
        Assert.Equal((CentralButton.Types.Consul, "ConsulButtonInactive", 0f), (button.Type, button.SpriteName(), button.LocalX()));

        button.Show(CentralButton.Types.Consul, () => ran.Add("tutorial"));
        play.Wait(FlipsDone);
        button.SetType(CentralButton.Types.Audience, () => ran.Add("audience"));
        // The same interruption by a show: the switch to Audience must finish, add its action once
        // and leave the button at full width.
        button.Show(true);
        play.Wait(FlipsDone);

        Assert.Equal(["consul", "tutorial", "audience"], ran);
        Assert.Equal((CentralButton.Types.Audience, true, 1f, false), (button.Type, button.SceneObject.Active, button.Scale.X, button.IsFlipping));
    });

    [Fact]
    public void Presses_of_a_button_without_type_or_in_a_flip_do_nothing_and_leaving_presses_disable_it_and_touch() => Isolated.Run(static play =>
    {
        play.WithHudWorld();
        var button = AddCentralButton();
        // A press that counts turns touch off, so TouchEnabled staying true is the sign that this
        // one, made before a type is set, was ignored.
        button.InvokePress();
        Assert.True(Controller.TouchEnabled);

        button.SetType(CentralButton.Types.Audience, null);
        play.Wait(0.1f);
        button.InvokePress();
        Assert.True(Controller.TouchEnabled);
        play.Wait(FlipsDone);

        // The settled Audience button accepts the press: touch goes off and the flip starts within
        // the call, before any time passes.
        button.InvokePress();
        Assert.False(Controller.TouchEnabled);
        Assert.True(button.IsFlipping);
        play.Wait(FlipsDone);
        Assert.Equal(CentralButton.Types.Stuff, button.Type);

        button.GalleryButton.InvokePress();
        // One press on a side button disables the other two buttons of the row at once, with no
        // frame in between.
        Assert.Equal((KButton.States.Disabled, KButton.States.Disabled), (button.State, button.CastleButton.State));
        button.InvokePress();
        play.Wait(FlipsDone);
        Assert.Equal(CentralButton.Types.Audience, button.Type);
        Assert.NotNull(Valmora.Engine.Scenes.FindObject("BrokersBoard")?.GetComponent<BrokersBoard>());
    });

    [Fact]
    public void Consuls_are_offered_bought_and_used_through_their_dialogs() => Isolated.Run(static play =>
    {
        // Started before the consul is used, because the last assert reads the progress that this
        // use adds to an achievement.
        AchievementsLaunch.Start();
        play.WithHudWorld();
        var player = Player.RealPlayer;
        player.Consul = 0;
        var button = AddCentralButton();
        button.SetType(CentralButton.Types.Consul, null);
        play.Wait(FlipsDone);
        // The text component is kept and read again after each change; with no consuls it shows a
        // plus sign and not 0.
        var badge = button.SceneObject.Transform.Find("StatusBack")!.Find("StatusText")!.SceneObject.GetComponent<KText>()!;
        Assert.Equal("+", badge.Text);

        button.InvokePress();
        Assert.NotNull(Controller.DialogsPool.Current);

        button.AnswerBuyConsul(DialogResult.Cancel);
        Assert.Equal(0, player.Consul);
        // Cancel left the count at 0; a yes adds five and the badge follows without a frame step.
        // The answers bypass the dialog that the press opened.
        button.AnswerBuyConsul(DialogResult.Positive);
        Assert.Equal((5, "5", 1), (player.Consul, badge.Text, Controller.DialogsPool.Count));

        // Both kinds of refusal must spend nothing, count no use and leave the button pressable.
        foreach (var refusal in (DialogResult[])[DialogResult.Negative, DialogResult.Cancel])
        {
            button.AnswerUseConsul(refusal);
        }

        Assert.Equal((5, 0, KButton.States.Normal), (player.Consul, player.ConsulUsed, button.State));

        player.IsQuestionTutorial = false;
        button.AnswerUseConsul(DialogResult.Positive);
        Assert.Equal((4, "4", 1), (player.Consul, badge.Text, player.ConsulUsed));
        Assert.Equal(KButton.States.Disabled, button.State);
        Assert.False(Controller.TouchEnabled);
        Assert.False(player.IsConsulTutorial);
        Assert.Equal(1, AchievementsLaunch.Get("SorcerersApprentice").Value);
    });

    /// <summary>Two quick presses queue two use dialogs; a yes to both spends the last consul once and never goes below none.</summary>
    [Fact]
    public void A_second_yes_to_using_the_last_consul_spends_nothing() => Isolated.Run(static play =>
    {
        AchievementsLaunch.Start();
        play.WithHudWorld();
        var player = Player.RealPlayer;
        player.Consul = 1;
        var button = AddCentralButton();
        button.SetType(CentralButton.Types.Consul, null);
        play.Wait(FlipsDone);

        button.AnswerUseConsul(DialogResult.Positive);
        // No frame passes between the answers. The first takes the count from 1 to 0; the second
        // finds none left and must change neither number, so the result is (0, 1) and not (-1, 2).
        button.AnswerUseConsul(DialogResult.Positive);

        Assert.Equal((0, 1), (player.Consul, player.ConsulUsed));
    });
}
