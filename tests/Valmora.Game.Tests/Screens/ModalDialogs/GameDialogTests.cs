/*
 * Follows the dialogs that do more than give an answer: the exit dialog with its sound switches,
 * the achievement pop-up with its coins and sharing, and the news that moves money. The tests
 * press, drag and wait as a player would, then compare what the dialog shows with the state behind
 * it, mainly Player.RealPlayer and the sound manager. Timing matters in the coin tests, which look
 * at the balance before, during and after the flight. The helpers at the end stand in for the
 * phone's native classes, read a switch's picture and count the cameras that draw the dialogs'
 * layer.
 */
using System.Collections.Generic;
using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;
using Valmora.Game.Tests.Playthrough;
using Valmora.Testing;
using Xunit;
using static Valmora.Game.Tests.Screens.ModalDialogs.DialogsStage;

namespace Valmora.Game.Tests.Screens.ModalDialogs;

public sealed class GameDialogTests
{
    [Fact]
    public void The_exit_dialog_asks_to_abdicate_with_swapped_captions_and_only_the_red_button_ends_the_reign() => Isolated.Run(static play =>
    {
        play.Begin();
        var answers = new List<DialogResult>();
        // The answers of all three passes collect in one list, so the order of these names is the
        // order expected at the end: back gives Cancel, YesButton Positive, NoButton Negative.
        foreach (var leave in (string[])["back", "YesButton", "NoButton"])
        {
            var dialog = (ExitGameDialog)Dialogs.ExitGame(answers.Add);
            // The captions run against the button names: YesButton reads "No" and still answers
            // Positive, while NoButton reads "Yes" and answers Negative. Code that handles the
            // result must go by the button, not by its caption.
            Assert.Equal(Text("Dialog.No"), dialog.YesButton!.Text);
            Assert.Equal(Text("Dialog.Yes"), dialog.NoButton!.Text);
            Assert.Equal(Text("Exit.Title"), dialog.Title!.Text);
            Assert.Equal(new Vector3(0f, -110f, -2f), dialog.Text!.transform.LocalPosition);
            Assert.Null(dialog.Art);
            Pool.ShowDialog(dialog);
            play.Settle();
            (leave == "back" ? play.Back() : play.Tap(leave)).Settle();
        }

        Assert.Equal([DialogResult.Cancel, DialogResult.Positive, DialogResult.Negative], answers);
    });

    /// <summary>One camera draws the dialogs' layer, a dialog up or not, so that nothing on it is drawn twice.</summary>
    [Fact]
    public void One_camera_draws_the_dialogs_layer_before_during_and_after_a_dialog() => Isolated.Run(static play =>
    {
        play.BootAudience(static s => s.Money = 3_000_000);
        Assert.Equal(1, CamerasDrawingDialogs());

        // With no dialog up, the back key in the audience opens the exit dialog; the next press
        // closes it again.
        play.Back().Settle();
        Assert.IsType<ExitGameDialog>(Pool.Current);
        Assert.Equal(1, CamerasDrawingDialogs());

        play.Back().Settle();
        Assert.Null(Pool.Current);
        Assert.Equal(1, CamerasDrawingDialogs());
    });

    [Fact]
    public void Muting_the_sounds_in_the_exit_dialog_stores_the_switch_and_the_next_dialog_shows_it_off() => Isolated.Run(static play =>
    {
        play.Begin();
        var player = Player.RealPlayer;
        Pool.ShowDialog(Dialogs.ExitGame(null));
        play.Settle().Tap("SFX");
        // The profile stores "enabled" and the sound manager "muted", so one tap must move the two
        // in opposite directions and leave the music alone.
        Assert.False(player.SfxEnabled);
        Assert.True(Sound.MuteSfx);
        Assert.True(player.MusicEnabled);
        play.Back().Settle();

        // A new dialog has to take its pictures from the stored settings: SFX was switched off in
        // the previous one, Music was not touched.
        var again = (ExitGameDialog)Dialogs.ExitGame(null);
        Pool.ShowDialog(again);
        play.Settle();
        Assert.Equal("SfxOff", Sprite("SFX"));
        Assert.Equal("BgmOn", Sprite("Music"));
        play.Tap("Music");
        Assert.Equal("BgmOff", Sprite("Music"));
        Assert.False(player.MusicEnabled);
        Assert.True(Sound.MuteMusic);
        play.Tap("SFX");
        Assert.Equal("SfxOn", Sprite("SFX"));
        Assert.True(player.SfxEnabled);
        Assert.False(Sound.MuteSfx);
    });

    [Fact]
    public void A_touch_that_slides_off_a_switch_leaves_its_setting_and_shows_it() => Isolated.Run(static play =>
    {
        play.Begin();
        Pool.ShowDialog(Dialogs.ExitGame(null));
        play.Settle();
        var at = play.ScreenPositionOf("SFX");
        // The press alone already turns the picture to SfxOff. Sliding 300 pixels away must bring
        // SfxOn back, with the profile and the sound manager as they were, so the picture shown
        // during a touch is only a preview.
        play.Press(at);
        Assert.Equal("SfxOff", Sprite("SFX"));
        play.Drag(at, at + new Vector2(0f, -300f));
        Assert.Equal("SfxOn", Sprite("SFX"));
        Assert.True(Player.RealPlayer.SfxEnabled);
        Assert.False(Sound.MuteSfx);
    });

