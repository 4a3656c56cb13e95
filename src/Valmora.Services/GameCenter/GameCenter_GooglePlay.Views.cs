namespace Orvo.GameCenter;

// The two service views share one record of the open view's callback. A view opened without a callback records
// nothing, so only views opened with one make a second request busy.
public partial class GameCenter_GooglePlay
{
    protected override void ShowAchievementsImpl(GameCenterEventHandler? callback) => ShowView(callback, "showAchievements");

    protected override void ShowLeaderboardsImpl(GameCenterEventHandler? callback) => ShowView(callback, "showLeaderboards");

    private void ShowView(GameCenterEventHandler? callback, string method)
    {
        if (_showViewCallback is not null)
        {
            callback?.Invoke(this, new GameCenterEventArgs(GameCenterResultCodes.Busy, null));
            return;
        }

        _showViewCallback = callback;
        _nativeClass?.Call(method);
    }
}
