/*
 * Checks the events that can take over a turn: disorders, disasters, popular passions, delayed
 * results and planned questions. The tests set factions and Session directly after Start and then
 * call a single Gameplay check. Such a check returns true when it has opened something or changed
 * the session's state, and false when the turn may go on. Counters are therefore compared along
 * with the result, since a check that returns false can still plant a disorder or count down.
 */
using Pellan;
using Valmora.Testing;
using Xunit;
using static Valmora.Game.Tests.Screens.TurnLoop.TurnStage;

namespace Valmora.Game.Tests.Screens.TurnLoop;

public sealed class EventCheckTests
{
    [Fact]
    public void Of_several_due_disorders_one_opens_its_splash_and_the_others_stay_due() => Isolated.Run(static play =>
    {
        var gameplay = Start(play);
        var clergy = Faction("Clergy");
        var rascals = Faction("Rascals");
        clergy.ActiveDisorder = new Disorder(Disorder.Types.Revolution) { TurnsLeft = 0 };
        // A countdown below zero is as due as one at zero, so two factions compete for one splash.
        rascals.ActiveDisorder = new Disorder(Disorder.Types.Plot) { TurnsLeft = -1 };
        Session.LastAudienceFactions.Enqueue(clergy);

        Assert.True(gameplay.CheckDisorders());

        Assert.Equal(1, Count("Splash"));
        Assert.Empty(Session.LastAudienceFactions);
        // Opening the splash settles neither disorder; the one passed over can come up at a later
        // check.
        Assert.True(clergy.ActiveDisorder.TurnsLeft <= 0 && rascals.ActiveDisorder.TurnsLeft <= 0);
        // The test leaves open which faction is picked, so the two plot counts are compared with
        // each other and not with a number.
        Assert.Equal(Session.PlotsCount, Player.RealPlayer.TotalPlotsCount);
    });

    [Fact]
    public void The_red_zone_plants_a_plot_due_after_as_many_counted_turns_as_the_reputation() => Isolated.Run(static play =>
    {
        var gameplay = Start(play);
        Session.Money = 10_000_000;
        var sages = Faction("Sages");
        sages.Reputation = 2;
        sages.PopularPassion = 9;
        var people = Faction("People");
        // Reputation 0 would mean a plot due at once; it is planted with one turn left instead,
        // which is why the first check still returns false.
        people.Reputation = 0;

        Assert.False(gameplay.CheckDisorders());
        // Planting the plot also wipes the faction's passion, here from 9 to 0.
        Assert.Equal((Disorder.Types.Plot, 2, 0), (sages.ActiveDisorder!.Type, sages.ActiveDisorder.TurnsLeft, sages.PopularPassion));
        Assert.Equal(1, people.ActiveDisorder!.TurnsLeft);
        Assert.Equal(2, Session.RedFactionsCount);

        // The countdown happens here and not in CheckDisorders: People goes from 1 to 0 and is
        // due, Sages from 2 to 1.
        gameplay.UpdateDisorders(false);
        Assert.True(gameplay.CheckDisorders(), "the plot at reputation 0 comes due after one turn");
        Assert.Equal(1, Session.PlotsCount);
        Assert.Equal(1, sages.ActiveDisorder.TurnsLeft);
    });

    [Fact]
    public void A_played_out_plot_becomes_a_revolution_and_twice_jailed_plants_an_attempt_that_never_comes_due_by_itself() => Isolated.Run(static play =>
    {
        var gameplay = Start(play);
        var elite = Faction("Elite");
        // DisorderHappend marks the plot as played out; the check swaps it for a revolution that
        // is not due yet, so nothing opens.
        elite.ActiveDisorder = new Disorder(Disorder.Types.Plot) { DisorderHappend = true };
        var clergy = Faction("Clergy");
        // Two jailings with Jailed down at 0 plant the attempt, and the counter starts again from
        // 0.
        clergy.JailedCounter = 2;
        clergy.Jailed = 0;

        Assert.False(gameplay.CheckDisorders());
        Assert.Equal(Disorder.Types.Revolution, elite.ActiveDisorder.Type);
        Assert.Equal((Disorder.Types.Attempt, 0), (clergy.ActiveDisorder!.Type, clergy.JailedCounter));

        // Even an overrun countdown does not open an attempt here; CheckLoseConditions opens it,
        // by reputation.
        clergy.ActiveDisorder.TurnsLeft = -3;
        Assert.False(gameplay.CheckDisorders());
    });

