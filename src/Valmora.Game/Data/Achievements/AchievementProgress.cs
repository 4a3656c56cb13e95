using System;

namespace Pellan;

/// <summary>The one way the game advances its achievements: by name, or by the answer just chosen.</summary>
public static class AchievementProgress
{
    /// <summary>
    /// Adds <paramref name="delta"/> to the named achievement: to the reign's count of a one-reign achievement, else
    /// to its value. An unknown or unregistered name does nothing. Counts stop at the Int32 limits instead of
    /// wrapping, since money totals in a long reign pass them.
    /// </summary>
    public static void IncreaseBy(string name, int delta)
    {
        if (Achievements.GetAchievementId(name) is not { } id || GameCenterFacade.Achievements.Find(id) is not Achievement achievement)
            return;
        Advance(achievement, delta);
    }

    /// <summary>Advances by 1, once each, every achievement whose answers hold <paramref name="answerId"/> (+id yes, -id no).</summary>
    public static void IncreaseByAnswer(int answerId)
    {
        foreach (var registered in GameCenterFacade.Achievements)
        {
            if (registered is Achievement { AnswerIds: { } ids } achievement && Array.IndexOf(ids, answerId) >= 0)
                Advance(achievement, 1);
        }
    }

    /// <summary>Restarts the reign's count of every registered one-reign achievement; their best reign stays.</summary>
    public static void ResetSessionAchievements()
    {
        foreach (var registered in GameCenterFacade.Achievements)
        {
            if (registered is Achievement { OneSession: true } achievement)
                achievement.SessionValue = 0;
        }
    }

    /// <summary>The sum held within the Int32 range.</summary>
    public static int AddClamped(int value, int delta) => (int)Math.Clamp((long)value + delta, int.MinValue, int.MaxValue);

    private static void Advance(Achievement achievement, int delta)
    {
        if (achievement.OneSession)
            achievement.SessionValue = AddClamped(achievement.SessionValue, delta);
        else
            achievement.Value = AddClamped(achievement.Value, delta);
    }
}
