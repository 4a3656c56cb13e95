using Pellan;

namespace Valmora.Game;

/// <summary>
/// The quests' side of the profile's parts: before each save the live quest manager writes its keys. Without a
/// manager (before start-up has made one) there is nothing to write.
/// </summary>
public sealed class QuestProfilePart : IProfileParts
{
    public void IncreaseAchievement(string name, int delta)
    {
    }

    public void SaveQuestProgress() => Valmora.Engine.Scenes.FindComponent<QuestManager>()?.SaveProgress();
}
