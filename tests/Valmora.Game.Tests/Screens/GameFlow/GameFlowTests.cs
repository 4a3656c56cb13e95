/*
 * Checks the helper calls that move a reign between its states and show their effects: passion and
 * cataclysm dialogs, marks, money bonuses, fog and the end of a reign. The dialog calls write
 * their state and values into the session, and a relaunch depends on these to rebuild the dialog.
 * Tests that need the game screen call a Start method first and then read the shared Session.
 * Effects that take time are checked just before and just after the moment they should happen.
 */
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Game.Tests.Screens.Endings;
using Valmora.Testing;
using Xunit;
using static Valmora.Game.Tests.Screens.TurnLoop.TurnStage;

namespace Valmora.Game.Tests.Screens.GameFlow;

public sealed class GameFlowTests
{
    [Fact]
    public void A_restored_passion_keeps_its_faction_and_text_variant_and_a_new_one_draws_a_variant() => Isolated.Run(static play =>
    {
        Start(play);

        // A variant of 0 or more is kept as given, as a restore needs it: the Rascals are saved as
        // faction 5 and the variant as 3.
        Zarvik.Help.ShowPassionDialog(Session.Factions.Rascals, 3);
        Assert.Equal(GameSession.States.Passion, Session.State);
        Assert.True(Session.TryGetValue("Faction", out int faction) && faction == 5);
        Assert.True(Session.TryGetValue("Who", out int who) && who == 3);

        // With -1 the call draws the variant itself, and the drawn value, from 0 to 4, must be
        // saved so that a relaunch shows the same text.
        Zarvik.Help.ShowPassionDialog(Session.Factions.Clergy, -1);
        Assert.True(Session.TryGetValue("Who", out who) && who is >= 0 and < 5);
    });

    [Fact]
    public void The_synthetic_answers_move_only_reputations_and_the_war_victory_leaves_the_army_alone() => Isolated.Run(static _ =>
    {
        var accepted = Zarvik.Help.GetPassionAnswer(true);
        var declined = Zarvik.Help.GetPassionAnswer(false);
        var victory = Valmora.Game.GameFlow.WarVictoryAnswer;

        // Each array holds one change per faction: +1 for all six on a yes, -2 on a no. The war
        // victory has 0 at index 1, the army's place.
        Assert.Equal([1, 1, 1, 1, 1, 1], accepted.Reputation);
        Assert.Equal([-2, -2, -2, -2, -2, -2], declined.Reputation);
        Assert.Equal([1, 0, 1, 1, 1, 1], victory.Reputation);
        Assert.True(victory.Cost == 0 && victory.NextQuestionId == 0 && victory.Result.IsEmpty && victory.Mark.Length == 0);
        // Writing into a returned answer must not reach the next caller, so a second call has to
        // give -2 again.
        declined.Reputation[0] = 99;
        Assert.Equal(-2, Zarvik.Help.GetPassionAnswer(false).Reputation[0]);
    });

    [Fact]
    public void A_restored_cataclysm_keeps_its_kind_and_a_wildfire_on_a_fresh_cataclysm_is_parameter_0() => Isolated.Run(static play =>
    {
        Start(play);
        Session.Turns = 17;

        Zarvik.Help.ShowCataclysmDialog(true);
        Assert.True(Session.Disasters.Cataclysm.IsPlague);
        // A cataclysm begun by this call takes the session's current turn, 17, as its first.
        Assert.Equal(17, Session.Disasters.Cataclysm.FirstTurn);
        Assert.True(Session.TryGetValue("IsPlague", out bool plague) && plague);

        // The plague is completed first, so the wildfire starts on a fresh cataclysm and does not
        // take over its parameter.
        Session.Disasters.CompleteEvent(Disaster.Types.Cataclysm);
        Zarvik.Help.ShowCataclysmDialog(false);
        Assert.Equal(0, Session.Disasters.Cataclysm.Parameter);
        Assert.Equal(GameSession.States.Cataclysm, Session.State);
        Assert.True(Session.TryGetValue("IsPlague", out plague) && !plague);
    });

    [Fact]
    public void A_mark_is_kept_when_the_reign_has_none_and_an_empty_one_changes_nothing() => Isolated.Run(static play =>
    {
        Start(play);
        // The mark is emptied first because SaveMark is tested here on a reign that has none.
        Session.Mark = string.Empty;

        Zarvik.Help.SaveMark("Q.1001.Yes.Mark");
        Assert.Equal("Q.1001.Yes.Mark", Session.Mark);
        Assert.Contains(play.Logs, e => e.Message.StartsWith("Saving new mark: \"", System.StringComparison.Ordinal));

        // An empty mark must not erase the stored one.
        Zarvik.Help.SaveMark(string.Empty);
        Assert.Equal("Q.1001.Yes.Mark", Session.Mark);
    });

