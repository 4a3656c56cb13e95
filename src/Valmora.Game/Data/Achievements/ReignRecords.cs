using Valmora.Game;

namespace Pellan;

/// <summary>What a reign reports to the player's profile and the game center.</summary>
public sealed class ReignRecords : IReignRecords
{
    public void IncreaseAchievement(string name, int delta) => AchievementProgress.IncreaseBy(name, delta);

    public void ResetSessionAchievements() => AchievementProgress.ResetSessionAchievements();

    public void AddMoneySpent(int amount) => Player.RealPlayer.AddMoneySpend(amount);

    public void AddJail() => Player.RealPlayer.TotalJails = AchievementProgress.AddClamped(Player.RealPlayer.TotalJails, 1);

    /// <summary>Posts the longest reign and asks for a pass at once; before the game center runs, nothing can be posted.</summary>
    public void SubmitLongestRule()
    {
        if (!GameCenterFacade.Started)
            return;
        GameCenterFacade.Leaderboards.SetScore(Leaderboards.Turns, Player.RealPlayer.LongestRule);
        GameCenterFacade.Synchronize(null);
    }
}
