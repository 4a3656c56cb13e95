using System;
using System.Collections.Generic;
using Valmora.Engine;

namespace Orvo.GameCenter;

/// <summary>
/// The back end over the maker's native game-center plug-in. Each load or submit call returns a request id, and
/// the plug-in later answers through the listener with a JSON reply that carries the id, so replies are matched
/// to their requests and callbacks here.
/// </summary>
public partial class GameCenter_GooglePlay : GameCenterMobile
{
    public const string NativeClassName = "org.orvo.gamecenter.googleplay.GameCenter";
    public const string LogClassName = "org.orvo.gamecenter.googleplay.Log";

    private static GameCenterEventHandler? _showViewCallback;
    private static NativeClass? _nativeClass;
    private static readonly Dictionary<int, Request> _requests = [];

    protected override LogLevel LogLevelImpl
    {
        get => (LogLevel)new NativeClass(LogClassName).Get("getLevel", (int)LogLevel.Disabled);
        set => new NativeClass(LogClassName).Call("setLevel", (int)value);
    }

    protected override bool SupportedImpl => true;

    protected override string PlayerNameImpl => _nativeClass?.Get("getPlayerNickname", string.Empty) ?? string.Empty;

    protected override bool AuthenticatedImpl => _nativeClass?.Get("isConnected", false) ?? false;

    protected override bool ShowsCompletionBannerImpl
    {
        get => true;
        set { }
    }

    /// <summary>Signs the player out of the service; nothing in the game calls it.</summary>
    public static void SignOut() => _nativeClass?.Call("signOut");

    protected override void StartImpl(GameCenterExtension settings)
    {
        _nativeClass = new NativeClass(NativeClassName);
        CallNative("setListener", new GameCenterListener());
        CallNative("start");
    }

    protected override void ResetAllDataImpl() => Log.Info("ResetAllData method is not implemented for Android");

    protected override void LoadAchievementsImpl(GcAchievement[] achievements, GameCenterEventHandler callback) =>
        Send(callback, "loadAchievements");

    protected override void LoadLeaderboardsImpl(GcLeaderboard[] leaderboards, GameCenterEventHandler callback) =>
        Send(callback, "loadLeaderboards", (object)Array.ConvertAll(leaderboards, static l => l.Identifier));

    protected override void SubmitAchievementsImpl(GcAchievement[] achievements, GameCenterEventHandler callback) =>
        Send(
            callback,
            "submitAchievements",
            Array.ConvertAll(achievements, static a => a.Identifier),
            Array.ConvertAll(achievements, static a => a.Score));

    protected override void SubmitLeaderboardsImpl(GcLeaderboard[] leaderboards, GameCenterEventHandler callback) =>
        Send(
            callback,
            "submitLeaderboards",
            Array.ConvertAll(leaderboards, static l => l.Identifier),
            Array.ConvertAll(leaderboards, static l => l.Score));

    /// <summary>
    /// Makes the native call and only then stores the request under the id it returned, so a reply can never
    /// come before its request is known. A call that returns no id fails, as a missing plug-in does.
    /// </summary>
    /// <exception cref="InvalidOperationException">The plug-in gave no request id.</exception>
    /// <exception cref="ArgumentException">The id is already pending.</exception>
    private static void Send(GameCenterEventHandler? callback, string method, params object?[] args)
    {
        if (CallNative(method, args) is not int requestId)
        {
            throw new InvalidOperationException($"{NativeClassName}.{method} gave no request id.");
        }

        _requests.Add(requestId, new Request(requestId, callback));
    }

    // Through the bridge's plain form: the handle's typed form would take a single argument for its fallback.
    private static object? CallNative(string method, params object?[] args) => EngineNativeBridge.CallStatic(NativeClassName, method, args);
}