    [Fact]
    public void A_bonus_of_0_shows_in_the_loss_colour_a_little_to_the_right_and_counts_no_income_a_gain_counts_when_it_shows() => Isolated.Run(static play =>
    {
        var gameplay = Start(play);
        var at = new Vector3(300f, 500f, -1f);
        // The income is handed over as a pending action; ShowMoneyBonus decides when it runs, and
        // until then the total stays 0.
        var income = GainInFlight.Start(static () => Pellan.Player.RealPlayer.AddMoneyIncome(20_000));

        var nothing = Zarvik.Help.ShowMoneyBonus(0, gameplay.transform, at, TextLabel.VerticalAlignment.Center, TextLabel.HorizontalAlignment.Center, null)!;
        var gain = Zarvik.Help.ShowMoneyBonus(20_000, gameplay.transform, at, TextLabel.VerticalAlignment.Center, TextLabel.HorizontalAlignment.Center, income)!;

        // The amount 0 has no plus sign, takes the loss colour and moves from x = 300 to 320; a
        // gain stays at 300.
        Assert.Equal(("0", Palette.SoftRed.R, 320f), (nothing.Text, nothing.Color.R, nothing.transform.Position.X));
        Assert.Equal(("+20.000", Palette.GoldBright.G, 300f), (gain.Text, gain.Color.G, gain.transform.Position.X));
        // The gain is not yet booked at 0.9 seconds and is booked at 1.2.
        play.Wait(0.9f);
        Assert.Equal(0, Pellan.Player.RealPlayer.TotalMoneyIncome);
        play.Wait(0.3f);
        Assert.Equal(20_000, Pellan.Player.RealPlayer.TotalMoneyIncome);
        play.Wait(2f);
        Assert.False(gain.IsAlive());
        // The label is gone by now, and its end must not book the income a second time.
        Assert.Equal(20_000, Pellan.Player.RealPlayer.TotalMoneyIncome);
    });

    [Fact]
    public void The_fog_closes_in_under_the_game_screen_calls_back_once_and_is_gone_after_dispelling_at_double_speed() => Isolated.Run(static play =>
    {
        var gameplay = Start(play);
        var calls = new int[1];

        var fog = Zarvik.Help.GenerateMist(Palette.PlagueFog, () => calls[0]++)!;
        Assert.Same(gameplay.transform, fog.transform.Parent);
        Assert.Equal(3, fog.SceneObject.GetComponent<MeshRenderer>()!.SortingOrder);
        // The callback falls between 1.4 and 1.6 seconds after the fog starts.
        play.Wait(1.4f);
        Assert.Equal(0, calls[0]);
        play.Wait(0.2f);
        Assert.Equal(1, calls[0]);

        // At speed 2 the fog must be gone within 0.8 seconds, and its going must not run the
        // callback again.
        Zarvik.Help.DispelMist(fog, 2f);
        play.Wait(0.8f);
        Assert.False(fog.IsAlive());
        Assert.Equal(1, calls[0]);
    });

    [Fact]
    public void The_reports_cross_is_measured_once_and_leaves_nothing_behind() => Isolated.Run(static play =>
    {
        Start(play);
        Assert.Equal(new Vector2(24f, 30f), Zarvik.Help.ReportCrossSize);
        Assert.Equal(new Vector2(24f, 30f), Zarvik.Help.ReportCrossSize);
        // One frame passes before the count, after which no object named "X" from the measuring
        // may be left.
        play.Step();
        Assert.Equal(0, Count("X"));
    });

    [Fact]
    public void Ending_a_reign_books_the_pending_fee_into_the_money_spent_and_lets_the_root_screen_close_first() => Isolated.Run(static play =>
    {
        var gameplay = EndingStage.Start(play);
        var root = new ClosingScreen();
        gameplay.RootControl = root;
        Session.MoneySpend = 500_000;
        Session.Turns = 12;

        Zarvik.Help.EndGame("WarLost");
        // Ending the reign lowers the sum from 500,000 to 400,000 at once, before the root screen
        // has closed.
        Assert.Equal(400_000, Session.MoneySpend);
        Assert.Equal(0, Count("ResultControl"));

        // The result screen is created only when the root screen reports that it has closed.
        root.Finish!();
        Assert.Equal(1, Count("ResultControl"));
        Assert.Equal(12, Pellan.Player.RealPlayer.LongestRule);
    });

    /// <summary>
    /// Keeps the callback given to Close instead of calling it, so the test can look at the time
    /// between the request to close and its end.
    /// </summary>
    private sealed class ClosingScreen : IGameState
    {
        public System.Action? Finish { get; private set; }

        public void SaveState(GameSession session)
        {
        }

        public void LoadState(GameSession session)
        {
        }

        public void Close(System.Action callBack) => Finish = callBack;
    }
}
