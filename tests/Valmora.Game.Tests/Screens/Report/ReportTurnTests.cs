/*
 * Runs the report screen in a simulated game and checks what it does to the session, its rows and
 * the player's totals. A test readies the play, builds a report through ReportStage and hands it
 * over with Load, LoadNews, LoadWar, LoadState or LoadOverflow; reputations must be set before
 * that call. It then lets time pass until Continue opens or a dialog comes, since the fee is
 * booked at once but the rows play over seconds. Answers list changes in faction order, while the
 * table swaps positions 0 and 3.
 */
using Pellan;
using Valmora.Engine;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Screens.Report;

/// <summary>A report from its opening to Continue: what it applies, what it books and how it leaves.</summary>
public sealed class ReportTurnTests
{
    [Fact]
    public void A_plain_answer_is_applied_played_row_by_row_and_Continue_takes_the_screen_down() => Isolated.Run(static play =>
    {
        play.Ready();
        ReportStage.SetReputations(7, 7, 4, 9, 7, 7);
        GameSession.Current.Factions.Sages.SetJailed();
        var report = ReportStage.NewReport();
        report.Load(ReportStage.Answer(1, 0, -1, 3, 2, 0), false);

        // Most factions just add their change: 7+1=8, 4-1=3, 9+3=12. The jailed one, at index 4,
        // gets nothing from its +2 and loses 2 instead, so 7 becomes 5.
        Assert.Equal([8, 7, 3, 12, 5, 7], ReportStage.Reputations());
        Assert.Equal(GameSession.States.Report, GameSession.Current.State);
        // Load books the whole fee at once: 40000 of income with the faction at index 3 standing
        // at 12, less the cost of the jailed one. The header keeps the old fee until the rows have
        // played.
        Assert.Equal(GameConst.DEFAULT_FEE + 40000 - GameConst.JAIL_SPENDINGS, GameSession.Current.Fee);
        Assert.Equal(GameConst.DEFAULT_FEE, report.Header.Value);
        Assert.Equal(KButton.States.Disabled, report.ContinueButton.State);

        play.UntilContinue(report);
        Assert.Equal(GameConst.DEFAULT_FEE + 40000 - GameConst.JAIL_SPENDINGS, report.Header.Value);
        // Table[0] carries the change at index 3, hence "+3" and twelve items for a reputation of
        // 12. Row 4 shows "0" for the jailed faction, not the 2 it lost, but its five items are
        // the reputation left.
        Assert.Equal("+3", report.Table[0].Counter.Text);
        Assert.Equal("-1", report.Table[2].Counter.Text);
        Assert.Equal(12, report.Table[0].Items.Count);
        Assert.Equal("0", report.Table[4].Counter.Text);
        Assert.Equal(5, report.Table[4].Items.Count);
        Assert.Equal("ReportJail", report.Table[4].Icon.transform.Find("Icon")?.SceneObject.GetComponent<KSprite>()?.SpriteName);

        play.Wait(0.5f).Tap("ContinueButton").Wait(1.5f);
        Assert.True(report.IsDestroyed || report.SceneObject.IsDestroyed);
    });

    [Fact]
    public void A_report_taken_down_before_its_fee_rows_showed_counts_their_gains_as_income_once() => Isolated.Run(static play =>
    {
        play.Ready();
        ReportStage.SetReputations(7, 7, 7, 11, 7, 7);
        var report = ReportStage.NewReport();
        report.Load(ReportStage.Answer(0, 0, 0, 1, 0, 0) with { FunText = "Game.YesAnswer" }, false);
        // The dialog brought up by FunText is still open after two seconds. The income of 40000,
        // earned by 11+1=12, is therefore not yet in the player's total.
        play.Wait(2f);
        Assert.NotNull(SceneController.Instance!.DialogsPool.Current);
        Assert.Equal(0, Player.RealPlayer.TotalMoneyIncome);

        // Destroying the report early must settle the income its rows had not yet counted. The
        // wait afterwards gives a second count time to show: 80000 would fail the check.
        EngineObject.Destroy(report.SceneObject);
        play.Wait(2f);
        Assert.Equal(40000, Player.RealPlayer.TotalMoneyIncome);
    });

    [Fact]
    public void News_books_its_cost_at_once_shows_its_text_in_the_delayed_form_and_leaves_the_turn_uncounted() => Isolated.Run(static play =>
    {
        play.Ready();
        GameSession.Current.Fee = 0;
        var news = ReportStage.Answer(0, 1, 0, 0, 0, 0) with { Cost = 150000, FunText = "Game.YesAnswer", NextQuestionId = -1 };
        var report = ReportStage.NewReport();
        report.LoadNews(news);

        Assert.Equal(-150000, GameSession.Current.Fee);
        // The header takes a news cost at once, unlike after Load, and the fee may fall below
        // zero.
        Assert.Equal(-150000, report.Header.Value);
        Assert.True(report.DoNotIncreaseTurn);
        Assert.NotNull(SceneController.Instance!.DialogsPool.Current);

        report.SaveState(GameSession.Current);
        Assert.True(GameSession.Current.TryGetValue(ReportControl.TurnIncreaseKey, out bool uncounted) && uncounted);
    });

