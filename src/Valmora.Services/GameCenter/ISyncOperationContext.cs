namespace Orvo.GameCenter;

/// <summary>What one load or submit step of a synchronisation pass hands the back end.</summary>
public interface ISyncOperationContext
{
    SyncOperationData<GcAchievement> Achievements { get; }

    SyncOperationData<GcLeaderboard> Leaderboards { get; }
}
