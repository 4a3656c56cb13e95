using Orvo.Json;

namespace Orvo.GameCenter;

/// <summary>The game-center block of the application profile: the objects the game registers, and a switch.</summary>
public class GameCenterExtension : AppProfileExtension
{
    private readonly LeaderboardsCollection _leaderboards = new();
    private readonly AchievementsCollection _achievements = new();

    /// <summary>A profile setting kept for the profile's readers; the game center itself never reads it.</summary>
    public bool FindBySuffix { get; set; }

    public LeaderboardsCollection Leaderboards => _leaderboards;

    public AchievementsCollection Achievements => _achievements;

    public override bool CanDisable => true;

    protected override void Read(JsonObject? data)
    {
        base.Read(data);
        FindBySuffix = data?.OptBoolean("findBySuffix", false) ?? false;
    }
}
