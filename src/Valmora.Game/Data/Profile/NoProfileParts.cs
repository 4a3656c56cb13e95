namespace Pellan;

/// <summary>A profile without achievements or quests attached, as in a tool or a test: nothing is advanced or written.</summary>
internal sealed class NoProfileParts : IProfileParts
{
    public static readonly NoProfileParts Instance = new();

    public void IncreaseAchievement(string name, int delta)
    {
    }

    public void SaveQuestProgress()
    {
    }
}
