/*
 * Checks how the quest card slides in and out, which input it takes before the screen beneath, and
 * when its tab may show. The card's place is read from the x of "QuestControl": the right edge
 * less the card's width when it is out, the right edge less OFFSET when it is put away. Tests act
 * through taps, drags and the back key, then wait MenuStage.Settled so that a slide has ended
 * before the position is read. Bodies run isolated, so theory values travel as whole numbers in
 * the launch's data folder.
 */
using System;
using System.Numerics;
using Pellan;
using Valmora.Game.Tests.Playthrough;
using Valmora.Game.Tests.Screens.Menu;
using Valmora.Game.Tests.Screens.Shell;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Screens.Quests;

/// <summary>The card's slides by the tab, a tap, the back key and the mouse's drags, and the tab button's rules.</summary>
public sealed class QuestPanelTests
{
    [Fact]
    public void The_tab_opens_the_card_a_tap_anywhere_or_the_back_key_closes_it_and_the_first_opening_teaches()
    {
        Isolated.Run(static play =>
        {
            play.OpenMenu();
            var panel = QuestStage.Panel;
            Assert.True(Player.RealPlayer.IsQuestTutorial);

            play.Tap(play.Tab()).Wait(MenuStage.Settled);
            Assert.True(panel.ContentVisible);
            Assert.Equal(Zarvik.Help.TargetScreenMax.X - CardWidth(play), PanelX(play), 1);
            Assert.False(Player.RealPlayer.IsQuestTutorial);

            // The first opening teaches in two hints, which take the taps until they are left; the second asks for
            // the notifications, which this launch, without the framework, cannot.
            play.ExpectError("Foundation is not started yet");
            // The right-hand side is there for its effect: while a hint is up it taps and waits,
            // and since Wait returns the play, never null, the condition stays false and the loop
            // goes round again. It ends once "Tutor" is gone.
            play.Until(() => Valmora.Engine.Scenes.FindObject("Tutor") is null || play.Tap(new Vector2(50f, 50f)).Wait(0.3f) is null, 10f, "the hints to be left");
            Assert.True(panel.ContentVisible, "the hints' taps leave the card open");

            play.Tap(new Vector2(50f, 50f)).Wait(MenuStage.Settled);
            Assert.False(panel.ContentVisible);
            Assert.Equal(Zarvik.Help.TargetScreenMax.X - QuestControl.OFFSET, PanelX(play), 1);
            // Once put away, the card's "Back" is switched off as well as moved aside.
            Assert.False(play.Find("QuestControl").Transform.Find("Back")!.SceneObject.Active);

            play.Tap(play.Tab()).Wait(MenuStage.Settled).Back().Wait(MenuStage.Settled);
            Assert.False(panel.ContentVisible);
            Assert.Equal(MainMenuPages.General, MenuStage.Menu.CurrentPageId);
            Assert.False(play.World.HasQuit, "the card took the back key, not the menu");

            // After 0.1 seconds the card is still on its way out, so this key press meets a slide
            // and not a resting card.
            play.Tap(play.Tab()).Wait(0.1f).Back().Wait(MenuStage.Settled);
            Assert.False(panel.ContentVisible, "the back key while the card slides out closes it again");
        });
    }