    [Fact]
    public void The_achievement_pop_up_shows_the_coin_bundle_of_its_points() => Isolated.Run(static play =>
    {
        play.Begin();
        // The two sides of the step between bundles: 39 points still show the first, 40 the
        // second. The count moves from 54 to 75 along with the picture.
        foreach (var (points, bundle, x) in ((int, string, float)[])[(39, "tokensBundle1", 54f), (40, "tokensBundle2", 75f)])
        {
            var dialog = AchievementDialog.Create(new Achievement("Plots", 10, points, true, null), null);
            Assert.Equal(bundle, dialog.Crystals!.SpriteName);
            var count = dialog.Crystals.transform.Find("Count")!.SceneObject.GetComponent<KText>()!;
            Assert.Equal("+" + points, count.Text);
            Assert.Equal(new Vector3(x, 0f, -4f), count.transform.LocalPosition);
            EngineObject.Destroy(dialog.SceneObject);
        }
    });

    [Fact]
    public void An_achievement_gained_in_the_main_menu_flies_its_coins_to_the_top_and_pays_them_once() => Isolated.Run(static play =>
    {
        play.Begin();
        Player.RealPlayer.SetPartInt32("Achievement.Plots", 10);
        var achievement = new Achievement("Plots", 10, 40, true, null);
        var coins = Player.RealPlayer.StarCoins;
        var dialog = (AchievementDialog)Dialogs.Achievement(achievement, null);
        Assert.Equal("Plots", dialog.Achievement!.Icon!.SpriteName);
        Assert.Equal(Text("Ach.Plots.Title"), dialog.Achievement.Caption!.Text);
        Pool.ShowDialog(dialog);
        // The opening may take 0.5 s, and up to here nothing may have been paid.
        play.Wait(0.5f);
        Assert.Equal(coins, Player.RealPlayer.StarCoins);

        // 40 points send up 40 coins numbered from 0, so m39 is the last; it is looked up 0.1 s
        // later, once the coins are out.
        var last = play.Wait(0.1f).Find("m39");
        var highest = 0f;
        play.Until(() =>
        {
            // Keeps the greatest height seen at each check. A coin that has been destroyed has no
            // position to read, so the old value stands for that last round.
            highest = System.MathF.Max(highest, last.IsAlive() ? last.Transform.Position.Y : highest);
            return !last.IsAlive();
        });
        Assert.True(highest > Zarvik.Help.TargetScreenMax.Y, $"the coins rise above the top, to {highest}");
        Assert.Equal(coins + 40, Player.RealPlayer.StarCoins);
        // Closing after the coins have landed must not pay the 40 a second time.
        play.Back().Settle();
        Assert.Equal(coins + 40, Player.RealPlayer.StarCoins);
    });

    [Fact]
    public void An_achievement_closed_while_its_coins_fly_pays_them_at_the_close_and_once() => Isolated.Run(static play =>
    {
        play.Begin();
        var coins = Player.RealPlayer.StarCoins;
        var dialog = (AchievementDialog)Dialogs.Achievement(new Achievement("Plots", 10, 30, true, null), null);
        var opened = false;
        // Attached before the dialog is shown so that the event cannot be missed. It marks the
        // moment when the opening is over but the coins have not yet been paid.
        dialog.OnOpened += (_, _) => opened = true;
        Pool.ShowDialog(dialog);
        play.Until(() => opened, 3f);
        Assert.Equal(coins, Player.RealPlayer.StarCoins);

        // Closing now must pay all 30 at once, without waiting for the coins to land.
        dialog.InvokeClosing(DialogResult.Cancel);
        Assert.Equal(coins + 30, Player.RealPlayer.StarCoins);
        // Long enough for coins still in the air to finish, which would reveal a second payment.
        play.Wait(3f);
        Assert.Equal(coins + 30, Player.RealPlayer.StarCoins);
    });