    [Fact]
    public void A_saved_report_comes_back_with_its_rows_and_no_fee_booked_again() => Isolated.Run(static play =>
    {
        play.Ready();
        ReportStage.SetReputations(7, 7, 7, 7, 7, 7);
        var first = ReportStage.NewReport();
        first.Load(ReportStage.Answer(2, 0, -3, 1, 0, 4), false);
        play.UntilContinue(first).Wait(1f);
        var session = GameSession.Current;
        first.SaveState(session);
        var fee = session.Fee;
        EngineObject.Destroy(first.SceneObject);
        play.Step();

        Assert.Equal([2, 0, -3, 1, 0, 4], ReportControl.LoadChanges(session)!);
        var restored = ReportStage.NewReport();
        // LoadState rebuilds the rows from the stored changes without applying them again: the
        // first reputation stays at 9, where a second +2 would make it 11. Continue is open at
        // once, before the counters are checked.
        restored.LoadState(session);

        Assert.Equal(KButton.States.Normal, restored.ContinueButton.State);
        Assert.False(restored.DoNotIncreaseTurn);
        Assert.Equal(fee, session.Fee);
        Assert.Equal([9, 7, 4, 8, 7, 11], ReportStage.Reputations());
        play.Wait(2.5f);
        Assert.Equal("+1", restored.Table[0].Counter.Text);
        Assert.Equal("-3", restored.Table[2].Counter.Text);
        Assert.Equal(11, restored.Table[5].Items.Count);
        restored.SaveState(session);
        Assert.Equal([2, 0, -3, 1, 0, 4], ReportControl.LoadChanges(session)!);
    });

    /// <summary>
    /// The changes are optional in a saved state and the turn flag is not. With no change stored,
    /// LoadChanges gives null and LoadState builds rows with a change of 0; without the flag
    /// LoadState throws.
    /// </summary>
    [Fact]
    public void A_restore_without_rows_builds_plain_rows_and_one_without_its_turn_flag_fails() => Isolated.Run(static play =>
    {
        play.Ready();
        var session = GameSession.Current;
        Assert.Null(ReportControl.LoadChanges(session));
        Assert.Throws<System.Collections.Generic.KeyNotFoundException>(() => ReportStage.NewReport().LoadState(session));

        session.AddValue(ReportControl.TurnIncreaseKey, true);
        var report = ReportStage.NewReport();
        report.LoadState(session);
        Assert.True(report.DoNotIncreaseTurn);
        Assert.Equal(0, report.Table[3].Changes);

        // Each row has its own key, ChangesKey followed by its number. With row 0 present and the
        // others missing, LoadChanges throws instead of filling in zeros.
        session.AddValue(ReportControl.ChangesKey + 0, 1);
        Assert.Throws<System.Collections.Generic.KeyNotFoundException>(() => ReportControl.LoadChanges(session));
    });

    [Fact]
    public void A_faction_reaching_twenty_blows_up_the_higher_row_and_ends_the_reign() => Isolated.Run(static play =>
    {
        play.Ready();
        // Two factions reach 20 in one report, 19+1 in row 3 and 18+2 in row 0. Row 0 is the one
        // blown up, which its depth shows: it moves to -1.1 while an untouched row stays at -0.1.
        ReportStage.SetReputations(19, 7, 7, 18, 7, 7);
        var adored = ReportStage.Achievement("Adored");

        // The live row of the faction at 19 counts "Adored" once as it is built; reaching 20 counts nothing more.
        var report = ReportStage.NewReport();
        report.Load(ReportStage.Answer(1, 0, 0, 2, 0, 0), false);

        play.Until(() => SceneController.Instance!.DialogsPool.Current is GameOverDialog, 15f, "the game-over dialog");
        Assert.Equal(KButton.States.Disabled, report.ContinueButton.State);
        Assert.Equal(-1.1f, report.Table[0].transform.LocalPosition.Z, 3);
        Assert.Equal(-0.1f, report.Table[1].transform.LocalPosition.Z, 3);
        Assert.Equal(adored + 1, ReportStage.Achievement("Adored"));
    });