    /// <summary>
    /// The card is dragged to <paramref name="fromMiddle"/> units right of its middle position, the last move going
    /// <paramref name="lastDelta"/> units: a fast last move decides by itself, a slow one by the side of the middle.
    /// </summary>
    [Theory]
    [InlineData(-1f, 4f, true)]
    [InlineData(1f, 4f, false)]
    [InlineData(100f, -6f, true)]
    [InlineData(-100f, 6f, false)]
    public void A_drag_released_opens_or_closes_the_card(float fromMiddle, float lastDelta, bool opens)
    {
        Isolated.Run(static play =>
        {
            play.OpenMenu();
            var fromMiddle = play.Data("from") / 10f;
            var lastDelta = play.Data("delta") / 10f;
            // Max is the card's x when put away and min its x when fully out, so opening means
            // moving left, towards smaller numbers.
            var max = Zarvik.Help.TargetScreenMax.X - QuestControl.OFFSET;
            var min = Zarvik.Help.TargetScreenMax.X - CardWidth(play);
            var middle = min + ((max - min) * 0.5f);

            var start = play.Tab();
            var began = start - new Vector2(20f, 0f);
            // The card follows the finger from the first move, not from the press, so its x is max
            // + finger - began.X. Solved for the finger, this leaves the card lastDelta short of
            // its goal. With max 600, middle 400, began.X 580, fromMiddle 100 and lastDelta -6,
            // the finger goes to 486 and the card to 506; the last move then brings it to 500.
            var finger = middle + fromMiddle - lastDelta - (max - began.X);
            play.Press(start).Move(began).Move(new Vector2(finger, start.Y));
            Assert.True(play.Find("QuestControl").Transform.Find("Back")!.SceneObject.Active, "the card shows while it is dragged");
            play.Move(new Vector2(finger + lastDelta, start.Y));
            Assert.Equal(middle + fromMiddle, PanelX(play), 1);
            play.Release(new Vector2(finger + lastDelta, start.Y)).Wait(MenuStage.Settled);

            // At 1 unit left of the middle a last move of 4 to the right is too slow to count, so
            // the side decides and the card opens. At 100 units right a last move of 6 to the left
            // wins over the side, and it opens too.
            Assert.Equal(play.Data("opens") == 1, QuestStage.Panel.ContentVisible);
            Assert.Equal(play.Data("opens") == 1 ? min : max, PanelX(play), 1);
        }, Drag(fromMiddle, lastDelta, opens));
    }

    [Fact]
    public void While_the_consul_tutorial_is_pending_only_a_forced_show_brings_the_tab_back()
    {
        Isolated.Run(static play =>
        {
            play.OpenMenu();
            var panel = QuestStage.Panel;
            Player.RealPlayer.IsConsulTutorial = true;
            // The tab starts hidden, so if it shows afterwards, one of the calls below brought it
            // back.
            panel.HideButtonImmediately();

            // Three unforced ways to show the tab are tried in a row, and the wait gives a fade
            // time to finish before the tab is found still inactive.
            panel.ShowButton(false);
            panel.FadeInButton();
            panel.SetButtonVisible(true, true, false, null);
            play.Wait(MenuStage.Settled);
            Assert.False(panel.ButtonVisible);
            Assert.False(play.Find("QuestControl").Transform.Find("QuestButton")!.SceneObject.Active);

            // The third argument is the force that gets past the pending tutorial; the same method
            // was refused above without it.
            panel.SetButtonVisible(true, false, true, null);
            Assert.True(panel.ButtonVisible);

            // The flag has to go first, as it would hold back an ordinary show.
            Player.RealPlayer.IsConsulTutorial = false;
            panel.FadeOutButton();
            play.Wait(MenuStage.Settled);
            Assert.False(play.Find("QuestControl").Transform.Find("QuestButton")!.SceneObject.Active, "a faded-out tab is put away");
            panel.ShowButton();
            play.Wait(MenuStage.Settled);
            Assert.True(panel.ButtonVisible);
            // The fade out took the tab's alpha down, so showing it again must also restore full
            // opacity, not merely switch the object on.
            Assert.Equal(1f, play.Part<KSpriteButton>("QuestButton").Color.A, 2);
        });
    }

    [Fact]
    public void A_quest_drawn_while_waiting_shows_on_the_next_frame_and_its_news_is_taken_on_the_frame_after()
    {
        Isolated.Run(static play =>
        {
            play.OpenMenu();
            var manager = QuestStage.Manager;
            manager.ClearQuest();
            play.Step();
            Assert.Equal(QuestControl.Status.Waiting, QuestStage.Panel.CurrentStatus);
            Assert.False(play.Part<KSprite>("Back/Panel/RewardIcon").SceneObject.Active);

            manager.LoadQuest(Game.Quests.LongLife.Id, true);
            play.Step();
            Assert.Equal(QuestControl.Status.ActiveQuest, QuestStage.Panel.CurrentStatus);
            // The card has taken the quest, yet the manager's flag is still up; it drops one frame
            // later. The two steps must stay single frames, or this order can't be seen.
            Assert.True(manager.NewQuestCreated);
            play.Step();
            Assert.False(manager.NewQuestCreated);
            // The new quest starts from nothing: no turns out of LongLife's 50, and its reward of
            // 30 written with a plus sign.
            Assert.Equal("0 / 50", play.Part<KText>("Back/Panel/Progress").Text);
            Assert.Equal("+30", play.Part<KText>("Back/Panel/RewardIcon/Reward").Text);
        });
    }

