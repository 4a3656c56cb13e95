/*
 * Follows the star coin hidden behind one answer of a question, from being shown by a consul to
 * being paid, saved and restored. The rule under test is that a coin is paid at most once, whether
 * the answer wins it or SaveState pays it first. After paying, SaveState stores CoinNone as the
 * side, which is what a second save and a restored screen then see.
 */
using Pellan;
using Valmora.Engine;
using Valmora.Game.Tests.Screens.Audience;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Screens.Question;

public sealed class CoinTests
{
    [Fact]
    public void A_consul_shows_the_coin_behind_no_which_yes_does_not_win_and_no_does_once() => Isolated.Run(static play =>
    {
        ScreenStage.Set(play);
        var player = Player.RealPlayer;
        var coins = player.StarCoins;
        var screen = QuestionStage.ShowWithCoin(play, QuestionStage.Sample(), QuestionControl.CoinNo);
        // Without a consul the star object does not exist on the button, although the coin has
        // already been placed there.
        Assert.Null(play.Find("NoButton").Transform.Find("Star"));

        QuestionStage.SpendConsul();
        // Gives the screen time to react to the lowered consul count and put up the star and the
        // hint.
        play.Wait(0.6f);
        Assert.True(screen.IsActiveConsul);
        Assert.NotNull(play.Find("NoButton").Transform.Find("Star"));
        Assert.NotNull(play.Find("YesButton").Transform.Find("ConsulHint"));

        play.Tap("NoButton").Wait(1.5f);

        Assert.Equal(coins + 1, player.StarCoins);
        Assert.True(QuestionStage.HasReport());
        EngineObject.Destroy(Valmora.Engine.Scenes.FindObject("Report"));
        play.Step();

        // The same placement with the other answer: yes is tapped while the coin lies behind no,
        // so the total stays where the first round left it.
        QuestionStage.ShowWithCoin(play, QuestionStage.Sample(), QuestionControl.CoinNo, consul: true);
        play.Tap("YesButton").Wait(1.5f);
        Assert.Equal(coins + 1, player.StarCoins);
    });

    [Fact]
    public void Saving_pays_a_shown_coin_once_and_keeps_it_gone_through_a_second_save_and_a_restore() => Isolated.Run(static play =>
    {
        ScreenStage.Set(play);
        var player = Player.RealPlayer;
        var session = GameSession.Current;
        var coins = player.StarCoins;
        var screen = QuestionStage.ShowWithCoin(play, QuestionStage.Sample(), QuestionControl.CoinYes, consul: true);
        Assert.NotNull(play.Find("YesButton").Transform.Find("Star"));

        // The first save pays the coin and the second must find nothing left to pay, so the total
        // rises by 1 and not by 2.
        screen.SaveState(session);
        screen.SaveState(session);

        Assert.Equal(coins + 1, player.StarCoins);
        Assert.True(session.TryGetValue(QuestionControl.CoinKey, out byte side));
        Assert.Equal(QuestionControl.CoinNone, side);
        play.Step();
        Assert.Null(play.Find("YesButton").Transform.Find("Star"));

        play.Tap("YesButton").Wait(1.5f);
        // The emptied side is tapped on purpose: the answer still goes through to the report but
        // brings no second coin.
        Assert.Equal(coins + 1, player.StarCoins);
        Assert.True(QuestionStage.HasReport());
    });

    [Fact]
    public void A_save_while_the_won_coin_flies_pays_it_once_and_the_answer_still_reaches_the_report() => Isolated.Run(static play =>
    {
        ScreenStage.Set(play);
        var player = Player.RealPlayer;
        var session = GameSession.Current;
        var coins = player.StarCoins;
        var screen = QuestionStage.ShowWithCoin(play, QuestionStage.Sample(), QuestionControl.CoinYes);

        // At 0.7 seconds the coin is still on its way and the report has not opened, which is the
        // moment when both the save and the landing could pay it.
        play.Tap("YesButton").Wait(0.7f);
        Assert.False(QuestionStage.HasReport());
        screen.SaveState(session);
        Assert.Equal(coins + 1, player.StarCoins);
        screen.SaveState(session);

        play.Until(QuestionStage.HasReport, 2f, "the report after the coin lands");
        // Leaves a little time after the report opens, so a late second payment would still be
        // caught.
        play.Wait(0.1f);
        Assert.Equal(coins + 1, player.StarCoins);
        Assert.Equal(-50000, session.Fee);
    });

    [Fact]
    public void A_restored_question_comes_back_with_its_consul_and_coin_and_joins_the_last_audiences_again() => Isolated.Run(static play =>
    {
        ScreenStage.Set(play);
        var session = GameSession.Current;
        var question = QuestionControl.GetQuestionById(1149);
        var faction = session.Factions[question.FactionId];
        var first = QuestionStage.ShowWithCoin(play, question, QuestionControl.CoinNo, consul: true);
        first.SaveState(session);
        // Leaves the faction in the queue exactly once. Two entries after LoadState then show that
        // restoring adds it again even when it is already there.
        session.LastAudienceFactions.Clear();
        session.LastAudienceFactions.Enqueue(faction);
        // The first screen must be gone before the restore, because the buttons are looked up by
        // name and both screens would have them.
        EngineObject.Destroy(first.SceneObject);
        play.Step();

        var restored = ScreenStage.Make<QuestionControl>("Question");
        restored.LoadState(session);
        play.Wait(0.6f);

        Assert.Equal((1149, true, QuestionControl.CoinNone), (restored.Question.Id, restored.IsActiveConsul, restored.StarPosition));
        Assert.NotNull(play.Find("YesButton").Transform.Find("ConsulHint"));
        Assert.Null(play.Find("NoButton").Transform.Find("Star"));
        Assert.Equal([faction, faction], session.LastAudienceFactions);
    });
}
