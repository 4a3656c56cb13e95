namespace Pellan;

/// <summary>
/// The parts of the game that keep their own keys in the profile tree and hear from the profile: the
/// achievements, advanced by some setters, and the quest manager, which writes its progress before each save.
/// </summary>
public interface IProfileParts
{
    /// <summary>Advances the named achievement by <paramref name="delta"/>.</summary>
    void IncreaseAchievement(string name, int delta);

    /// <summary>Writes the current quest's keys into the profile tree; made ready to run before any quest exists.</summary>
    void SaveQuestProgress();
}
