using System;

namespace Valmora.Game;

/// <summary>
/// What the brokers have earned, as a pure function of a level row, the stored amount, the instant it was stored
/// at and the game clock: one <see cref="BrokersBoard.Level.Income"/> for each whole second, up to the capacity.
/// </summary>
public static class BrokerEarnings
{
    /// <summary>The money on the board at <paramref name="now"/>, between 0 and the capacity, whatever the span.</summary>
    public static int At(BrokersBoard.Level level, int stored, DateTime since, DateTime now)
    {
        long capacity = Math.Max(level.Capacity, 0);
        long start = Math.Clamp(stored, 0, capacity);
        long room = capacity - start;
        if (room == 0 || level.Income <= 0)
            return (int)start;
        var seconds = WholeSeconds(since, now);
        // Comparing before multiplying keeps a board left for months from overflowing: it simply holds its capacity.
        var earned = seconds > room / level.Income ? room : seconds * level.Income;
        return (int)Math.Min(start + earned, capacity);
    }

    /// <summary>The instant the board fills: whole seconds of income from <paramref name="since"/> on.</summary>
    public static DateTime FullAt(BrokersBoard.Level level, int stored, DateTime since)
    {
        var seconds = level.Income <= 0 ? 0L : Math.Max((long)level.Capacity - stored, 0L) / level.Income;
        var ahead = (DateTime.MaxValue - since).Ticks / TimeSpan.TicksPerSecond;
        return seconds >= ahead ? DateTime.MaxValue : since.AddTicks(seconds * TimeSpan.TicksPerSecond);
    }

    /// <summary>How many of the <paramref name="packs"/> of a full pile show <paramref name="income"/>: at least one.</summary>
    public static int Packs(int income, int capacity, int packs) =>
        capacity <= 0 ? packs : (int)Math.Clamp((long)income * packs / capacity, 1, packs);

    private static long WholeSeconds(DateTime since, DateTime now) =>
        now <= since ? 0 : (now - since).Ticks / TimeSpan.TicksPerSecond;
}
