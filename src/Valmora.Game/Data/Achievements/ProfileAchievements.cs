namespace Pellan;

/// <summary>
/// The achievements' side of the profile's parts; the quest side goes to the parts it was attached over, so the
/// two can be attached in either order.
/// </summary>
public sealed class ProfileAchievements(IProfileParts quests) : IProfileParts
{
    public void IncreaseAchievement(string name, int delta) => AchievementProgress.IncreaseBy(name, delta);

    public void SaveQuestProgress() => quests.SaveQuestProgress();
}