    [Fact]
    public void A_war_report_swaps_the_army_row_for_swords_and_books_no_fee() => Isolated.Run(static play =>
    {
        play.Ready();
        var army = GameSession.Current.Factions.Army;
        army.Reputation = 9;
        army.Jailed = 0;
        var report = ReportStage.NewReport();
        report.LoadWar();

        Assert.True(GameSession.Current.Disasters.War.IsActive);
        play.UntilContinue(report);
        var row = Assert.IsType<WarReport>(report.Table[3]);
        Assert.Equal("WarMilitary", row.SceneObject.Name);
        Assert.Equal(GameConst.WAR_BAD_REPUTATION, army.Reputation);
        // The sword row is filled to the maximum level; its items do not follow the army's
        // reputation as those of a plain row do.
        Assert.Equal(GameConst.REPUTATION_MAX_LEVEL, row.Items.Count);
        Assert.Equal(GameConst.DEFAULT_FEE, report.Header.Value);
        Assert.Equal(GameConst.DEFAULT_FEE, GameSession.Current.Fee);
    });

    [Fact]
    public void The_first_report_of_a_profile_explains_itself_instead_of_showing_the_aftermath() => Isolated.Run(static play =>
    {
        play.Ready(tutorials: true);
        var report = ReportStage.NewReport();
        // With tutorials off, the same FunText brings up a dialog. Here Load clears the profile's
        // IsReportTutorial flag and opens none.
        report.Load(ReportStage.Answer(1, 0, 0, 0, 0, 0) with { FunText = "Game.YesAnswer" }, false);

        Assert.False(Player.RealPlayer.IsReportTutorial);
        Assert.Null(SceneController.Instance!.DialogsPool.Current);
    });

    [Fact]
    public void A_tap_on_a_row_under_the_first_reports_hint_leaves_the_hint_and_does_not_hold_the_row() => Isolated.Run(static play =>
    {
        play.Ready(tutorials: true);
        var report = ReportStage.NewReport();
        report.Load(ReportStage.Answer(1, 0, 0, 0, 0, 0), false);
        play.Until(() => TutorialControl.Instance.Cloud is { } cloud && cloud.IsAlive() && !TutorialControl.Instance.IsClosing, what: "the report's first hint").Wait(1.1f);
        var overlay = TutorialControl.Instance;
        var first = overlay.Cloud;

        var screen = SceneController.Instance!.camera!.WorldToScreenPoint(report.Table[0].transform.Position);
        var onRow = new System.Numerics.Vector2(screen.X, screen.Y);
        // Checks the premise of the tap: at the row's point the touch lands on TouchArea, not on
        // the row. Otherwise the test could pass without trying the overlap.
        Assert.Equal("TouchArea", Touch.HitTest(onRow)?.Target.Name);

        play.Tap(onRow).Wait(1.6f);

        Assert.NotSame(first, overlay.IsAlive() ? overlay.Cloud : null);
    });

    [Fact]
    public void A_held_row_turns_over_to_the_factions_name_and_back_on_release() => Isolated.Run(static play =>
    {
        play.Ready();
        var report = ReportStage.NewReport();
        report.Load(ReportStage.Answer(0, 0, -2, 0, 0, 0), false);
        play.UntilContinue(report).Wait(1f);
        var row = report.Table[2];
        // Read before the press, so that a colour left changed by turning the row over and back is
        // caught.
        var counter = row.Counter.Color;
        var at = play.ScreenPositionOf("2");

        play.Press(at).Wait(0.7f);
        Assert.True(row.IsShowingName);
        Assert.False(row.CrossPanel.Visible);
        Assert.Equal(GameSession.Current.Factions.People.Name, row.SceneObject.Transform.Find("Name")?.SceneObject.GetComponent<KText>()?.Text);

        play.Release(at).Wait(0.7f);
        Assert.False(row.IsShowingName);
        Assert.True(row.CrossPanel.Visible);
        Assert.Equal(counter, row.Counter.Color);
    });

    [Fact]
    public void A_saved_report_found_overflowing_at_turn_start_blows_up_the_given_row() => Isolated.Run(static play =>
    {
        play.Ready();
        var session = GameSession.Current;
        ReportStage.SetReputations(7, 7, 20, 7, 7, 7);
        // All six keys are written, zeros included, because LoadChanges throws on a set with gaps.
        // The reputation already stands at 20, so the overflow comes from the saved state, not
        // from a new answer.
        for (var row = 0; row < 6; row++)
            session.AddValue(ReportControl.ChangesKey + row, row == 2 ? 1 : 0);
        var report = ReportStage.NewReport();
        report.LoadOverflow(2, session);

        play.Until(() => SceneController.Instance!.DialogsPool.Current is GameOverDialog, 15f, "the game-over dialog");
        Assert.Equal(-1.1f, report.Table[2].transform.LocalPosition.Z, 3);
        Assert.Equal(KButton.States.Disabled, report.ContinueButton.State);
        Assert.Equal(GameConst.DEFAULT_FEE, session.Fee);
    });
}
