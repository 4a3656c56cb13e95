using System;
using Valmora.Engine;

namespace Valmora.Desktop.Plugins.GameService;

/// <summary>
/// The desktop's org.orvo.gamecenter.googleplay.GameCenter: a game service on this machine only. It signs in the
/// one local player on the frame after its start, keeps the scores in <see cref="LocalScores"/>, and answers every
/// load and submit with a fresh request id at once and the reply on a later frame, as the phone's plug-in does.
/// A submit's reply lists the scores the service now holds, so the game sees them synchronised.
/// </summary>
internal sealed partial class LocalGameService : INativeClass
{
    public const string ClassName = "org.orvo.gamecenter.googleplay.GameCenter";
    public const string LogClassName = "org.orvo.gamecenter.googleplay.Log";

    private NativeProxy? _listener;
    private LocalScores? _scores;
    private bool _connected;
    private int _nextRequestId;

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
                return ShowView("onClosedAchievementsView", "achievements");
            case "showLeaderboards":
                return ShowView("onClosedLeaderboardsView", "leaderboard");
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

    /// <summary>Returns a fresh request id now and delivers the reply that <paramref name="reply"/> makes on a later frame.</summary>
    private int Answer(string listenerMethod, Func<int, string> reply)
    {
        var requestId = _nextRequestId++;
        LaterFrame.Run(() => _listener?.Invoke(listenerMethod, requestId, reply(requestId)));
        return requestId;
    }

    // The lists are not drawn in this build; the view reports itself closed with a failure, and the log says why.
    private int ShowView(string closedMethod, string what)
    {
        var requestId = _nextRequestId++;
        LaterFrame.Run(() =>
        {
            Log.Info($"The local game service has no {what} list to show in this build.");
            _listener?.Invoke(closedMethod, requestId, Reply.Failed);
        });
        return requestId;
    }

    private static string[] Strings(object?[] args, int index) => args.Length > index ? args[index] as string[] ?? [] : [];

    /// <summary>The user's name on this computer: the one player the local service knows.</summary>
    private static string LocalPlayerName => string.IsNullOrWhiteSpace(Environment.UserName) ? "Player" : Environment.UserName;
}
