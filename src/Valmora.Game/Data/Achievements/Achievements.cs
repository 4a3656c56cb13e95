using System;
using System.Collections.Generic;
using Orvo.Application;
using Orvo.GameCenter;

namespace Pellan;

/// <summary>
/// The names of the game's achievements and the outside service's id of each, a setting of the build
/// ("gamecenter.achievement." + name). A known name that the build gives no id keeps its own name as its id, so
/// every achievement still registers and counts locally.
/// </summary>
public static class Achievements
{
    public const string BudgetMaster = "BudgetMaster";
    public const string SayNo = "SayNo";
    public const string ForTheSages = "ForTheSages";
    public const string ForThePeople = "ForThePeople";
    public const string Thinker = "Thinker";
    public const string TrueLeader = "TrueLeader";
    public const string Traitor = "Traitor";
    public const string Adored = "Adored";
    public const string SorcerersApprentice = "SorcerersApprentice";
    public const string Plots = "Plots";
    public const string Performer = "Performer";
    public const string Untouchable = "Untouchable";
    public const string AllGold = "AllGold";
    public const string Tyran = "Tyran";
    public const string Explorer = "Explorer";
    public const string Monarch = "Monarch";
    public const string MasterBuilder = "MasterBuilder";
    public const string Punisher = "Punisher";
    public const string StoneWall = "StoneWall";
    public const string XXX = "XXX";
    public const string Conqueror = "Conqueror";
    public const string Rich = "Rich";
    public const string Sommelier = "Sommelier";
    public const string Inquisitor = "Inquisitor";
    public const string ChiefArchitect = "ChiefArchitect";
    public const string Victory = "Victory";
    public const string Armageddon = "Armageddon";
    public const string Anarchy = "Anarchy";
    public const string Collector = "Collector";
    public const string Immortal = "Immortal";
    public const string SoRich = "SoRich";
    public const string Patriot = "Patriot";

    private static Dictionary<string, string>? _ids;

    /// <summary>Reads the service ids from the build's settings; until called, the settings beside the executable are used.</summary>
    public static void Configure(AppProfileSettings settings)
    {
        var ids = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var achievement in AchievementList.Table)
            ids[achievement.Name] = GameCenterSettings.GetAchievementId(settings, achievement.Name) ?? achievement.Name;
        _ids = ids;
    }

    /// <summary>The outside service's id of the achievement, or none for a name that is not one of the game's.</summary>
    public static string? GetAchievementId(string name)
    {
        if (_ids is null)
            Configure(AppProfileSettings.Load());
        return _ids!.GetValueOrDefault(name);
    }
}
