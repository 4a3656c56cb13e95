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
        session.Fee = GameConst.DEFAULT_FEE;
        var screen = QuestionStage.ShowWithCoin(play, QuestionStage.Sample(), QuestionControl.CoinNo);
        Assert.Equal(GameSession.States.Question, session.State);
        Assert.Contains(session.Factions.Clergy, session.LastAudienceFactions);

        play.Tap("YesButton");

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
        var inquisitor = ScreenStage.Achievement("Inquisitor");
        (int Id, bool Yes, int Value)[] cases = [(1106, false, 1), (1149, true, 2), (1149, false, 2), (1106, true, 2)];
        foreach (var (id, yes, value) in cases)
        {
            QuestionStage.ShowWithCoin(play, QuestionStage.Sample(id), yes ? QuestionControl.CoinNo : QuestionControl.CoinYes);
            play.Tap(yes ? "YesButton" : "NoButton").Wait(1.1f);

            Assert.Equal(value, inquisitor.Value);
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

        Assert.Equal((income + 20000, 1, 0), (player.TotalMoneyIncome, player.NoAnswers, player.YesAnswers));
        Assert.Equal(20000, GameSession.Current.Fee);
    });
}
