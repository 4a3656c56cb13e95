using System;
using System.Globalization;
using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

public sealed partial class QuestControl
{
    private long _shownSeconds = -1;
    private (int Done, int Goal) _shownProgress = (-1, -1);

    /// <summary>A span as whole hours (however many), minutes and seconds: 26:03:04 for a day, 2 h, 3 min and 4 s.</summary>
    public static string FormatTime(TimeSpan span) =>
        string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}:{2:00}", (int)span.TotalHours, span.Minutes, span.Seconds);

    /// <summary>The coin bundle that pictures a reward: a chest from 50, a heap from 30, else a few coins.</summary>
    public static string RewardSprite(int reward) =>
        reward >= 50 ? "tokensBundle3" : reward >= 30 ? "tokensBundle2" : "tokensBundle1";

    /// <summary>Re-reads the texts after a change of language.</summary>
    public void UpdateLocalization()
    {
        var quest = Manager.CurrentQuest;
        SetText(quest is null ? LangLibrary.GetText("Quests.Wait") : QuestText(quest));
        if (quest is not null)
        {
            _rewardText?.Text = RewardCaption(quest.Reward);
            _rewardTitle?.Text = LangLibrary.GetText("Quests.Reward");
        }

        Layout();
    }

    private static string QuestText(Quest quest) =>
        Texts.Format(quest.Key, global::Help.FormatMoney(quest.TargetValue));

    private static string RewardCaption(int reward) => reward.ToString("+0", CultureInfo.InvariantCulture);

    private void SetQuestView()
    {
        CurrentStatus = Status.ActiveQuest;
        _panel.Clear();
        _panel.Offset = OFFSET;
        _icon.SpriteName = "Star";
        _timer.Color = Color.White;
        EnsureQuestRows();
        _offset.Height = 100;
        AddRows(_icon, _timer, _text, _progress!, _offset, _rewardTitle!, _rewardIcon);
        SetQuestData();
    }

    private void SetQuestData()
    {
        var quest = Manager.CurrentQuest;
        if (quest is null)
            return;
        _rewardIcon.SceneObject.SetActive(true);
        _rewardText!.SceneObject.SetActive(true);
        _rewardIcon.SpriteName = RewardSprite(quest.Reward);
        SetText(QuestText(quest));
        _rewardText.Text = RewardCaption(quest.Reward);
        var icon = _rewardIcon.Size;
        _rewardText.transform.LocalPosition = new Vector3((icon.X * 0.5f) - 10f, (icon.Y * 0.5f) + 5f, -4f);
        Layout();
    }

    private void SetWaitingView()
    {
        CurrentStatus = Status.Waiting;
        _panel.Clear();
        _panel.Offset = 50;
        _icon.transform.LocalScale = Vector3.One;
        _icon.SpriteName = "QuestTimer";
        SetText(LangLibrary.GetText("Quests.Wait"));
        _timer.Color = Color.Black;
        _progress?.SceneObject.SetActive(false);
        _rewardTitle?.SceneObject.SetActive(false);
        _rewardIcon.SceneObject.SetActive(false);
        _rewardText?.SceneObject.SetActive(false);
        _offset.Height = 200;
        AddRows(_icon, _text, _timer, _offset, _rewardIcon);
        Layout();
    }

    private void AddRows(params KGUI[] rows)
    {
        foreach (var row in rows)
            _panel.AddChild(row, -1);
    }

    /// <summary>Sets the text and rebuilds its label at once, so the layout sees its new height.</summary>
    private void SetText(string text)
    {
        _text.Text = text;
        _text.Label?.UpdateView(true);
    }

    /// <summary>Stacks the rows, then nudges some of them: the icon's ribbon under the timer, the texts nearer.</summary>
    private void Layout()
    {
        _panel.Sort();
        Nudge(_icon, new Vector3(0f, -20f, 0.1f));
        Nudge(_timer, new Vector3(0f, 0f, -4f));
        Nudge(_text, new Vector3(0f, -9f, -2f));
        if (_rewardTitle is not null)
            Nudge(_rewardTitle, new Vector3(0f, 0f, -2f));
        if (_progress is not null)
            Nudge(_progress, new Vector3(0f, 0f, -4f));
    }

    private static void Nudge(KGUI row, Vector3 by) => row.transform.LocalPosition += by;

    /// <summary>
    /// The time left, written only when its whole seconds change and while the card is out or sliding: put away,
    /// only its tab shows, and a text made every second for nobody would be made for nothing.
    /// </summary>
    private void UpdateTimer()
    {
        if (!_visible && !_inProgress)
            return;
        var left = Manager.TimeLeft;
        if (left < TimeSpan.Zero)
            left = TimeSpan.Zero;
        var seconds = (long)left.TotalSeconds;
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        _timer.Text = FormatTime(TimeSpan.FromSeconds(seconds));
    }

    /// <summary>The progress since the quest began, written only when it changes.</summary>
    private void UpdateProgress()
    {
        if (_progress is null || !_progress.SceneObject.Active)
            return;
        var m = Manager;
        var shown = (m.CurrentValue - m.StartingValue, m.TargetValue - m.StartingValue);
        if (shown == _shownProgress)
            return;
        _shownProgress = shown;
        _progress.Text = string.Format(
            CultureInfo.InvariantCulture, "{0} / {1}", global::Help.FormatMoney(shown.Item1), global::Help.FormatMoney(shown.Item2));
    }
}
