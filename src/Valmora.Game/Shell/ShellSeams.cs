using Pellan;

namespace Valmora.Game;

/// <summary>Connects the data layer to what stands above it: the screens, the achievements and the quests.</summary>
public static class ShellSeams
{
    public static void Attach()
    {
        GameSession.Screens = new SessionScreens();
        if (Player.Parts is not QuestProfilePart and not ProfileAchievements)
            Player.Parts = new QuestProfilePart();
        AchievementSeams.Attach();
    }
}
