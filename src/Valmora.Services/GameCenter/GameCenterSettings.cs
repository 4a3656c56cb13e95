using System;
using Orvo.Application;

namespace Orvo.GameCenter;

/// <summary>
/// The outside service's identifiers of the game's achievements and leaderboards, settings of the build keyed by
/// the game's own names: "gamecenter.achievement.BudgetMaster", "gamecenter.leaderboard.Turns".
/// </summary>
public static class GameCenterSettings
{
    public const string AchievementIdPrefix = "gamecenter.achievement.";
    public const string LeaderboardIdPrefix = "gamecenter.leaderboard.";

    /// <summary>The service's id of the achievement called <paramref name="name"/>, or none when the build gives none.</summary>
    public static string? GetAchievementId(AppProfileSettings settings, string name) => Get(settings, AchievementIdPrefix + name);

    public static string? GetLeaderboardId(AppProfileSettings settings, string name) => Get(settings, LeaderboardIdPrefix + name);

    private static string? Get(AppProfileSettings settings, string key)
    {
        ArgumentNullException.ThrowIfNull(settings);
        var id = settings.GetString(key).Trim();
        return id.Length == 0 ? null : id;
    }
}
