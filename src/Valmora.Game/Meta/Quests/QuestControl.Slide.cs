using System.Numerics;
using Orvo;
using Pellan;

namespace Valmora.Game;

public sealed partial class QuestControl
{
    private const float SlideSeconds = 0.42f;
    private const float FadeSeconds = 0.5f;

    /// <summary>
    /// Slides the card out (<paramref name="visible"/>) or in. Asked for the state it is already in, only the callback
    /// runs, unless <paramref name="force"/>. <paramref name="checkQuest"/> runs the quest's check as the card opens;
    /// <paramref name="backEffect"/> lets the slide overshoot a little at its start.
    /// </summary>
    public void SetVisible(bool visible, bool animate, bool force, SystemAction? callback, bool checkQuest, bool backEffect)
    {
        if (visible == _visible && !force)
        {
            callback?.Invoke();
            return;
        }

        _visible = visible;
        if (visible)
            BeforeOpening(checkQuest);
        else
            _inProgress = true;
        StopAction(SlideTag);
        var target = transform.Position with { X = visible ? _min_x : _max_x };
        if (animate)
            Slide(target, visible, callback, backEffect);
        else
        {
            AfterSlide(visible);
            transform.Position = target;
            callback?.Invoke();
        }
    }

    /// <summary>
    /// Shows or hides the tab button. While the consul tutorial is pending it is never shown but by force; asked for
    /// the state it is in, only the callback runs.
    /// </summary>
    public void SetButtonVisible(bool visible, bool animate, bool force, SystemAction? callback)
    {
        var allowed = !Player.RealPlayer.IsConsulTutorial || !visible;
        if (!force && (visible == _buttonVisible || !allowed))
        {
            callback?.Invoke();
            return;
        }

        _buttonVisible = visible;
        var color = _button.Color;
        _button.State = visible ? KButton.States.Normal : KButton.States.Disabled;
        _button.Color = color;
        _button.StopAction(FadeTag);
        _star.StopAction(FadeTag);
        if (animate)
            FadeButton(visible, callback);
        else
        {
            _button.SceneObject.SetActive(visible);
            _button.Color = _button.Color with { A = visible ? 1f : 0f };
            _star.Color = _star.Color with { A = visible ? 1f : 0f };
            callback?.Invoke();
        }
    }

    private void Slide(Vector3 target, bool visible, SystemAction? callback, bool backEffect)
    {
        Zarvik.SoundManager.Instance?.PlaySfx(Audio.DialogAnimationInSfx, false);
        ActionInterval move = new ActionEaseExponentialOut(new ActionPositionTo(target, SlideSeconds));
        if (backEffect)
            move = new ActionEaseBackIn(move, 0.5f);
        var slide = new ActionSequence(move, new ActionCallFunc(_ =>
        {
            AfterSlide(visible);
            callback?.Invoke();
        }))
        { Tag = SlideTag };
        RunAction(slide);
    }

    private void FadeButton(bool visible, SystemAction? callback)
    {
        if (visible)
            _button.SceneObject.SetActive(true);
        var alpha = visible ? 1f : 0f;
        _button.RunAction(new ActionSequence(
            new ActionEaseExponentialOut(new ActionOpacityTo(alpha, FadeSeconds)),
            new ActionCallFunc(_ =>
            {
                if (!visible)
                    _button.SceneObject.SetActive(false);
                callback?.Invoke();
            }))
        { Tag = FadeTag });
        _star.RunAction(new ActionEaseExponentialOut(new ActionOpacityTo(alpha, FadeSeconds)) { Tag = FadeTag });
    }

    private void BeforeOpening(bool checkQuest)
    {
        _inProgress = true;
        _back.SceneObject.SetActive(true);
        UpdateTimer();
        BackButtonHelper.Instance.Add(this);
        if (checkQuest)
            Manager.CheckQuest();
    }

    private void AfterSlide(bool opened)
    {
        _inProgress = false;
        if (opened)
        {
            RunQuestTutorial();
            return;
        }

        _back.SceneObject.SetActive(false);
        BackButtonHelper.Instance.Free(this);
    }

    /// <summary>The first time the card is open, two hints explain quests and ask leave to send notifications.</summary>
    private static void RunQuestTutorial()
    {
        var player = Player.RealPlayer;
        if (!player.IsQuestTutorial)
            return;
        player.IsQuestTutorial = false;
        var tutorial = TutorialControl.Instance;
        tutorial.AddStep(LangLibrary.GetText("Tutorial.Quests"));
        tutorial.AddStep(LangLibrary.GetText("Tutorial.Notification"), LocalNotifications.RequestPermissions);
    }
}
