using System.Collections.Generic;
using Orvo.IO.StorageFiles;

namespace Orvo.GameCenter;

/// <summary>
/// The stored values of achievements and leaderboards that have no key in the player document. The storage-file
/// layer owns the one instance and writes it on the late pause.
/// </summary>
public sealed class GameCenterCache : StorageFileSingleton<GameCenterCache>
{
    public Dictionary<string, int>? Achievements { get; set; }

    public Dictionary<string, long>? Leaderboards { get; set; }

    public override void ResetToDefault()
    {
        Achievements = null;
        Leaderboards = null;
    }

    public int GetAchievementValue(string id, int defaultValue) =>
        Achievements is { } map && map.TryGetValue(id, out var value) ? value : defaultValue;

    public long GetLeaderboardValue(string id, long defaultValue) =>
        Leaderboards is { } map && map.TryGetValue(id, out var value) ? value : defaultValue;

    public void SetAchievementValue(string id, int value) => (Achievements ??= [])[id] = value;

    public void SetLeaderboardValue(string id, long value) => (Leaderboards ??= [])[id] = value;

    public void ResetAchievements() => Achievements = null;

    public void ResetLeaderboards() => Leaderboards = null;
}
