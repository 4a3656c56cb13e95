using Pellan;

namespace Valmora.Game;

public sealed partial class BrokersBoard
{
    /// <summary>The number of money packs of a full pile.</summary>
    public const int PACKS = 27;

    /// <summary>The table of levels; past its end <see cref="GetLevel"/> continues the last row.</summary>
    public static readonly Level[] Levels =
    [
        new(25, 200_000, 2_000_000),
        new(35, 300_000, 3_000_000),
        new(50, 450_000, 4_000_000),
        new(60, 600_000, 5_000_000),
        new(70, 800_000, 6_000_000),
        new(80, 1_000_000, 7_000_000),
        new(100, 1_300_000, 9_000_000),
        new(125, 1_500_000, 10_000_000),
        new(150, 1_800_000, 11_000_000),
        new(200, 2_000_000, 15_000_000),
    ];

    /// <summary>True once the board of the profile's level has filled by the game clock.</summary>
    public static bool IsFull
    {
        get
        {
            var player = Player.RealPlayer;
            return FullAt <= player.SafeUtcNow;
        }
    }

    /// <summary>The instant the profile's board fills, which the full-board notification is scheduled for.</summary>
    public static System.DateTime FullAt
    {
        get
        {
            var player = Player.RealPlayer;
            return BrokerEarnings.FullAt(GetLevel(player.BrokerLevel), player.BrokerIncome, player.BrokerLastUse);
        }
    }

    /// <summary>Row <paramref name="level"/> of the table, or its continuation: every level past the last adds 50 a second, 200,000 of room and 5 millions to the price.</summary>
    public static Level GetLevel(int level)
    {
        if (level < Levels.Length)
            return Levels[System.Math.Max(level, 0)];
        var k = level - (Levels.Length - 1);
        var last = Levels[^1];
        return new Level(last.Income + (50 * k), last.Capacity + (200_000 * k), last.Upgrade + (5_000_000 * k));
    }

    /// <summary>The money the profile's board holds now.</summary>
    private int GetIncome()
    {
        var player = Player.RealPlayer;
        return BrokerEarnings.At(_levelData, player.BrokerIncome, player.BrokerLastUse, player.SafeUtcNow);
    }

    /// <summary>One row of the board's levels: money a second, the most the board holds, and the price of the next level.</summary>
    public readonly record struct Level(int Income, int Capacity, int Upgrade)
    {
        /// <summary>The price of the next level; the same as <see cref="Upgrade"/>.</summary>
        public int Cost => Upgrade;
    }
}
