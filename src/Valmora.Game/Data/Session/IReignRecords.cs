namespace Valmora.Game;

/// <summary>
/// What the rules of a reign report beyond the session: the player's lifetime totals, the achievements and the
/// leaderboard of the longest reign.
/// </summary>
public interface IReignRecords
{
    /// <summary>Advances the named achievement by <paramref name="delta"/>.</summary>
    void IncreaseAchievement(string name, int delta);

    /// <summary>Restarts every achievement that counts within one reign.</summary>
    void ResetSessionAchievements();

    /// <summary>Adds to the player's lifetime money spent.</summary>
    void AddMoneySpent(int amount);

    /// <summary>Counts one more faction jailed in the player's lifetime.</summary>
    void AddJail();

    /// <summary>Posts the player's longest reign to the "Turns" leaderboard and synchronises.</summary>
    void SubmitLongestRule();
}
