/*
 * Answers the game center's platform calls with no service behind them: queries return constants,
 * setters discard their value, and views and sync steps report NotSupported. It keeps no state of
 * its own.
 */
using System.Collections;

namespace Orvo.GameCenter;

/// <summary>The back end of a platform without a game service: nothing is supported and every pass ends at once.</summary>
public class GameCenter_Dummy : GameCenter
{
    protected override LogLevel LogLevelImpl
    {
        get => LogLevel.Debug;
        set { }
    }

    protected override bool SupportedImpl => false;

    protected override string PlayerNameImpl => string.Empty;

    protected override bool AuthenticatedImpl => false;

    protected override bool ShowsCompletionBannerImpl
    {
        get => false;
        set { }
    }

    protected override void StartImpl(GameCenterExtension settings)
    {
    }

    protected override void ShowAchievementsImpl(GameCenterEventHandler? callback) => NotSupported(callback);

    protected override void ShowLeaderboardsImpl(GameCenterEventHandler? callback) => NotSupported(callback);

    protected override IEnumerator? RequestData(ISyncOperationContext context) => MarkNotSupported(context);

    protected override IEnumerator? SubmitData(ISyncOperationContext context) => MarkNotSupported(context);

    protected override void ResetAllDataImpl()
    {
    }

    /// <summary>
    /// The callback runs before the Show call returns, so a caller must be ready for it at once; a
    /// null callback is skipped.
    /// </summary>
    private void NotSupported(GameCenterEventHandler? callback) =>
        callback?.Invoke(this, new GameCenterEventArgs(GameCenterResultCodes.NotSupported, null));

    private static IEnumerator? MarkNotSupported(ISyncOperationContext context)
    {
        // Both results must be set before returning, because the null routine gives the pass no
        // later step in which to set them.
        context.Achievements.ProcessingResult = GameCenterResultCodes.NotSupported;
        context.Leaderboards.ProcessingResult = GameCenterResultCodes.NotSupported;
        return null;
    }
}
