using System;
using System.Threading;

namespace Orvo.GameCenter;

// Handlers may be added and removed from any thread: each change swaps the multicast value atomically. Raising
// is not synchronised.
public abstract partial class GameCenter
{
    private static AchievementEventHandler? _achievementChanged;
    private static LeaderboardEventHandler? _leaderboardChanged;
    private static GameCenterEventHandler? _beforeSync;
    private static GameCenterEventHandler? _afterSync;

    /// <summary>Every local or remote value change of an achievement.</summary>
    public static event AchievementEventHandler? AchievementChanged
    {
        add => Swap(ref _achievementChanged, value, add: true);
        remove => Swap(ref _achievementChanged, value, add: false);
    }

    /// <summary>Every local or remote rise of a leaderboard's score.</summary>
    public static event LeaderboardEventHandler? LeaderboardChanged
    {
        add => Swap(ref _leaderboardChanged, value, add: true);
        remove => Swap(ref _leaderboardChanged, value, add: false);
    }

    /// <summary>A pass has signed in and begins to load; its arguments are null.</summary>
    public static event GameCenterEventHandler? BeforeSync
    {
        add => Swap(ref _beforeSync, value, add: true);
        remove => Swap(ref _beforeSync, value, add: false);
    }

    /// <summary>A signed-in pass has ended, with its result.</summary>
    public static event GameCenterEventHandler? AfterSync
    {
        add => Swap(ref _afterSync, value, add: true);
        remove => Swap(ref _afterSync, value, add: false);
    }

    private static void Swap<T>(ref T? field, T? handler, bool add)
        where T : Delegate
    {
        T? current;
        T? wanted;
        do
        {
            current = field;
            wanted = (T?)(add ? Delegate.Combine(current, handler) : Delegate.Remove(current, handler));
        }
        while (!ReferenceEquals(Interlocked.CompareExchange(ref field, wanted, current), current));
    }
}
