using System.Globalization;
using Valmora.Engine;

namespace Valmora.Game;

public sealed partial class QuestManager
{
    /// <summary>
    /// Makes a quest current. A negative <paramref name="id"/> draws one at random and <paramref name="dontLoad"/>
    /// takes <paramref name="id"/> as it is; both start it afresh with a new rotation time. Otherwise the saved quest
    /// of that id comes back with the rotation time and values left as they are.
    /// </summary>
    public void LoadQuest(int id, bool dontLoad)
    {
        RewardPaid = false;
        QuestCompleted = false;
        if (id < 0 || dontLoad)
        {
            if (!dontLoad)
                id = global::Help.Random.Next(Quests.All.Length);
            CurrentQuest = Quests.All[id];
            Profile.NextQuestTime = Profile.SafeUtcNow + RotationPeriod;
            CurrentQuest.Preset(CurrentQuest);
            NewQuestCreated = true;
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Created new quest: {0}", Describe(CurrentQuest)));
            return;
        }

        CurrentQuest = FindQuest(id);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Loaded saved quest: {0}", Describe(CurrentQuest)));
    }

    /// <summary>The quest of that id; an unknown id is replaced by a random quest, which is started and saved.</summary>
    public Quest FindQuest(int id)
    {
        if (id >= 0 && id < Quests.All.Length)
            return Quests.All[id];
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Quest {0} not found!", id));
        CurrentQuest = Quests.All[global::Help.Random.Next(Quests.All.Length)];
        CurrentQuest.Preset(CurrentQuest);
        SaveProgress();
        return CurrentQuest;
    }

    /// <summary>Restores the saved quest, unless its time ran out while the game was closed.</summary>
    public void LoadProgress()
    {
        if (CheckRotation())
            return;
        var id = Profile.DataRoot.GetInt32(CurrentQuestKey, -1);
        if (id < 0)
            return;
        LoadQuest(id, false);
        StartingValue = Profile.DataRoot.GetInt32(StartingValueKey, 0);
        TargetValue = Profile.DataRoot.GetInt32(TargetValueKey, 0);
        if (Panel?.ShowsActiveQuest ?? true)
            CheckQuest();
    }

    /// <summary>Draws a new quest once the rotation time has passed; true when it did.</summary>
    public bool CheckRotation()
    {
        TimeLeft = Profile.NextQuestTime - Profile.SafeUtcNow;
        if (TimeLeft.TotalSeconds >= 0)
            return false;
        LoadQuest(-1, false);
        return true;
    }
}
