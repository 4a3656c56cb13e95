/*
 * Taps yes or no on question screens and checks what the answer leaves behind: the session fee,
 * the player's answer counts, achievements, planned follow-ups, delayed outcomes and the report.
 * Tests that show a question put the star coin on the side they don't tap, because a won coin
 * flies first and holds the report back. Loops run several cases in one session, so counters carry
 * over and a leftover report is destroyed before the next screen is shown.
 */
using Pellan;
using Valmora.Engine;
using Valmora.Game.Tests.Screens.Audience;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Screens.Question;

public sealed class AnsweringTests
{
    [Fact]
    public void A_yes_moves_the_fee_counts_the_answer_and_opens_the_report_while_the_question_fades_away() => Isolated.Run(static play =>
    {
        ScreenStage.Set(play);
        var session = GameSession.Current;
        // A known starting fee lets the result be checked as the default less the 50,000 that the
        // sample's yes costs.
        session.Fee = GameConst.DEFAULT_FEE;
        var screen = QuestionStage.ShowWithCoin(play, QuestionStage.Sample(), QuestionControl.CoinNo);
        Assert.Equal(GameSession.States.Question, session.State);
        // The faction joins the last audiences when the question is shown, before any answer is
        // given.
        Assert.Contains(session.Factions.Clergy, session.LastAudienceFactions);

        play.Tap("YesButton");

        // Touch is already off right after the tap, while the answered screen still has to fade;
        // it is gone 1.1 seconds later.
        Assert.False(SceneController.Instance!.TouchEnabled);
        Assert.True(QuestionStage.HasReport());
        Assert.Equal(GameConst.DEFAULT_FEE - 50000, session.Fee);
        Assert.Equal(1, Player.RealPlayer.YesAnswers);
        Assert.Equal(0, Player.RealPlayer.NoAnswers);
        play.Wait(1.1f);
        Assert.False(screen.IsAlive());
    });

    [Fact]
    public void An_answer_advances_the_achievements_that_name_it_with_its_sign() => Isolated.Run(static play =>
    {
        ScreenStage.Set(play);
        // Values are running totals in one session: no to 1106 makes 1, yes to 1149 makes 2, and
        // the opposite answers to the same two questions leave it at 2. The order of the cases
        // therefore matters.
        var inquisitor = ScreenStage.Achievement("Inquisitor");
        (int Id, bool Yes, int Value)[] cases = [(1106, false, 1), (1149, true, 2), (1149, false, 2), (1106, true, 2)];
        foreach (var (id, yes, value) in cases)
        {
            QuestionStage.ShowWithCoin(play, QuestionStage.Sample(id), yes ? QuestionControl.CoinNo : QuestionControl.CoinYes);
            play.Tap(yes ? "YesButton" : "NoButton").Wait(1.1f);

            Assert.Equal(value, inquisitor.Value);
            // HasReport and FindObject look the report up by name, so one left over from this case
            // could be mistaken for the next one's.
            EngineObject.Destroy(Valmora.Engine.Scenes.FindObject("Report"));
        }
    });

    [Fact]
    public void A_no_that_brings_money_counts_as_income_and_as_a_no() => Isolated.Run(static play =>
    {
        ScreenStage.Set(play);
        var player = Player.RealPlayer;
        var income = player.TotalMoneyIncome;
        QuestionStage.ShowWithCoin(play, QuestionStage.Sample(), QuestionControl.CoinYes);

        play.Tap("NoButton");

        // The sample's no has a cost of -20,000, which raises both the fee and the total income by
        // 20,000. The fee is compared with a bare 20,000, so the session has to start with a fee
        // of zero.
        Assert.Equal((income + 20000, 1, 0), (player.TotalMoneyIncome, player.NoAnswers, player.YesAnswers));
        Assert.Equal(20000, GameSession.Current.Fee);
    });

    [Fact]
    public void A_plain_yes_to_the_people_or_the_sages_advances_their_achievement_and_a_worded_yes_counts_nothing() => Isolated.Run(static play =>
    {
        // Totals accumulate over the cases: faction 2 advances ForThePeople, faction 4 advances
        // ForTheSages, and both add a yes. The third case is faction 2 again but with its own
        // answer text instead of the default yes key, and all three totals stay at 1, 1 and 2.
        ScreenStage.Set(play);
        (int Faction, string Text, int People, int Sages, int Yes)[] cases =
        [
            (2, QuestionControl.DEFAULT_YES_KEY, 1, 0, 1),
            (4, QuestionControl.DEFAULT_YES_KEY, 1, 1, 2),
            (2, "Q.1000.No", 1, 1, 2),
        ];
        foreach (var (faction, text, people, sages, yes) in cases)
        {
            var question = QuestionStage.Sample();
            question.FactionId = faction;
            question.Positive.Text = text;
            QuestionStage.ShowWithCoin(play, question, QuestionControl.CoinNo);
            play.Tap("YesButton").Wait(1.1f);

            Assert.Equal((people, sages, yes), (ScreenStage.Achievement("ForThePeople").Value, ScreenStage.Achievement("ForTheSages").Value, Player.RealPlayer.YesAnswers));
            EngineObject.Destroy(Valmora.Engine.Scenes.FindObject("Report"));
            play.Step();
        }
    });

