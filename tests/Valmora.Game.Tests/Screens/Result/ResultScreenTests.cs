/*
 * Ends a reign with Zarvik.Help.EndGame and checks the result screen that follows: its figures,
 * the records it leaves in the profile, its saved state and its three ways on, Again, Home and
 * Share. EndingStage.Start must come first, and the session's values are set before EndGame so
 * that the screen opens with them. Most tests then wait for the screen to settle before they press
 * anything.
 */
using System.Collections.Generic;
using System.Linq;
using Orvo;
using Pellan;
using Valmora.Engine;
using Valmora.Game.Tests.Screens.Endings;
using Valmora.Testing;
using Xunit;
using static Valmora.Game.Tests.Screens.TurnLoop.TurnStage;

namespace Valmora.Game.Tests.Screens.Result;

public sealed class ResultScreenTests
{
    [Fact]
    public void The_result_of_a_reign_shows_its_figures_unabridged_and_records_the_reign() => Isolated.Run(static play =>
    {
        var gameplay = EndingStage.Start(play);
        Session.Turns = 57;
        Session.MoneySpend = 12_345_678;
        Session.Mark = "Result.Nothing";
        // The money shown is the spending plus the final fee, so a debt lowers it: 12345678-100000
        // gives 12.245.678. The 57 turns beat both older records, 40 and 30, so both must be
        // replaced.
        Session.Fee = -100_000;
        Player.RealPlayer.MaxTurnsInOneSession = 40;
        Player.RealPlayer.LongestRule = 30;

        Zarvik.Help.EndGame("WarLost");
        play.Wait(1.5f);

        var result = play.Find("ResultControl").GetComponent<ResultControl>()!;
        Assert.Same(result, gameplay.RootControl);
        Assert.Equal(GameSession.States.Result, Session.State);
        Assert.Equal("WarLost", play.Find("Art").GetComponent<KSprite>()!.SpriteName);
        Assert.Equal("57", Label("Turns"));
        Assert.Equal("12.245.678", Label("Money"));
        Assert.Equal(LangLibrary.GetText("Result.Nothing"), play.Find("Mark").GetComponent<KText>()!.Text);
        Assert.Equal((57, 57), (Player.RealPlayer.MaxTurnsInOneSession, Player.RealPlayer.LongestRule));
        Assert.Equal(57, GameCenterFacade.Leaderboards[Leaderboards.Turns]!.Score);

        // Emptied first, so that the ending read back can only have been written by this
        // SaveState.
        Session.StateValues.Clear();
        result.SaveState(Session);
        Assert.True(Session.TryGetValue("Ending", out string ending) && ending == "WarLost");

        // The HUD has objects of the same names ("Turns", "Money"): look among the result's own figures.
        string Label(string parameter)
        {
            var figures = new System.Collections.Generic.List<ResultParameter>();
            result.SceneObject.GetComponentsInChildren(figures);
            return figures.Single(f => f.SceneObject.Name == parameter).Label!.Text;
        }
    });

    [Fact]
    public void A_reign_quit_without_an_ending_shows_an_empty_treasury_picture_that_a_reload_keeps_and_a_lost_ending_fails_the_reload() => Isolated.Run(static play =>
    {
        EndingStage.Start(play);
        Zarvik.Help.EndGame(null);
        play.Step();

        var result = play.Find("ResultControl").GetComponent<ResultControl>()!;
        // Without an ending the screen picks one of seven pictures, NoMoney00 to NoMoney06. The
        // pick has to be saved: a restored screen that picked afresh could show another one.
        Assert.Matches("^NoMoney0[0-6]$", result.Ending);

        Session.StateValues.Clear();
        result.SaveState(Session);
        var restored = new SceneObject("Restored").AddComponent<ResultControl>();
        restored.LoadState(Session);
        Assert.Equal(result.Ending, restored.Ending);

        Session.StateValues.Clear();
        // A saved state without an ending is an error on reload; the screen does not fall back to
        // a NoMoney picture as it does for a null ending.
        Assert.Throws<System.InvalidOperationException>(() => new SceneObject("Broken").AddComponent<ResultControl>().LoadState(Session));
    });

