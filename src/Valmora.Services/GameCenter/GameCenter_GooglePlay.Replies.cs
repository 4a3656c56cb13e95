using Orvo.Json;

namespace Orvo.GameCenter;

// Replies are applied on the thread that delivers them; the desktop's plug-in delivers on the main thread.
public partial class GameCenter_GooglePlay
{
    public const string JSON_KEY_REQUEST_ID = "rId";
    public const string JSON_KEY_RESULT_CODE = "rc";
    public const string JSON_KEY_DATA = "data";
    public const string JSON_KEY_OBJECT_ID = "oId";
    public const string JSON_KEY_OBJECT_VALUE = "oVal";
    public const string JSON_KEY_OBJECT_MAXVALUE = "oMaxVal";
    public const string JSON_KEY_TIMESTAMP = "ts";
    public const string JSON_KEY_RANK = "rank";

    public const int RESULT_CODE_OK = 0;
    public const int RESULT_CODE_FAILED = 1;
    public const int RESULT_CODE_BUSY = 2;
    public const int RESULT_CODE_NOT_CONNECTED = -100;
    public const int RESULT_CODE_INTERNAL_EXCEPTION = -101;

    /// <summary>The facade's result for a native result code.</summary>
    public static GameCenterResultCodes ToResultCode(int nativeCode) => nativeCode switch
    {
        RESULT_CODE_OK => GameCenterResultCodes.Ok,
        RESULT_CODE_FAILED => GameCenterResultCodes.Failed,
        RESULT_CODE_BUSY => GameCenterResultCodes.Busy,
        RESULT_CODE_NOT_CONNECTED => GameCenterResultCodes.NotAuthenticatedException,
        _ => GameCenterResultCodes.UnknownException,
    };

    /// <summary>Applies a reply about achievements: the service's scores become remote scores, the value following.</summary>
    internal static void UpdateAchievements(string? reply) => Apply(reply, static element =>
    {
        if (Achievements.Find(element.OptString(JSON_KEY_OBJECT_ID, string.Empty)!) is { } achievement)
        {
            achievement.SetScore(DataSource.Remote, element.OptInt32(JSON_KEY_OBJECT_VALUE, 0), true);
        }
    });

    internal static void UpdateLeaderboards(string? reply) => Apply(reply, static element =>
    {
        if (Leaderboards.Find(element.OptString(JSON_KEY_OBJECT_ID, string.Empty)!) is { } leaderboard)
        {
            leaderboard.SetScore(DataSource.Remote, element.OptInt64(JSON_KEY_OBJECT_VALUE, 0L));
        }
    });

    /// <summary>
    /// Matches a reply to its pending request and calls the request's callback. A reply that is empty, not JSON,
    /// or without a pending id is dropped and calls nothing; the scores of a failed reply are ignored.
    /// </summary>
    private static void Apply(string? reply, System.Action<JsonObject> applyElement)
    {
        if (string.IsNullOrEmpty(reply) || !JsonNode.TryParseJsonString(reply, out var node) || node is null)
        {
            return;
        }

        var requestId = node.AsObject?.OptInt32(JSON_KEY_REQUEST_ID, -1) ?? -1;
        if (requestId < 0 || !_requests.Remove(requestId, out var request))
        {
            return;
        }

        var result = ToResultCode(node.AsObject!.OptInt32(JSON_KEY_RESULT_CODE, RESULT_CODE_FAILED));
        if (result == GameCenterResultCodes.Ok && node.AsObject.OptArray(JSON_KEY_DATA) is { } data)
        {
            foreach (var item in data)
            {
                if (item?.AsObject is { } element && !string.IsNullOrEmpty(element.OptString(JSON_KEY_OBJECT_ID, string.Empty)))
                {
                    applyElement(element);
                }
            }
        }

        request.Callback?.Invoke(Instance, new GameCenterEventArgs(result, null));
    }

    private static void OnClosedNativeView(int nativeCode)
    {
        if (_showViewCallback is not { } callback)
        {
            return;
        }

        _showViewCallback = null;
        callback(Instance, new GameCenterEventArgs(ToResultCode(nativeCode), null));
    }
}
