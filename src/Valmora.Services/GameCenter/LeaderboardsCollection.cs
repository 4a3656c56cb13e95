namespace Orvo.GameCenter;

/// <summary>The registered leaderboards; the game posts the longest reign through <see cref="SetScore"/>.</summary>
public class LeaderboardsCollection : GameCenterObjectsCollection<GcLeaderboard>
{
    /// <summary>Posts a score as a local change; false when the identifier is unknown.</summary>
    public bool SetScore(string identifier, int score)
    {
        if (Find(identifier) is not { } leaderboard)
        {
            return false;
        }

        leaderboard.SetScore(DataSource.Local, score);
        return true;
    }
}
