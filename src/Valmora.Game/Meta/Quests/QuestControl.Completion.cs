using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

public sealed partial class QuestControl
{
    private KSprite? _stamp;
    private Quest? _completedQuest;

    /// <summary>Keeps the card's view, timer and progress in step with the quest model and starts the completion.</summary>
    protected override void OnUpdate()
    {
        var m = Manager;
        var atEntry = CurrentStatus;
        UpdateTimer();
        if (m.CurrentQuest is not null && CurrentStatus == Status.Waiting)
            SetQuestView();
        else if (m.CurrentQuest is null && CurrentStatus == Status.ActiveQuest)
            SetWaitingView();
        UpdateProgress();
        if (m.QuestCompleted)
            CompleteQuest();
        if (m.NewQuestCreated && atEntry == Status.ActiveQuest && CurrentStatus == Status.ActiveQuest)
        {
            m.NewQuestCreated = false;
            SetQuestData();
        }
    }

    /// <summary>Open, stamp, pay out in flying coins, close, and clear the quest that was completed.</summary>
    private void CompleteQuest()
    {
        var m = Manager;
        m.QuestCompleted = false;
        _completedQuest = m.CurrentQuest;
        _interactable = false;
        SetVisible(true, true, false, StampCard, false, false);
    }

    private void StampCard()
    {
        var at = (_progress?.transform.LocalPosition ?? Vector3.Zero) + new Vector3(0f, -360f, -0.3f);
        _stamp = _back.transform.AddControl<KSprite>("Stamp", at);
        _stamp.SortingOrder = ORDER;
        _stamp.ActionsLocalMode = true;
        _stamp.Load(Atlases.Quest, "Stamp");
        _stamp.transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 5f * (System.MathF.PI / 180f));
        var text = _stamp.transform.AddText("text", new Vector3(0f, 7f, -0.1f), Fonts.Officina, 32, Color.White, LangLibrary.GetText("Quest.Completed"), 2);
        Animations.Stamp(text, null);
        Animations.Stamp(_stamp, PayOut);
    }

    /// <summary>Half the reward flies as star coins to the coin counter, or off the top without a game screen.</summary>
    private void PayOut()
    {
        var count = (_completedQuest?.Reward ?? 0) / 2;
        var source = _rewardIcon.transform.Position + new Vector3(0f, 0f, -5f);
        var game = Gameplay.Instance;
        var target = game.IsAlive()
            ? game!.CoinsPosition
            : new Vector3(Zarvik.Help.ScreenCenter.X, Zarvik.Help.TargetScreenMax.Y + 50f, -10f);
        Zarvik.SoundManager.Instance?.PlaySfx(Audio.QuestCompletedSfx, false);
        if (count > 0)
            MoneyPuff.Show(MoneyPuff.Types.Crystals, count, source, target, 0f, CloseAfterPayment, 0, ORDER);
        else
            CloseAfterPayment();
    }

    private void CloseAfterPayment() => SetVisible(false, true, false, FinishCompletion, true, false);

    /// <summary>
    /// Clears the finished quest only while it is still the current one and still paid: a quest drawn meanwhile (even
    /// the same one again) starts unpaid and must survive the end of this sequence.
    /// </summary>
    private void FinishCompletion()
    {
        _interactable = true;
        var m = Manager;
        if (_completedQuest is not null && ReferenceEquals(m.CurrentQuest, _completedQuest) && m.RewardPaid)
            m.ClearQuest();
        _completedQuest = null;
        if (_stamp.IsAlive())
            EngineObject.Destroy(_stamp!.SceneObject);
        _stamp = null;
    }
}
