using System;
using System.Linq;

namespace Orvo.GameCenter;

// The two service views share one record of the open view's callback. A view opened without a callback records
// nothing, so only views opened with one make a second request busy. Each view is sent the identifiers the game
// knows with their captions, in two arrays of one length, for a service that draws the lists itself.
public partial class GameCenter_GooglePlay
{
    protected override void ShowAchievementsImpl(GameCenterEventHandler? callback) =>
        ShowView(callback, "showAchievements", Achievements.ToArray(), static a => a.Title);

    protected override void ShowLeaderboardsImpl(GameCenterEventHandler? callback) =>
        ShowView(callback, "showLeaderboards", Leaderboards.ToArray(), static l => l.Title);

    private void ShowView<T>(GameCenterEventHandler? callback, string method, T[] known, Func<T, string?> title)
        where T : GcObject
    {
        if (_showViewCallback is not null)
        {
            callback?.Invoke(this, new GameCenterEventArgs(GameCenterResultCodes.Busy, null));
            return;
        }

        _showViewCallback = callback;
        var ids = known.Select(static o => o.Identifier).ToArray();
        var captions = known.Select(o => title(o) ?? o.Identifier).ToArray();
        _nativeClass?.Call(method, [ids, captions]);
    }
}
