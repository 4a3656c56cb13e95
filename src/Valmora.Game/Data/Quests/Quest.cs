using System;

namespace Valmora.Game;

/// <summary>
/// One entry of the quest catalogue, fixed once the catalogue is built. <see cref="Preset"/> sets the manager's
/// values when the quest becomes current; <see cref="Target"/> runs at every check and completes the quest once
/// its goal is reached.
/// </summary>
public sealed class Quest
{
    internal Quest(int id, int reward, int targetValue, string key, Action<Quest> preset, Action<Quest> target, bool oneSession = false)
    {
        Id = id;
        Reward = reward;
        TargetValue = targetValue;
        Key = key;
        Preset = preset;
        Target = target;
        OneSession = oneSession;
    }

    /// <summary>The index in <see cref="Quests.All"/>.</summary>
    public int Id { get; }

    /// <summary>Star coins paid on completion.</summary>
    public int Reward { get; }

    /// <summary>The goal: for a standard quest the amount to gain over its starting value; also the {0} of its text.</summary>
    public int TargetValue { get; }

    /// <summary>Text key of the description, a format whose {0} is <see cref="TargetValue"/>.</summary>
    public string Key { get; }

    /// <summary>The progress restarts whenever the game screen starts.</summary>
    public bool OneSession { get; }

    public Action<Quest> Preset { get; }

    public Action<Quest> Target { get; }

    /// <summary>Starts the current quest from <paramref name="value"/>: its goal lies the quest's target above it.</summary>
    public static void StdPreset(int value)
    {
        var manager = QuestManager.Instance;
        manager.StartingValue = value;
        manager.TargetValue = value + (manager.CurrentQuest?.TargetValue ?? 0);
    }

    /// <summary>Records <paramref name="value"/> as the current quest's progress and completes it at or above the goal.</summary>
    public static void StdTarget(int value)
    {
        var manager = QuestManager.Instance;
        manager.CurrentValue = value;
        if (manager.CurrentValue >= manager.TargetValue)
            manager.CompleteQuest();
    }

    public override string ToString() => $"{Id} {Key}";
}
