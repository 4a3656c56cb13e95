namespace Valmora.Game;

/// <summary>Records for a session that belongs to no player profile, as in a tool or a test: nothing is kept.</summary>
internal sealed class NoReignRecords : IReignRecords
{
    public static readonly NoReignRecords Instance = new();

    public void IncreaseAchievement(string name, int delta)
    {
    }

    public void ResetSessionAchievements()
    {
    }

    public void AddMoneySpent(int amount)
    {
    }

    public void AddJail()
    {
    }

    public void SubmitLongestRule()
    {
    }
}
