/*
 * Covers where questions come from and how they are presented: drawing from a faction's pool,
 * drawing a plot question, the text of an answer card, and the question a due plot raises. A
 * normal draw removes the question from the faction's pool and appends its id to the session's
 * RemovedQuestions, so the tests note counts and ids before they draw. The plot test goes through
 * the screen itself, once with yes and once with no.
 */
using System.Collections.Generic;
using System.Linq;
using Pellan;
using Valmora.Game.Tests.Screens.Audience;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Screens.Question;

public sealed class QuestionSourceTests
{
    [Fact]
    public void A_pool_gives_its_last_question_last_and_once_all_are_asked_the_whole_set_comes_back() => Isolated.Run(static play =>
    {
        ScreenStage.Set(play);
        var session = GameSession.Current;
        var sages = session.Factions.Sages;
        var pool = sages.Questions;
        // Noted before drawing, because each draw shortens the pool.
        var count = pool.Count;
        var last = pool[^1].Id;
        Assert.True(count > 2);

        var drawn = new List<int>();
        for (var i = 0; i < count; i++)
            drawn.Add(QuestionControl.GetFactionQuestion(sages).Id);

        Assert.Equal(count, drawn.Distinct().Count());
        Assert.Equal(last, drawn[^1]);
        Assert.Equal(drawn, session.RemovedQuestions);
        var again = QuestionControl.GetFactionQuestion(sages);
        Assert.Contains(again.Id, drawn);
        // The draw after the last one refills the pool and takes one question out again, hence one
        // fewer than the full count.
        Assert.Equal(count - 1, sages.Questions.Count);
    });

    [Fact]
    public void A_pool_of_two_yields_its_first_and_a_plot_draw_is_not_recorded_as_asked() => Isolated.Run(static play =>
    {
        ScreenStage.Set(play);
        var army = GameSession.Current.Factions.Army;
        var pool = army.Questions;
        // Cuts the faction's own list down to two. As the last question is held back while others
        // remain, the order of the two draws is certain.
        pool.RemoveRange(2, pool.Count - 2);
        var (first, second) = (pool[0].Id, pool[1].Id);

        Assert.Equal(first, QuestionControl.GetFactionQuestion(army).Id);
        Assert.Equal(second, QuestionControl.GetFactionQuestion(army).Id);

        var plot = QuestionControl.GetFactionPlotQuestion(army);
        Assert.Equal(Game.Question.Types.Plot, plot.Type);
        Assert.DoesNotContain(plot.Id, GameSession.Current.RemovedQuestions);
        Assert.Throws<System.InvalidOperationException>(() => QuestionControl.GetQuestionById(-5));
    });

    /// <summary>
    /// The sign of the cost picks the wording and is then dropped: 50000 reads as a cost of 50.000,
    /// -1200000 as bringing in 1.200.000, and a cost of zero adds no second line.
    /// </summary>
    [Fact]
    public void An_answer_card_shows_what_it_costs_or_brings_in_unsigned_and_nothing_for_a_free_answer() => Isolated.Run(static play =>
    {
        ScreenStage.Set(play);
        Assert.Equal("No", QuestionControl.AnswerText(new Answer { Text = QuestionControl.DEFAULT_NO_KEY }));
        Assert.Equal("Yes\nCosts: 50.000", QuestionControl.AnswerText(new Answer { Text = QuestionControl.DEFAULT_YES_KEY, Cost = 50000 }));
        Assert.Equal("Yes\nBrings in: 1.200.000", QuestionControl.AnswerText(new Answer { Text = QuestionControl.DEFAULT_YES_KEY, Cost = -1200000 }));
    });

    [Fact]
    public void A_due_plot_asks_the_plot_question_whose_yes_jails_for_free_and_whose_no_pays_the_bribe() => Isolated.Run(static play =>
    {
        ScreenStage.Set(play);
        var session = GameSession.Current;
        var player = Player.RealPlayer;
        var elite = session.Factions.Elite;
        for (var round = 0; round < 2; round++)
        {
            var yes = round == 0;
            // No turns left makes the plot due, so loading the screen for this faction picks the
            // plot question.
            var plot = new Disorder(Disorder.Types.Plot) { TurnsLeft = 0 };
            elite.ActiveDisorder = plot;
            // Undoes the first round, whose yes leaves the value at 6; the second round expects -1
            // to survive a no.
            elite.Jailed = -1;
            var screen = ScreenStage.Make<QuestionControl>("Question");
            screen.Load(elite, false, -1);
            play.Wait(0.6f);

            var q = screen.Question;
            Assert.True(screen.IsPlot);
            Assert.Equal(QuestionControl.CoinNotDrawn, screen.StarPosition);
            Assert.Equal((0, GameConst.BRIBE_COST), (q.Positive.Cost, q.Negative.Cost));
            Assert.Equal([-1, -1, -1, -1, -1, -1], q.Positive.Reputation);
            Assert.Equal([0, 0, 0, 3, 0, 0], q.Negative.Reputation);
            Assert.NotNull(play.Find("YesButton").Transform.Find("Jail"));

            play.Tap(yes ? "YesButton" : "NoButton");

            Assert.True(plot.DisorderHappend);
            Assert.Equal(yes ? 6 : -1, elite.Jailed);
            // Only the no of the second round pays, so the total is 0 after the first round and 1
            // after the second. Neither answer enters the yes and no statistics.
            Assert.Equal(yes ? 0 : 1, player.TotalBribes);
            Assert.Equal((0, 0), (player.YesAnswers, player.NoAnswers));
            play.Wait(1.1f);
            Valmora.Engine.EngineObject.Destroy(Valmora.Engine.Scenes.FindObject("Report"));
            play.Step();
        }
    });
}
