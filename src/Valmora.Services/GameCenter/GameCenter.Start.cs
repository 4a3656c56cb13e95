using System;
using Valmora.Engine;

namespace Orvo.GameCenter;

public abstract partial class GameCenter
{
    /// <summary>
    /// Starts the game center with the settings' objects, once: the collections become read-only, every object
    /// loads its data while starting values are still allowed, then the back end starts. A back end that fails
    /// to start is logged and leaves the game center not started.
    /// </summary>
    public static void Run(GameCenterExtension settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        if (_started)
        {
            return;
        }

        _achievements = settings.Achievements;
        _leaderboards = settings.Leaderboards;
        StartWith(settings);
    }

    /// <summary>The same start with the current collections and the profile's block as the settings.</summary>
    public static void Start()
    {
        if (!_started)
        {
            StartWith(AppProfile.Instance.GameCenter);
        }
    }

    /// <summary>Takes every object back to new, then asks the back end to forget its data; used by no screen.</summary>
    public static void ResetAllData()
    {
        AssertStarted(true, true);
        if (SyncInProgress)
        {
            _syncCallback += (_, _) => ResetAllData();
        }

        foreach (var achievement in _achievements)
        {
            achievement.Reset();
        }

        foreach (var leaderboard in _leaderboards)
        {
            leaderboard.Reset();
        }

        Instance.ResetAllDataImpl();
    }

    private static void StartWith(GameCenterExtension settings)
    {
        _achievements.ReadOnly = true;
        _leaderboards.ReadOnly = true;
        var instance = Instance;
        foreach (var achievement in _achievements)
        {
            achievement.OnLoadData();
        }

        foreach (var leaderboard in _leaderboards)
        {
            leaderboard.OnLoadData();
        }

        try
        {
            instance.StartImpl(settings);
            _started = true;
        }
        catch (Exception e)
        {
            Log.Exception(e, instance);
        }
    }
}