    [Fact]
    public void Sharing_an_achievement_shares_a_picture_of_its_panel_with_a_line_naming_it() => Isolated.Run(static play =>
    {
        var share = new RecordingShare();
        // Both native classes are registered before the host is built and run, so that its calls
        // for storage paths, and later the share, reach these replacements.
        EngineNativeBridge.Register(OrvoFoundation_Android.FoundationClassName, new StorageFoundation());
        EngineNativeBridge.Register(Orvo.Sharing_Android.ClassName, share);
        Orvo.OrvoFoundation.CreateHost().BuildAndRun();
        play.Begin();
        var dialog = AchievementDialog.Create(new Achievement("Plots", 10, 30, true, null), null);
        Pool.ShowDialog(dialog);
        play.Settle().Tap("ShareButton");

        // Single also fails if one tap shares twice.
        var (text, image) = Assert.Single(share.Shares);
        Assert.Equal("I earned \"" + Text("Ach.Plots.Title") + "\" in Valmora.", text);
        var picture = PngCodec.Decode(image!)!;
        // Turns the panel's size from layout units into pixels by the ratio of the real screen
        // width to the layout width. If the screen were twice as wide as the layout, a panel of
        // 500 units would give a picture 1000 pixels wide. Fractions are cut off, not rounded.
        var panel = dialog.Highlight!.Size * Zarvik.Help.ScreenSize.X / Zarvik.Help.TargetScreenSize.X;
        Assert.Equal(((int)panel.X, (int)panel.Y), (picture.Width, picture.Height));
        // After the share the dialog must be usable again, with its close button showing and its
        // share button no longer waiting.
        Assert.True(dialog.CloseButton!.Visible);
        Assert.False(dialog.ShareButton!.Waiting);
    });

    [Fact]
    public void Delayed_news_that_moves_money_shows_the_sum_and_an_immediate_aftermath_never_does() => Isolated.Run(static play =>
    {
        play.Begin();
        // The cost's sign is turned round for display: -300000 is a gain shown as +300.000 in
        // gold, 200000 a loss shown as -200.000 in red. A cost of 0, or news that is not delayed,
        // has no sum at all, hence the null.
        var rows = new (bool Delayed, int Cost, string? Money, Color Colour)[]
        {
            (true, -300000, "+300.000", Palette.DarkGold),
            (true, 200000, "-200.000", Palette.Red),
            (true, 0, null, default),
            (false, -300000, null, default),
        };

        foreach (var row in rows)
        {
            var answers = new List<DialogResult>();
            var dialog = (FunTextDialog)Dialogs.FunText("The bell now draws pilgrims.", row.Delayed, row.Cost, answers.Add);
            Assert.Equal(Text(row.Delayed ? "AnswerResult.DelayedTitle" : "AnswerResult.Title"), dialog.Title!.Text);
            Assert.Equal(row.Money, dialog.Money?.Text);
            // The sum needs room: with it the title stands 40 units higher (185 against 145) and
            // the OK button 20 lower (-195 against -175).
            var moved = row.Money is not null;
            Assert.Equal(moved ? 185f : 145f, dialog.Title.transform.LocalPosition.Y);
            Assert.Equal(moved ? -195f : -175f, dialog.OkButton!.transform.LocalPosition.Y);
            if (moved)
            {
                Assert.Equal(row.Colour, dialog.Money!.Color);
            }

            Pool.ShowDialog(dialog);
            play.Settle();
            Assert.Equal(Audio.FunTextSfx, dialog.openSfx!.Name);
            play.Tap("OkButton").Settle();
            Assert.Equal([DialogResult.Positive], answers);
        }
    });

    private sealed class StorageFoundation : INativeClass
    {
        /// <summary>
        /// Answers both storage questions with the test's own storage folder and any other call
        /// with null.
        /// </summary>
        public object? Call(string method, object?[] args) =>
            method is "getInternalStoragePath" or "getExternalStoragePath" ? Application.StorageFolder : null;
    }

    /// <summary>The phone's share sheet, remembering each text and picture it was handed.</summary>
    private sealed class RecordingShare : INativeClass
    {
        public List<(string? Text, byte[]? Image)> Shares { get; } = [];

        public object? Call(string method, object?[] args)
        {
            // Only the call that shares text with a picture is recorded, from its second and third
            // arguments. An argument of another type is stored as null, so the test's checks would
            // fail on it.
            if (method == "shareTextAndImageData")
            {
                Shares.Add((args[1] as string, args[2] as byte[]));
            }

            return null;
        }
    }

    /// <summary>
    /// Finds the switch by its object name and reads the picture it currently shows; an exit dialog
    /// has to be up, or the lookup fails.
    /// </summary>
    private static string Sprite(string button) =>
        Valmora.Engine.Scenes.FindObject(button)!.GetComponent<SettingsButton>()!.NormalSpritePath;

    private static int CamerasDrawingDialogs()
    {
        var cameras = new List<Camera>();
        foreach (var scene in Valmora.Engine.Scenes.Loaded)
        {
            foreach (var root in scene.Roots)
                root.GetComponentsInChildren(cameras);
        }

        // Objects kept across loads belong to none of the loaded scenes and are walked separately,
        // or their cameras would be missed.
        foreach (var root in Valmora.Engine.Scenes.KeptAcrossLoads.Roots)
            root.GetComponentsInChildren(cameras);
        // A camera counts only if it is active and its mask includes the dialogs' layer, so a
        // disabled one does not add to the total.
        return cameras.FindAll(static c => c.IsActiveAndEnabled && LayerMask.Contains(c.CullingMask, Pellan.Dialog.LAYER)).Count;
    }
}