    [Fact]
    public void Again_starts_a_new_reign_once_and_the_back_key_after_it_changes_nothing() => Isolated.Run(static play =>
    {
        EndingStage.Start(play);
        var reign = Session;
        Zarvik.Help.EndGame("Assassination");
        play.Wait(1.5f);

        var again = play.Find("AgainButton").GetComponent<KSpriteButton>()!;
        again.InvokePress();
        play.Back();

        // GamesPlayed is 1 here and also after going home with the old reign kept, so it does not
        // prove a new reign by itself. The changed session object and the default fee do.
        Assert.Equal(1, Player.RealPlayer.GamesPlayed);
        Assert.NotSame(reign, GameSession.Current);
        Assert.Equal(GameConst.DEFAULT_FEE, GameSession.Current.Fee);
        Assert.Same(KButton.States.Disabled, again.State);
        Assert.True(SceneTranslatorManager.Instance.TransitionInProgress);
    });

    [Fact]
    public void The_back_key_goes_home_once_and_keeps_the_reign() => Isolated.Run(static play =>
    {
        EndingStage.Start(play);
        var reign = Session;
        Zarvik.Help.EndGame("Assassination");
        play.Wait(1.5f);

        // The second call comes while the first is already leading home. The button is disabled by
        // then, and the reign and the count must stay as they were.
        BackButtonHelper.Instance.InvokeNextCatcher();
        BackButtonHelper.Instance.InvokeNextCatcher();

        Assert.Equal(1, Player.RealPlayer.GamesPlayed);
        Assert.Same(reign, GameSession.Current);
        Assert.Same(KButton.States.Disabled, play.Find("HomeButton").GetComponent<KSpriteButton>()!.State);
    });

    [Fact]
    public void A_share_waits_for_its_picture_sends_the_turns_text_once_and_is_ready_again() => Isolated.Run(static play =>
    {
        var sheet = new ShareSheet();
        // Registered before the share is pressed, so that the text ends up in this sheet and can
        // be counted.
        EngineNativeBridge.Register("org.orvo.foundation.dialogs.ShareDialog", sheet);
        EndingStage.Start(play);
        Session.Turns = 1;
        Zarvik.Help.EndGame("WarLost");
        play.Wait(1.5f);
        var share = play.Find("Share").GetComponent<SocialButton>()!;

        share.InvokePress();
        Assert.True(share.Waiting);
        Assert.Same(KButton.States.Disabled, share.State);
        // This tap falls while the button is waiting for its picture and is disabled. It must not
        // queue another share: two steps later the sheet holds exactly one text.
        play.QuickTap(play.ScreenPositionOf("Share"));
        play.Step(2);

        Assert.Equal(LangLibrary.GetText("Share.ResultOne").Replace("{0}", "1", System.StringComparison.Ordinal), Assert.Single(sheet.Texts));
        Assert.False(share.Waiting);
        Assert.Same(KButton.States.Normal, share.State);
        var rect = play.Find("ResultControl").GetComponent<ResultControl>()!.ScreenshotRect;
        Assert.Equal((2f, 636f), (rect.X, rect.Width));
    });

    [Fact]
    public void The_share_text_takes_the_numeral_form_of_the_turns_and_the_store_page_on_a_line_of_its_own() => Isolated.Run(static play =>
    {
        EndingStage.Start(play);
        // The form depends on the whole number, not on its last digit: 1 takes "One", but 21 takes
        // "Many" like 2. A null page adds no line at all.
        foreach (var (turns, form) in new[] { (1, "One"), (2, "Many"), (21, "Many") })
        {
            var expected = LangLibrary.GetText("Share.Result" + form).Replace("{0}", turns.ToString(System.Globalization.CultureInfo.InvariantCulture), System.StringComparison.Ordinal);
            Assert.Equal(expected, ResultControl.ShareText(turns, null));
            Assert.Equal(expected + "\nhttps://example.org/valmora", ResultControl.ShareText(turns, "https://example.org/valmora"));
        }
    });

    /// <summary>
    /// Stands in for the native share dialog. It keeps the second argument of each
    /// shareTextAndImageData call, null if that is no string, and answers null to every method.
    /// </summary>
    private sealed class ShareSheet : INativeClass
    {
        public List<string?> Texts { get; } = [];

        public object? Call(string method, object?[] args)
        {
            if (method == "shareTextAndImageData")
                Texts.Add(args[1] as string);
            return null;
        }
    }
}
