using Orvo.Application;
using Orvo.GameCenter;

namespace Pellan;

/// <summary>The outside service's id of the "Turns" leaderboard, the longest reign: a setting of the build.</summary>
public static class Leaderboards
{
    public const string TurnsKey = "Turns";

    private static string? _turns;

    /// <summary>The id, from the settings beside the executable unless <see cref="Configure"/> gave others; the key name when the build gives none.</summary>
    public static string Turns => _turns ??= IdFrom(AppProfileSettings.Load());

    public static void Configure(AppProfileSettings settings) => _turns = IdFrom(settings);

    /// <summary>The leaderboard to register, its score restored from the profile.</summary>
    public static Leaderboard CreateTurns() => new(TurnsKey, Turns);

    private static string IdFrom(AppProfileSettings settings) => GameCenterSettings.GetLeaderboardId(settings, TurnsKey) ?? TurnsKey;
}
