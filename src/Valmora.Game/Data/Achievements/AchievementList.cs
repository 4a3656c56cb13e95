using System.Collections.Generic;

namespace Pellan;

/// <summary>The game's achievements in the order they are registered with the game center.</summary>
public static class AchievementList
{
    // One step for each faction; declared before the table, which reads it while it is built.
    private static readonly int FactionCount = Valmora.Game.Factions.ORDER.Length;

    private static readonly int[] SommelierAnswers = Both(1048, 1057, 1072, 1089, 1097, 1113, 1142, 1176, 1183, 1184, 1185, 1214, 1341, 1632, 1692, 1749);

    /// <summary>Name, target, points, whether it counts within one reign, and the answers that advance it.</summary>
    public static readonly IReadOnlyList<(string Name, int Count, int Points, bool OneSession, int[]? AnswerIds)> Table =
    [
        (Achievements.BudgetMaster, 5_000_000, 20, true, null),
        (Achievements.SayNo, 15, 10, true, null),
        (Achievements.ForTheSages, 20, 20, false, null),
        (Achievements.ForThePeople, 10, 20, false, null),
        (Achievements.Thinker, 500, 30, false, null),
        (Achievements.TrueLeader, 25, 20, false, null),
        (Achievements.Traitor, 1, 20, true, null),
        (Achievements.Adored, 1, 30, false, null),
        (Achievements.SorcerersApprentice, 20, 30, false, null),
        (Achievements.Plots, 10, 40, true, null),
        (Achievements.Performer, 10, 30, false, null),
        (Achievements.Untouchable, 25, 50, false, null),
        (Achievements.AllGold, FactionCount, 20, false, null),
        (Achievements.Tyran, FactionCount, 20, false, null),
        (Achievements.Explorer, 5, 20, false, null),
        (Achievements.Monarch, 30, 20, true, null),
        (Achievements.MasterBuilder, 1, 30, false, null),
        (Achievements.Punisher, 50, 30, false, null),
        (Achievements.StoneWall, 25, 60, false, null),
        (Achievements.XXX, 10, 40, true, null),
        (Achievements.Conqueror, 50, 40, false, null),
        (Achievements.Rich, 1_500_000, 20, true, null),
        (Achievements.Sommelier, 10, 40, false, SommelierAnswers),
        (Achievements.Inquisitor, 5, 40, false, [-1106, 1149, -1167, -1658, 1659]),
        (Achievements.ChiefArchitect, 1, 40, false, null),
        (Achievements.Victory, 10, 40, false, null),
        (Achievements.Armageddon, 5, 60, true, null),
        (Achievements.Anarchy, 20, 20, false, null),
        (Achievements.Collector, 20, 50, false, null),
        (Achievements.Immortal, 50, 40, false, null),
        (Achievements.SoRich, 50_000_000, 20, false, null),
        (Achievements.Patriot, 1000, 30, false, null),
    ];

    /// <summary>A new achievement for every row, each starting from the value stored in the profile.</summary>
    public static Achievement[] Create()
    {
        var achievements = new Achievement[Table.Count];
        for (var i = 0; i < achievements.Length; i++)
        {
            var (name, count, points, oneSession, answerIds) = Table[i];
            achievements[i] = new Achievement(name, count, points, oneSession, answerIds);
        }

        return achievements;
    }

    // Both answers of each question: the yes answer as +id, the no answer as -id.
    private static int[] Both(params int[] ids)
    {
        var both = new int[ids.Length * 2];
        for (var i = 0; i < ids.Length; i++)
        {
            both[i] = ids[i];
            both[ids.Length + i] = -ids[i];
        }

        return both;
    }
}
