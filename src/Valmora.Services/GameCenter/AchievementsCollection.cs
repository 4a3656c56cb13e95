/*
 * Each public method wraps its edit in a lambda and passes it to Change, which looks the
 * achievement up and applies it. The Inc methods add to the current number, so a negative delta is
 * subtracted.
 */
namespace Orvo.GameCenter;

/// <summary>The registered achievements, with local changes by identifier that answer false for an unknown one.</summary>
public class AchievementsCollection : GameCenterObjectsCollection<GcAchievement>
{
    public bool SetValue(string identifier, int value) => Change(identifier, a => a.Value = value);

    public bool IncValue(string identifier, int delta) => Change(identifier, a => a.Value += delta);

    public bool SetProgress(string identifier, float progress) => Change(identifier, a => a.Progress = progress);

    public bool IncProgress(string identifier, float delta) => Change(identifier, a => a.Progress += delta);

    /// <summary>
    /// True means the achievement was found, not that its value moved.
    /// </summary>
    private bool Change(string identifier, System.Action<GcAchievement> change)
    {
        if (Find(identifier) is not { } achievement)
        {
            return false;
        }

        change(achievement);
        return true;
    }
}