    [Fact]
    public void A_war_won_at_the_gold_line_ends_and_the_cataclysm_still_counts_down_in_the_same_check() => Isolated.Run(static play =>
    {
        var gameplay = Start(play);
        var disasters = Session.Disasters;
        disasters.War.IsActive = true;
        disasters.Cataclysm.IsActive = true;
        // The last turn of the cataclysm: it ends only if the check goes on after the war has been
        // won.
        disasters.Cataclysm.TurnsLeft = 1;
        // Reputation 10 is the lowest that wins; the next test shows that 9 does not.
        Faction("Army").Reputation = 10;
        Faction("Army").PopularPassion = 8;

        Assert.True(gameplay.CheckRandomEvents());

        Assert.False(disasters.War.IsActive);
        // A disaster that ends gets its full calm back, the won war and the expired cataclysm
        // alike.
        Assert.Equal(GameConst.EVENTS_SAFE_ZONE, disasters.War.SafeZone);
        Assert.False(disasters.Cataclysm.IsActive);
        Assert.Equal(GameConst.EVENTS_SAFE_ZONE, disasters.Cataclysm.SafeZone);
        Assert.Equal((0, 1), (Faction("Army").PopularPassion, Player.RealPlayer.WarsVictored));
        Assert.Equal(GameSession.States.WarVictory, Session.State);
    });

    [Fact]
    public void A_running_war_below_the_gold_line_only_counts_down() => Isolated.Run(static play =>
    {
        var gameplay = Start(play);
        var war = Session.Disasters.War;
        war.IsActive = true;
        // A running war counts down from 4 to 3 without opening anything, so the check returns
        // false.
        war.TurnsLeft = 4;
        Faction("Army").Reputation = 9;

        Assert.False(gameplay.CheckRandomEvents());
        Assert.True(war.IsActive);
        Assert.Equal(3, war.TurnsLeft);
    });

    [Fact]
    public void After_the_calm_a_disaster_rolls_with_a_chance_that_has_grown_and_opens_its_dialog() => Isolated.Run(static play =>
    {
        var gameplay = Start(play);
        var disasters = Session.Disasters;
        Session.Turns = 30;
        // A calm above zero only counts down, here from 3 to 2, and leaves the roll to the
        // cataclysm.
        disasters.War.SafeZone = 3;
        // The chance grows as the calm runs below zero; the test relies on -200 being far enough
        // for the roll to succeed.
        disasters.Cataclysm.SafeZone = -200;

        Assert.True(gameplay.CheckRandomEvents());

        Assert.Equal(2, disasters.War.SafeZone);
        Assert.True(disasters.Cataclysm.IsActive);
        Assert.Equal(GameSession.States.Cataclysm, Session.State);
        Assert.True(Session.TryGetValue("IsPlague", out bool plague));
        // Either kind of cataclysm may come up, so the test asks only that the session's stored
        // value and the disaster agree.
        Assert.Equal(plague, disasters.Cataclysm.IsPlague);
        Assert.NotNull(Pool.Current);

        // The cataclysm is still running, and yet the war can break out beside it.
        disasters.War.SafeZone = -200;
        Assert.True(gameplay.CheckRandomEvents());
        Assert.Equal(GameSession.States.War, Session.State);
    });

