using System;
using System.Collections;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>Taking an answer: statistics and achievements, the coin's flight, the fee, news, follow-up and the report.</summary>
public sealed partial class QuestionControl
{
    private const int SecurityQuestionId = 1338;

    private bool _starFlying;

    /// <summary>A video behind an answer has been asked for and has not said how it ended.</summary>
    private bool _awaitingVideo;

    /// <summary>
    /// An answer behind a video is taken only once the video has been watched to its end. The video's panel is gone
    /// a frame before its end is told, and a tap in that frame asks for nothing more.
    /// </summary>
    private void OnAnswerPressed(bool positive)
    {
        if (_answered || _awaitingVideo)
            return;
        if (positive ? _yesByReward : _noByReward)
        {
            _awaitingVideo = true;
            AdHelper.ShowRewaredVideo(watched =>
            {
                _awaitingVideo = false;
                if (watched && !_answered && this.IsAlive())
                    TakeAnswer(positive);
            });
        }
        else
        {
            TakeAnswer(positive);
        }
    }

    private void TakeAnswer(bool positive)
    {
        _answered = true;
        _yesButton.State = KButton.States.Disabled;
        _noButton.State = KButton.States.Disabled;
        SceneController.Instance?.TouchEnabled = false;
        CountAnswer(positive);
        (positive ? YesAction : NoAction)?.Invoke();

        var answer = positive ? _question.Positive : _question.Negative;
        var wait = 0f;
        if (_yesHint is not null)
        {
            _yesHint.AnimateOut();
            _noHint?.AnimateOut();
            wait = 0.8f;
        }

        if (_starPosition == (positive ? CoinYes : CoinNo))
            FlyStar(answer, positive);
        else
            StartRoutine(EndQuestion(answer, positive, wait));
    }

    private void CountAnswer(bool positive)
    {
        var player = Player.RealPlayer;
        if (player.IsQuestionTutorial)
            player.IsQuestionTutorial = false;
        AchievementProgress.IncreaseByAnswer(positive ? _question.Id : -_question.Id);
    }

    /// <summary>
    /// The coin behind the chosen answer flies to the coin counter; the answer goes on when it lands. It flies loose
    /// of the screen, so it lands and pays even when the screen was closed meanwhile.
    /// </summary>
    private void FlyStar(Answer answer, bool positive)
    {
        var star = _star ?? ShowStar()!;
        if (star.Color.A < 1f)
            Animations.ApplyColor(star, Color.White, 0f, null, null);
        star.SortingOrder = 1;
        _starFlying = true;
        var target = Gameplay.Instance?.CoinsPosition ?? Zarvik.Help.TargetScreenMax;
        Animations.FlyToBar(star, target, 0.6f, () => star.transform.SetParent(null, keepWorldPlacement: true), () =>
        {
            GrantStar();
            Zarvik.SoundManager.Instance?.PlaySfx(Audio.MoneyBonusSfx, false);
            EngineObject.Destroy(star.SceneObject);
            _star = null;
            _starFlying = false;
            if (this.IsAlive())
                StartRoutine(EndQuestion(answer, positive, 0f));
        });
    }

    /// <summary>Pays the coin unless it was paid already (a save pays a coin that shows or flies); none is left after.</summary>
    private void GrantStar()
    {
        if (_starPosition is not (CoinYes or CoinNo))
            return;
        _starPosition = CoinNone;
        Player.RealPlayer.StarCoins++;
    }

    /// <summary>Applies the answer after <paramref name="delay"/>: the fee, security, news and follow-up, then the report.</summary>
    private IEnumerator EndQuestion(Answer answer, bool positive, float delay)
    {
        if (delay > 0f)
            yield return Wait.Seconds(delay);
        var session = GameSession.Current;
        session.Fee -= answer.Cost;
        if (answer.Cost < 0)
            Player.RealPlayer.AddMoneyIncome(-(long)answer.Cost);
        BuySecurity(answer, session);
        PlanNews(answer, session);
        if (PlanFollowUp(answer, session))
            yield break;
        if (!_isPlot)
            CountYesNo(answer, positive);
        OpenReport(answer);
    }

    /// <summary>The yes answer of the guards' offer hires them, once a reign.</summary>
    private void BuySecurity(Answer answer, GameSession session)
    {
        if (_question.Id != SecurityQuestionId || answer.Text != _question.Positive.Text || session.SecurityBought)
            return;
        session.SecurityBought = true;
        Gameplay.Instance?.LoadSecurity();
    }

    /// <summary>The answer's delayed outcome, when its chance comes up, is due some turns from now.</summary>
    private static void PlanNews(Answer answer, GameSession session)
    {
        var result = answer.Result;
        if (result.IsEmpty || Help.Random.NextDouble() > result.Chance)
            return;
        result.InvokeTurn = session.Turns + Help.Random.Next(result.MinStep, result.MaxStep);
        session.AnswerResults.Add(result);
    }

    /// <summary>
    /// Plans the follow-up when its chance comes up. One that changes no reputation skips the report and opens at
    /// once; true then, and the answer ends here.
    /// </summary>
    private bool PlanFollowUp(Answer answer, GameSession session)
    {
        if (answer.NextQuestionId <= 0 || Help.Random.NextDouble() > answer.NextQuestionChance)
            return false;
        session.PlannedQuesionId = answer.NextQuestionId;
        if (Array.Exists(answer.Reputation ?? [], static r => r != 0))
            return false;
        RunAction(new ActionColorTo(Palette.WhiteTransparent, 0.4f));
        var consul = _isActiveConsul;
        Hide(() => Gameplay.Instance?.CheckPlannedQuestion(consul), false);
        EngineObject.Destroy(SceneObject, 1.5f);
        return true;
    }

    private void CountYesNo(Answer answer, bool positive)
    {
        var player = Player.RealPlayer;
        if (positive && answer.Text == DEFAULT_YES_KEY)
        {
            player.YesAnswers++;
            var factions = GameSession.Current.Factions;
            if (_faction.Id == factions.People.Id)
                AchievementProgress.IncreaseBy("ForThePeople", 1);
            else if (_faction.Id == factions.Sages.Id)
                AchievementProgress.IncreaseBy("ForTheSages", 1);
        }
        else if (!positive && answer.Text == DEFAULT_NO_KEY)
        {
            player.NoAnswers++;
        }
    }

    private void OpenReport(Answer answer)
    {
        var report = new SceneObject("Report").AddComponent<ReportControl>();
        report.transform.SetParent(transform.Parent, keepWorldPlacement: false);
        report.Load(answer, _isActiveConsul);
        Gameplay.Instance?.CentralButton?.Hide(null);
        RunAction(new ActionColorTo(Palette.WhiteTransparent, 0.4f));
        EngineObject.Destroy(SceneObject, 1f);
    }
}
