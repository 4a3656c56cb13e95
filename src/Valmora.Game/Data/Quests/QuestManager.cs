using System;
using System.Globalization;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// Holds the one current quest, its progress and the rotation: a new quest is drawn once the profile's
/// <see cref="Player.NextQuestTime"/> passes, whether or not the last one was completed. A quest pays its reward
/// once: after the payment checks do nothing, and a save writes no quest, so a relaunch cannot pay it again.
/// </summary>
public sealed partial class QuestManager : Component
{
    /// <summary>The "Quest.*" keys in the profile tree.</summary>
    public const string CurrentQuestKey = ProfileKeys.CurrentQuest;
    public const string StartingValueKey = ProfileKeys.QuestStartingValue;
    public const string TargetValueKey = ProfileKeys.QuestTargetValue;

    /// <summary>The id of the quest every new player starts with.</summary>
    public const int FirstQuestId = 27;

    private static QuestManager? _instance;

    private int _startingValue;

    /// <summary>The panel on screen; none until it builds itself, which counts as showing an active quest.</summary>
    public static IQuestPanel? Panel { get; set; }

    /// <summary>Whether quests turn over hourly instead of daily; the application profile's cheat mode unless set.</summary>
    public static Func<bool> CheatMode { get; set; } = static () => Orvo.AppProfile.Instance.CheatMode;

    /// <summary>The manager, made on first use on the scene controller's persistent object.</summary>
    public static QuestManager Instance
    {
        get
        {
            if (_instance.IsAlive())
                return _instance!;
            var host = SceneController.Instance?.SceneObject ?? new SceneObject("QuestManager");
            _instance = host.AddComponent<QuestManager>();
            _instance.Start();
            return _instance;
        }
    }

    /// <summary>The quest in progress; none between a completion being cleared and the next rotation.</summary>
    public Quest? CurrentQuest { get; private set; }

    /// <summary>The tracked value when the quest began; setting it sets <see cref="CurrentValue"/> too.</summary>
    public int StartingValue
    {
        get => _startingValue;
        set => _startingValue = CurrentValue = value;
    }

    public int CurrentValue { get; set; }

    /// <summary>The absolute value to reach.</summary>
    public int TargetValue { get; set; }

    /// <summary>Set on completion; the quest panel clears it when it starts the completion animation.</summary>
    public bool QuestCompleted { get; set; }

    /// <summary>Set when a quest is drawn; the quest panel clears it when it shows the new quest.</summary>
    public bool NewQuestCreated { get; set; }

    /// <summary>The current quest's reward was paid; it stays so until another quest becomes current.</summary>
    public bool RewardPaid { get; private set; }

    /// <summary>Time until the next rotation, as of the last rotation check.</summary>
    public TimeSpan TimeLeft { get; private set; }

    /// <summary>How long a quest lasts before the next one is drawn.</summary>
    public static TimeSpan RotationPeriod => CheatMode() ? TimeSpan.FromHours(1) : TimeSpan.FromDays(1);

    private static Player Profile => Player.RealPlayer;

    /// <summary>Runs the current quest's check; nothing without a quest or once its reward was paid.</summary>
    public void CheckQuest()
    {
        if (CurrentQuest is null || RewardPaid)
            return;
        CurrentQuest.Target(CurrentQuest);
    }

    /// <summary>Restarts a quest whose progress counts within one reign; the game screen calls it at start.</summary>
    public void RefreshQuest()
    {
        if (CurrentQuest is { OneSession: true } && !RewardPaid)
            CurrentQuest.Preset(CurrentQuest);
    }

    /// <summary>Pays the current quest's reward, at most once per quest; the quest stays current until cleared.</summary>
    public void CompleteQuest()
    {
        if (CurrentQuest is null || RewardPaid)
            return;
        RewardPaid = true;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Quest Completed: {0}", Describe(CurrentQuest)));
        Profile.StarCoins += CurrentQuest.Reward;
        QuestCompleted = true;
        Player.Parts.IncreaseAchievement("Performer", 1);
    }

    /// <summary>Ends a completed quest once the panel's completion animation is over: no quest until the next rotation.</summary>
    public void ClearQuest()
    {
        StartingValue = 0;
        TargetValue = 0;
        CurrentQuest = null;
        RewardPaid = false;
    }

    /// <summary>Writes the quest's keys into the profile; a paid quest is written as none.</summary>
    public void SaveProgress()
    {
        var root = Profile.DataRoot;
        var saved = RewardPaid ? null : CurrentQuest;
        root.SetInt32(CurrentQuestKey, saved?.Id ?? -1, true);
        root.SetInt32(StartingValueKey, saved is null ? 0 : StartingValue, true);
        root.SetInt32(TargetValueKey, saved is null ? 0 : TargetValue, true);
    }

    protected override void OnUpdate() => CheckRotation();

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this))
            _instance = null;
    }

    /// <summary>The quest's description with its target filled in, as the log lines show it.</summary>
    private static string Describe(Quest quest) =>
        Texts.Format(quest.Key, quest.TargetValue);

    private void Start()
    {
        if (Profile.FirstLaunch)
            LoadQuest(FirstQuestId, true);
        else
            LoadProgress();
    }
}
