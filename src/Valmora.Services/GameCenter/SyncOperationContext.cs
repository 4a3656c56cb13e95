namespace Orvo.GameCenter;

public class SyncOperationContext : ISyncOperationContext
{
    public SyncOperationData<GcAchievement> Achievements { get; } = new();

    public SyncOperationData<GcLeaderboard> Leaderboards { get; } = new();

    public bool NeedToProcess => Achievements.NeedToProcess || Leaderboards.NeedToProcess;
}
