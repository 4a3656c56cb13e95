using System;
using System.Threading;
using System.Threading.Tasks;
using Valmora.Desktop.Plugins.Panels;
using Valmora.Engine;

namespace Valmora.Desktop.Plugins.GameService;

/// <summary>
/// The desktop's org.orvo.gamecenter.googleplay.GameCenter: a game service on this machine only. It signs in the
/// one local player on the frame after its start, keeps the scores in <see cref="LocalScores"/>, and answers every
/// load and submit with a fresh request id at once and the reply on the next frame, as the phone's plug-in does.
/// A submit's reply lists the scores the service now holds, so the game sees them synchronised. As on the phone,
/// the replies are made off the main thread: on a worker that takes the requests one at a time in the order
/// asked, so the file writes and the JSON never hold up a frame that has other work.
/// </summary>
internal sealed partial class LocalGameService : INativeClass
{
    public const string ClassName = "org.orvo.gamecenter.googleplay.GameCenter";
    public const string LogClassName = "org.orvo.gamecenter.googleplay.Log";

    private readonly Reply _reply = new();
    private NativeProxy? _listener;
    private LocalScores? _scores;
    private volatile bool _connected;
    private int _nextRequestId;
    private Task _lastReply = Task.CompletedTask;

    public object? Call(string method, object?[] args)
    {
        switch (method)
        {
            case "setListener":
                _listener = args.Length > 0 ? args[0] as NativeProxy : null;
                return null;
            case "start":
                Start();
                return null;
            case "signOut":
                _connected = false;
                return null;
            case "isConnected":
                return _connected;
            case "getPlayerNickname":
                return _connected ? LocalPlayerName : string.Empty;
            case "showAchievements":
                return ShowView("onClosedAchievementsView", () => AchievementList(Strings(args, 0), Strings(args, 1)));
            case "showLeaderboards":
                return ShowView("onClosedLeaderboardsView", () => ScoreList(Strings(args, 0), Strings(args, 1)));
            case "loadAchievements":
                return Answer("onLoadAchievementsResult", LoadAchievements);
            case "loadLeaderboards":
                return Answer("onLoadLeaderboardsResult", id => LoadLeaderboards(id, Strings(args, 0)));
            case "submitAchievements":
                return Answer("onSubmitAchievementsResult", id => SubmitAchievements(id, Strings(args, 0), args.Length > 1 ? args[1] as int[] : null));
            case "submitLeaderboards":
                return Answer("onSubmitLeaderboardsResult", id => SubmitLeaderboards(id, Strings(args, 0), args.Length > 1 ? args[1] as long[] : null));
            default:
                throw new NotSupportedException($"{ClassName} has no method '{method}'.");
        }
    }

    private void Start()
    {
        _scores ??= LocalScores.Open(Application.StorageFolder);
        LaterFrame.Run(() => _connected = true);
    }

    /// <summary>
    /// Returns a fresh request id now, has the worker make the reply after those asked before, and delivers it on
    /// the next frame, waiting there only for what the worker has not finished yet.
    /// </summary>
    private int Answer(string listenerMethod, Func<int, string> reply)
    {
        var requestId = _nextRequestId++;
        var made = _lastReply.ContinueWith(_ => reply(requestId), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        _lastReply = made;
        LaterFrame.Run(() => _listener?.Invoke(listenerMethod, requestId, made.GetAwaiter().GetResult()));
        return requestId;
    }

    // The view opens on the frame after the call, drawn from what the service holds then; its close is reported
    // on the frame after the player leaves it, as the phone's view reports. Signed out, there is nothing to show.
    private int ShowView(string closedMethod, Func<(string Title, ServiceRow[] Rows)> list)
    {
        var requestId = _nextRequestId++;
        LaterFrame.Run(() =>
        {
            if (!_connected || _scores is null)
            {
                _listener?.Invoke(closedMethod, requestId, Reply.NotConnected);
                return;
            }

            var (title, rows) = list();
            ServiceListPanel.Show(title, rows, () => LaterFrame.Run(() => _listener?.Invoke(closedMethod, requestId, Reply.Ok)));
        });
        return requestId;
    }

    private static string[] Strings(object?[] args, int index) => args.Length > index ? args[index] as string[] ?? [] : [];

    /// <summary>The user's name on this computer: the one player the local service knows.</summary>
    private static string LocalPlayerName => string.IsNullOrWhiteSpace(Environment.UserName) ? "Player" : Environment.UserName;
}
