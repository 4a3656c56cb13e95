using System;
using System.Collections;
using Valmora.Engine;

namespace Orvo.GameCenter;

/// <summary>
/// The game's one entry to the platform's game service. It holds the registered achievements and leaderboards,
/// starts the platform back end, raises change events and keeps the objects in step with the service: on the first
/// frame after the start, every <see cref="AutosyncPeriod"/> seconds of game time after the last pass ended, half a
/// second after the game gains an achievement, and on request. Its operations are static and reach the one
/// instance, a component on a child of the framework's root.
/// </summary>
public abstract partial class GameCenter : BehaviourWrapper
{
    public const string UNIQUE_NAME = "OrvoGameCenter";

    private const float MinAutosyncPeriod = 10f;

    private static GameCenter? _instance;
    private static bool _started;
    private static GameCenterEventHandler? _syncCallback;
    private static IEnumerator? _syncRoutine;
    private static float _autosynchPeriod = 300f;
    private static float _autosynchTimer;
    private static bool _enableAutosync = true;
    private static bool _achievementsLoaded;
    private static bool _leaderboardsLoaded;
    private static bool _loadAchievementsOnce = true;
    private static bool _loadLeaderboardsOnce = true;
    private static AchievementsCollection _achievements = new();
    private static LeaderboardsCollection _leaderboards = new();

    /// <summary>The back end, made on first use once the framework has started.</summary>
    /// <exception cref="InvalidOperationException">The framework has not started.</exception>
    public static GameCenter Instance
    {
        get
        {
            if (!_instance.IsAlive())
            {
                OrvoFoundation.AssertStarted();
                _instance = FoundationBase.GetExtensionComponentInstance<GameCenter_GooglePlay>(UNIQUE_NAME);
                _instance.ShowsCompletionBannerImpl = false;
            }

            return _instance;
        }
    }

    public static AchievementsCollection Achievements
    {
        get => _achievements;
        set => _achievements = value;
    }

    public static LeaderboardsCollection Leaderboards
    {
        get => _leaderboards;
        set => _leaderboards = value;
    }

    public static bool Started => _started;

    public static bool Supported => Instance.SupportedImpl;

    public static bool Authenticated => Instance.AuthenticatedImpl;

    public static string PlayerName => Instance.PlayerNameImpl;

    public static bool ShowsCompletionBanner
    {
        get => Instance.ShowsCompletionBannerImpl;
        set => Instance.ShowsCompletionBannerImpl = value;
    }

    public static LogLevel LogLevel
    {
        get => Instance.LogLevelImpl;
        set => Instance.LogLevelImpl = value;
    }

    public static bool EnableAutosync
    {
        get => _enableAutosync;
        set => _enableAutosync = value;
    }

    /// <summary>Seconds of game time between automatic passes; never below 10.</summary>
    public static float AutosyncPeriod
    {
        get => _autosynchPeriod;
        set => _autosynchPeriod = value < MinAutosyncPeriod ? MinAutosyncPeriod : value;
    }

    /// <summary>Keep the achievements' loaded state across passes, so that they are loaded once per run.</summary>
    public static bool LoadAchievementsOnce
    {
        get => _loadAchievementsOnce;
        set => _loadAchievementsOnce = value;
    }

    public static bool LoadLeaderboardsOnce
    {
        get => _loadLeaderboardsOnce;
        set => _loadLeaderboardsOnce = value;
    }

    public static bool SyncInProgress => _syncRoutine is not null;

    /// <summary>Whether <see cref="Started"/> equals <paramref name="expected"/>; with <paramref name="throwError"/> a mismatch throws.</summary>
    /// <exception cref="InvalidOperationException">The state differs and <paramref name="throwError"/> is set.</exception>
    public static bool AssertStarted(bool expected, bool throwError)
    {
        if (_started == expected)
        {
            return true;
        }

        if (throwError)
        {
            throw new InvalidOperationException(_started
                ? "It's not permitted to call this method after SDK has been started"
                : "It's not permitted to call this method before SDK has been started");
        }

        return false;
    }

    /// <summary>Opens the service's achievements view; the callback, when given, hears the outcome.</summary>
    public static void ShowAchievements(GameCenterEventHandler? callback)
    {
        AssertStarted(true, true);
        Instance.ShowAchievementsImpl(callback);
    }

    public static void ShowLeaderboards(GameCenterEventHandler? callback)
    {
        AssertStarted(true, true);
        Instance.ShowLeaderboardsImpl(callback);
    }
}