    [Fact]
    public void A_follow_up_without_reputation_changes_skips_the_report_and_the_statistics_when_its_chance_comes_up() => Isolated.Run(static play =>
    {
        ScreenStage.Set(play);
        // The report is skipped only when both conditions hold: the reputation changes are all
        // zero and the follow-up was planned. One changed faction brings the report back although
        // 1149 is planned, and a chance of 0 plans nothing, so the report opens even with no
        // changes.
        var session = GameSession.Current;
        (int[] Reputation, float Chance, bool Planned, bool Report)[] cases =
        [
            ([0, 0, 0, 0, 0, 0], 1f, true, false),
            ([0, 1, 0, 0, 0, 0], 1f, true, true),
            ([0, 0, 0, 0, 0, 0], 0f, false, true),
        ];
        foreach (var (reputation, chance, planned, report) in cases)
        {
            // The first two cases leave 1149 planned, which would make the third fail if it
            // weren't cleared.
            session.PlannedQuesionId = 0;
            var question = QuestionStage.Sample();
            question.Positive.Reputation = reputation;
            question.Positive.NextQuestionId = 1149;
            question.Positive.NextQuestionChance = chance;
            // Taken per case because the count grows across the loop; an answer that skips the
            // report must leave it unchanged.
            var yes = Player.RealPlayer.YesAnswers;
            var screen = QuestionStage.ShowWithCoin(play, question, QuestionControl.CoinNo);

            play.Tap("YesButton");

            Assert.Equal(planned ? 1149 : 0, session.PlannedQuesionId);
            Assert.Equal(report, QuestionStage.HasReport());
            Assert.Equal(yes + (report ? 1 : 0), Player.RealPlayer.YesAnswers);
            play.Wait(1.6f);
            Assert.False(screen.IsAlive());
            EngineObject.Destroy(Valmora.Engine.Scenes.FindObject("Report"));
            play.Step();
        }
    });

    [Fact]
    public void A_delayed_outcome_is_scheduled_within_its_steps_and_the_guards_offer_hires_them_once() => Isolated.Run(static play =>
    {
        ScreenStage.Set(play);
        var session = GameSession.Current;
        session.Turns = 12;
        var question = QuestionStage.Sample(1338);
        question.Positive.Text = "Q.1338.Yes";
        // With 12 turns played and steps from 2 to 3, the outcome is expected on turn 14 exactly.
        // That holds only if the upper step is left out of the draw, so 12 + 2 is the one possible
        // turn. A chance of 1 makes the outcome certain.
        question.Positive.Result = new AnswerResult { Chance = 1f, Text = "News", Cost = 1000, MinStep = 2, MaxStep = 3, Reputation = [0, 0, 1, 0, 0, 0] };
        QuestionStage.ShowWithCoin(play, question, QuestionControl.CoinNo);

        play.Tap("YesButton");

        var news = Assert.Single(session.AnswerResults);
        Assert.Equal(("News", 14), (news.Text, news.InvokeTurn));
        Assert.True(session.SecurityBought);
    });

    [Fact]
    public void An_answer_behind_a_video_waits_for_a_watched_video_and_only_one_answer_may_have_one() => Isolated.Run(static play =>
    {
        ScreenStage.Set(play);
        // Has to be announced before the screen is loaded, since a question with both answers
        // behind a video logs this error.
        play.ExpectError("All answers by rewarded video");
        var question = QuestionStage.Sample();
        question.Positive.ByRewardedVideo = true;
        question.Negative.ByRewardedVideo = true;
        QuestionStage.ShowWithCoin(play, question, QuestionControl.CoinYes);

        Assert.NotNull(play.Find("YesButton").Transform.Find("RewardedVideoIcon"));
        Assert.Null(play.Find("NoButton").Transform.Find("RewardedVideoIcon"));
        play.Tap("YesButton").Wait(0.5f);

        // Tapping the video answer alone must not count as answering: no report opens, the button
        // returns to its normal state, and the other answer can still be given.
        Assert.False(QuestionStage.HasReport());
        Assert.Equal(KButton.States.Normal, play.Find("YesButton").GetComponent<KSpriteButton>()!.State);
        play.Tap("NoButton");
        Assert.True(QuestionStage.HasReport());
    });
}
