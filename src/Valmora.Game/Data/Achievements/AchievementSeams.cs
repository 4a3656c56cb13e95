using Valmora.Game;

namespace Pellan;

/// <summary>Connects the reign and the profile to the achievements and the leaderboard; called once at start-up.</summary>
public static class AchievementSeams
{
    public static void Attach()
    {
        GameSession.Records = new ReignRecords();
        if (Player.Parts is not ProfileAchievements)
            Player.Parts = new ProfileAchievements(Player.Parts);
    }
}