    /// <summary>
    /// The quest drawn at a launch slides out while the first screen loads; that screen registers for the back key
    /// after the card, yet the key still puts the card away first and leaves the screen as it is.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_back_key_puts_away_the_card_drawn_at_launch_before_the_screen_beneath_hears_it(bool reign) => Isolated.Run(
        static play =>
        {
            var inReign = play.Data("reign") == 1;
            if (inReign)
            {
                // The helper is told to leave the quest card open, because closing it is this
                // test's own job.
                play.BootAudience(static s => s.Money = 3_000_000, closeQuestCard: false);
            }
            else
            {
                // The stage is installed and the tutorials are skipped before Boot, so the launch
                // starts with both already in place.
                ShellStage.Install();
                Player.RealPlayer.SkipTutorial();
                play.Boot().Wait(2f);
            }

            Assert.True(QuestStage.Panel.ContentVisible, "a first launch draws a quest and shows it");

            play.Back().Wait(MenuStage.Settled);

            Assert.False(QuestStage.Panel.ContentVisible);
            // One press may close only the card. If the screen beneath had heard it too, a dialog
            // could be open here, or the menu could have left its General page.
            Assert.Null(SceneController.Instance!.DialogsPool.Current);
            if (!inReign)
                Assert.Equal(MainMenuPages.General, MenuStage.Menu.CurrentPageId);
        },
        QuestStage.WithData("reign", reign ? 1 : 0));

    /// <summary>Put away, the card leaves its clock be; it shows the time left as soon as it comes out again.</summary>
    [Fact]
    public void The_card_shows_the_time_left_as_it_comes_out_however_long_it_was_put_away() => Isolated.Run(static play =>
    {
        play.OpenMenu();
        // With the quest tutorial done, the opening tap brings no hints over the card.
        Player.RealPlayer.IsQuestTutorial = false;
        Assert.False(QuestStage.Panel.ContentVisible);
        // More than a minute passes, so a text left from before would be wrong in its minutes as
        // well as its seconds.
        play.Wait(65f);

        play.Tap(play.Tab()).Step();

        // The clock shows whole seconds, so the fraction is cut off and not rounded: 59.9 becomes
        // 59.
        var left = TimeSpan.FromSeconds((long)QuestStage.Manager.TimeLeft.TotalSeconds);
        Assert.Equal(QuestControl.FormatTime(left), play.Part<KText>("Back/Panel/Timer").Text);
    });

    /// <summary>
    /// Days are folded into hours, so 1 day and 2 hours give 26, and 4 days and 4 hours give 100.
    /// Hours aren't padded, and a zero hour still shows as "0".
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, 4, "26:03:04")]
    [InlineData(4, 4, 0, 0, "100:00:00")]
    [InlineData(0, 0, 1, 15, "0:01:15")]
    public void Time_shows_whole_hours_then_two_digit_minutes_and_seconds(int days, int hours, int minutes, int seconds, string shown) =>
        Assert.Equal(shown, QuestControl.FormatTime(new TimeSpan(days, hours, minutes, seconds)));

    private static float PanelX(Play play) => play.Find("QuestControl").Transform.Position.X;

    private static float CardWidth(Play play) => play.Part<KSprite>("Back").Size.X;

    private static PlayOptions Drag(float fromMiddle, float lastDelta, bool opens)
    {
        // The data folder holds whole numbers only, so the distances are stored in tenths and the
        // test divides them by 10 again: -1 is written as -10. A second decimal would be lost.
        var options = QuestStage.WithData("from", (int)(fromMiddle * 10f));
        QuestStage.AddData(options, "delta", (int)(lastDelta * 10f));
        QuestStage.AddData(options, "opens", opens ? 1 : 0);
        return options;
    }
}