    [Fact]
    public void Before_its_first_turn_a_disaster_keeps_its_calm() => Isolated.Run(static play =>
    {
        var gameplay = Start(play);
        Session.Turns = 14;
        Session.Disasters.Cataclysm.SafeZone = -200;

        Assert.False(gameplay.CheckRandomEvents());
        // A false result could also come from a failed roll; the untouched -200 shows that the
        // counter was not even moved on turn 14.
        Assert.Equal(-200, Session.Disasters.Cataclysm.SafeZone);
    });

    [Fact]
    public void A_passion_picks_a_free_calm_faction_empties_the_audience_memory_and_lowers_every_counter_by_nine() => Isolated.Run(static play =>
    {
        var gameplay = Start(play);
        // The two highest counters are ruled out: Army by the war, and Clergy because Jailed at 0
        // still counts as jailed here. That leaves Elite's 14 ahead of Sages' 12.
        Session.Disasters.War.IsActive = true;
        Faction("Army").PopularPassion = 30;
        Faction("Clergy").PopularPassion = 20;
        Faction("Clergy").Jailed = 0;
        Faction("Elite").PopularPassion = 14;
        Faction("Sages").PopularPassion = 12;
        Faction("People").PopularPassion = 5;
        Session.LastAudienceFactions.Enqueue(Faction("People"));

        Assert.True(gameplay.CheckPassions());

        Assert.Equal(GameSession.States.Passion, Session.State);
        Assert.True(Session.TryGetValue("Faction", out int chosen));
        Assert.Equal(Faction("Elite").Id, chosen);
        Assert.True(Session.TryGetValue("Who", out int who) && who is >= 0 and < 5);
        Assert.Empty(Session.LastAudienceFactions);
        // Nine comes off each counter but not below zero: 30 becomes 21, 12 becomes 3 and 5
        // becomes 0. The chosen Elite drops to 0, not to 14 - 9 = 5.
        Assert.Equal((21, 11, 0, 3, 0), (Faction("Army").PopularPassion, Faction("Clergy").PopularPassion, Faction("Elite").PopularPassion, Faction("Sages").PopularPassion, Faction("People").PopularPassion));
        Assert.Equal(1, Player.RealPlayer.PopularPassions);
    });

    [Fact]
    public void A_due_delayed_result_opens_as_news_beside_the_game_screen_on_a_fee_started_from_zero() => Isolated.Run(static play =>
    {
        var gameplay = Start(play);
        Session.Turns = 8;
        // On turn 8 only the second result is due; this one has to stay in the list.
        Session.AnswerResults.Add(new AnswerResult { Text = "later", InvokeTurn = 12 });
        Session.AnswerResults.Add(new AnswerResult { Text = "now", Cost = 50_000, InvokeTurn = 8 });

        gameplay.StartAudience(null, false);

        // A cost is taken off the fee, and the exact -50,000 shows that the usual turn fee is not
        // mixed in.
        Assert.Equal(-50_000, Session.Fee);
        var report = play.Find("Report");
        // Here the report is a sibling of the game screen, whereas a faction blown up at 20 puts
        // it under the screen itself.
        Assert.Same(gameplay.transform.Parent, report.Transform.Parent);
        Assert.Equal("later", Assert.Single(Session.AnswerResults).Text);
        Assert.Equal(0, Count("FractionsPanel"));
    });

    [Fact]
    public void A_planned_question_is_asked_once_and_an_unknown_one_is_dropped() => Isolated.Run(static play =>
    {
        var gameplay = Start(play);
        var question = DataBase.Instance.Questions[0];
        Session.PlannedQuesionId = question.Id;

        Assert.True(gameplay.CheckPlannedQuestion(false));
        // The id goes back to 0, meaning nothing planned, so the question does not come up again.
        Assert.Equal((0, 1), (Session.PlannedQuesionId, Count("Splash")));

        Session.PlannedQuesionId = 987_654;
        // An id without a question is cleared too, and false lets the turn go on.
        Assert.False(gameplay.CheckPlannedQuestion(false));
        Assert.Equal(0, Session.PlannedQuesionId);
    });
}
