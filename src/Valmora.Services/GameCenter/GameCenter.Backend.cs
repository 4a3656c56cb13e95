using System.Collections;

namespace Orvo.GameCenter;

// What a platform back end implements, and the hooks through which the objects reach the facade.
public abstract partial class GameCenter
{
    protected abstract LogLevel LogLevelImpl { get; set; }

    protected abstract bool SupportedImpl { get; }

    protected abstract string PlayerNameImpl { get; }

    protected abstract bool AuthenticatedImpl { get; }

    protected abstract bool ShowsCompletionBannerImpl { get; set; }

    protected abstract void StartImpl(GameCenterExtension settings);

    protected abstract void ShowAchievementsImpl(GameCenterEventHandler? callback);

    protected abstract void ShowLeaderboardsImpl(GameCenterEventHandler? callback);

    /// <summary>
    /// A routine that loads every kind whose data needs processing and sets that data's result, reporting the
    /// service's scores to the objects as remote ones; none when there is nothing to wait for.
    /// </summary>
    protected abstract IEnumerator? RequestData(ISyncOperationContext context);

    /// <summary>As <see cref="RequestData"/>, submitting the data's objects with their local scores.</summary>
    protected abstract IEnumerator? SubmitData(ISyncOperationContext context);

    protected abstract void ResetAllDataImpl();

    /// <summary>
    /// Raises <see cref="AchievementChanged"/>; a local change that leaves the achievement gained asks for a pass
    /// half a second later, so the service hears of it soon.
    /// </summary>
    protected internal virtual void OnAchievementChanged(GcAchievement achievement, DataSource source)
    {
        _achievementChanged?.Invoke(achievement, source);
        if (source == DataSource.Local && achievement.Gained)
        {
            Synchronize(0.5f, null);
        }
    }

    protected internal virtual void OnLeaderboardChanged(GcLeaderboard leaderboard, DataSource source) =>
        _leaderboardChanged?.Invoke(leaderboard, source);

    /// <summary>A local change crossed the achievement's progress milestone; this system shows no pop-up.</summary>
    protected internal virtual void OnShowAchievementPopup(GcAchievement achievement)
    {
    }

    protected virtual void OnBeforeSync() => _beforeSync?.Invoke(this, null);

    protected virtual void OnAfterSync(GameCenterEventArgs args) => _afterSync?.Invoke(this, args);
}
