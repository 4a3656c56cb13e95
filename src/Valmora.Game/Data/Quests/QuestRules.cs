using System;
using Pellan;

namespace Valmora.Game;

/// <summary>The presets and checks that the catalogue's quests are made of.</summary>
internal static class QuestRules
{
    /// <summary>Turns up to which the "fast" quests count.</summary>
    public const int FastTurns = 10;

    /// <summary>Reputation above which a faction counts as won over; faction quests count from here.</summary>
    public const int Loyal = 10;

    /// <summary>Reputation at or below which a faction is in the red.</summary>
    public const int Red = 3;

    private static QuestManager Manager => QuestManager.Instance;

    private static Factions Factions => GameSession.Current.Factions;

    private static bool Early => GameSession.Current.Turns <= FastTurns;

    public static void StartFromZero(Quest quest) => Quest.StdPreset(0);

    /// <summary>A standard quest on a lifetime value: progress is its gain since the quest began.</summary>
    public static Quest Standard(int id, int reward, int target, string key, Func<Player, int> value, bool oneSession = false) =>
        new(id, reward, target, key, _ => Quest.StdPreset(value(Player.RealPlayer)), _ => Quest.StdTarget(value(Player.RealPlayer)), oneSession);

    /// <summary>A quest on the reign's turns, counted from 0.</summary>
    public static Quest Turns(int id, int reward, int target, string key) =>
        new(id, reward, target, key, StartFromZero, _ => Quest.StdTarget(GameSession.Current.Turns));

    /// <summary>Counts anew at every check the factions that meet <paramref name="rule"/>; <paramref name="early"/> counts only in the first turns.</summary>
    public static Quest Counting(int id, int reward, int target, string key, Func<Faction, bool> rule, bool early = false) =>
        new(id, reward, target, key, StartFromZero, _ => CountFactions(rule, early));

    /// <summary>One faction's reputation above the loyal mark, to reach the loyal mark plus the target.</summary>
    public static Quest ForFaction(int id, string key, Func<Factions, Faction> faction) =>
        new(id, 20, 5, key, StartFromZero, quest => CheckFaction(quest, faction(Factions)));

    public static Quest NinthGold(int id) => new(id, 20, 9, "Quest.NinthGold", StartFromZero, CheckNinthGold);

    public static Quest FastJailed(int id) =>
        new(id, 30, 2, "Quest.FastJailed", _ => Quest.StdPreset(Player.RealPlayer.TotalJails), _ => CheckFastJailed());

    private static void CountFactions(Func<Faction, bool> rule, bool early)
    {
        var manager = Manager;
        manager.CurrentValue = 0;
        if (!early || Early)
            Factions.ForEach(f => manager.CurrentValue += rule(f) ? 1 : 0);
        if (manager.CurrentValue >= manager.TargetValue)
            manager.CompleteQuest();
    }

    private static void CheckFaction(Quest quest, Faction faction)
    {
        var manager = Manager;
        manager.CurrentValue = Math.Max(0, faction.Reputation - Loyal);
        if (faction.Reputation >= quest.TargetValue + Loyal)
            manager.CompleteQuest();
    }

    /// <summary>Exactly the target above the loyal mark completes; a faction beyond it shows progress but does not.</summary>
    private static void CheckNinthGold(Quest quest)
    {
        var manager = Manager;
        manager.CurrentValue = 0;
        for (var id = 0; id < Factions.Length; id++)
        {
            var reputation = Factions[id].Reputation;
            if (reputation == quest.TargetValue + Loyal)
            {
                manager.CurrentValue = quest.TargetValue;
                manager.CompleteQuest();
                return;
            }

            manager.CurrentValue = Math.Max(manager.CurrentValue, reputation - Loyal);
        }
    }

    private static void CheckFastJailed()
    {
        if (Early)
            Quest.StdTarget(Player.RealPlayer.TotalJails);
        else
            Manager.CurrentValue = Manager.StartingValue;
    }
}
