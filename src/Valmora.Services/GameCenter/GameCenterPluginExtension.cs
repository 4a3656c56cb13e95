using System;
using System.Collections.Generic;

namespace Orvo.GameCenter;

/// <summary>Adds the game center to the plug-in host.</summary>
public static class GameCenterPluginExtension
{
    /// <summary>
    /// Registers the objects in the profile's block, then adds the plug-in. A refused object (a duplicate
    /// identifier) fails before the plug-in is added.
    /// </summary>
    public static IOrvoHostBuilder AddGameCenter(
        this IOrvoHostBuilder builder,
        IEnumerable<GcAchievement>? achievements,
        IEnumerable<GcLeaderboard>? leaderboards)
    {
        var block = AppProfile.Instance.GameCenter;
        foreach (var achievement in achievements ?? [])
        {
            block.Achievements.Add(achievement);
        }

        foreach (var leaderboard in leaderboards ?? [])
        {
            block.Leaderboards.Add(leaderboard);
        }

        return builder.AddGameCenter(block);
    }

    public static IOrvoHostBuilder AddGameCenter(this IOrvoHostBuilder builder, GameCenterExtension settings) =>
        builder.AddPlugin(new GameCenterPlugin(settings));

    /// <summary>Lets <paramref name="setup"/> edit the profile's block, then adds the plug-in.</summary>
    public static IOrvoHostBuilder AddGameCenter(this IOrvoHostBuilder builder, Action<GameCenterExtension>? setup)
    {
        var block = AppProfile.Instance.GameCenter;
        setup?.Invoke(block);
        return builder.AddGameCenter(block);
    }
}
