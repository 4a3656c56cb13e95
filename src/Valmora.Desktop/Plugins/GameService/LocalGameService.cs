using System;
using System.Collections.Generic;
using System.Threading;
using System.Threading.Tasks;
using Valmora.Desktop.Plugins.Panels;
using Valmora.Engine;

namespace Valmora.Desktop.Plugins.GameService;

/// <summary>
/// The desktop's org.orvo.gamecenter.googleplay.GameCenter: a game service on this machine only. It signs in the
/// one local player as it starts (there is nobody to wait for), keeps the scores in <see cref="LocalScores"/>, and
/// answers every load and submit with a fresh request id at once and the reply on a later frame, as the phone's
/// plug-in does.
/// A submit's reply lists the scores the service now holds, so the game sees them synchronised. As on the phone,
/// the replies are made off the main thread, on a worker that takes the requests one at a time in the order
/// asked, so the file writes and the JSON never hold up a frame; they are delivered in that order.
/// </summary>
internal sealed partial class LocalGameService : INativeClass
{
    public const string ClassName = "org.orvo.gamecenter.googleplay.GameCenter";
    public const string LogClassName = "org.orvo.gamecenter.googleplay.Log";

    /// <summary>Frames a reply may take at most, half a second at the game's pace; a slower worker is waited for.</summary>
    private const int MostReplyFrames = 30;

    private readonly Reply _reply = new();
    private readonly Queue<PendingReply> _pending = new();
    private NativeProxy? _listener;
    private LocalScores? _scores;
    private volatile bool _connected;
    private int _nextRequestId;
    private Task _lastReply = Task.CompletedTask;
    private System.Action? _deliver;
    private bool _deliveryQueued;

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
        _connected = true;
    }

    /// <summary>Returns a fresh request id now and has the worker make the reply after those asked before.</summary>
    private int Answer(string listenerMethod, Func<int, string> reply)
    {
        var requestId = _nextRequestId++;
        var made = _lastReply.ContinueWith(_ => reply(requestId), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        _lastReply = made;
        _pending.Enqueue(new PendingReply(listenerMethod, requestId, made, Time.FrameCount + MostReplyFrames));
        QueueDelivery();
        return requestId;
    }

    private void QueueDelivery()
    {
        if (_deliveryQueued)
        {
            return;
        }

        _deliveryQueued = true;
        LaterFrame.Run(_deliver ??= DeliverReady);
    }

    /// <summary>
    /// From the frame after a request on, delivers the replies the worker has made, in the order asked; one not
    /// made yet holds back those after it, and once it is due the frame waits for it.
    /// </summary>
    private void DeliverReady()
    {
        _deliveryQueued = false;
        try
        {
            while (_pending.TryPeek(out var next) && (next.Reply.IsCompleted || Time.FrameCount >= next.DueFrame))
            {
                _pending.Dequeue();
                _listener?.Invoke(next.Method, next.RequestId, next.Reply.GetAwaiter().GetResult());
            }
        }
        finally
        {
            if (_pending.Count > 0)
            {
                QueueDelivery();
            }
        }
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

    /// <summary>A reply on its way: the listener's method, the request it answers, the worker's making of it, and the last frame it may take.</summary>
    private sealed record PendingReply(string Method, int RequestId, Task<string> Reply, int DueFrame);

    private static string[] Strings(object?[] args, int index) => args.Length > index ? args[index] as string[] ?? [] : [];

    /// <summary>The user's name on this computer: the one player the local service knows.</summary>
    private static string LocalPlayerName => string.IsNullOrWhiteSpace(Environment.UserName) ? "Player" : Environment.UserName;
}
