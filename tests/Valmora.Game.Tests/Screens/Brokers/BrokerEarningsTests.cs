/*
 * Checks the arithmetic behind the broker board as plain calls, with no game launched: the level
 * table, the earnings over time, the packs in the pile and the amounts in the offer. Times are
 * passed in, counted from a fixed start, so no result depends on the machine's clock. Levels count
 * from 0 here.
 */
using System;
using Xunit;

namespace Valmora.Game.Tests.Screens.Brokers;

public sealed class BrokerEarningsTests
{
    private static readonly DateTime Start = new(2025, 3, 1, 9, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Levels 10 and 11 each add 50, 200,000 and 5,000,000 to the row before them.
    /// </summary>
    [Theory]
    [InlineData(0, 25, 200_000, 2_000_000)]
    [InlineData(1, 35, 300_000, 3_000_000)]
    [InlineData(9, 200, 2_000_000, 15_000_000)]
    [InlineData(10, 250, 2_200_000, 20_000_000)]
    [InlineData(11, 300, 2_400_000, 25_000_000)]
    public void Levels_follow_the_table_and_continue_its_last_row(int level, int income, int capacity, int upgrade) =>
        Assert.Equal(new BrokersBoard.Level(income, capacity, upgrade), BrokersBoard.GetLevel(level));

    /// <summary>
    /// Part seconds earn nothing: 1.9 s give 25. At level 1, 8,571 s give 299,985, and one more
    /// would give 300,020 but is cut to 300,000. For 200 days at 250 a second the product is
    /// 4,320,000,000, beyond an int, and the capacity must still come out.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.0, 0)]
    [InlineData(0, 0, 1.9, 25)]
    [InlineData(0, 0, 8_000.0, 200_000)]
    [InlineData(1, 0, 8_571.0, 299_985)]
    [InlineData(1, 0, 8_572.0, 300_000)]
    [InlineData(0, 150_000, 1_000.0, 175_000)]
    [InlineData(0, 0, -3_600.0, 0)]
    [InlineData(10, 0, 200 * 86_400.0, 2_200_000)]
    [InlineData(9, 0, 3_000_000_000 * 100.0, 2_000_000)]
    public void The_board_earns_its_income_every_whole_second_up_to_its_capacity(int level, int stored, double seconds, int expected)
    {
        var row = BrokersBoard.GetLevel(level);
        // AddSeconds throws past DateTime.MaxValue, so the last row's huge span is held at that
        // limit.
        var now = seconds >= (DateTime.MaxValue - Start).TotalSeconds ? DateTime.MaxValue : Start.AddSeconds(seconds);
        Assert.Equal(expected, BrokerEarnings.At(row, stored, Start, now));
    }

    [Fact]
    public void The_board_counts_as_full_at_the_last_whole_second_it_can_still_earn_in()
    {
        // 300,000 / 35 is 8,571.4, so the full moment comes at 8,571 s with 15 still missing.
        var row = BrokersBoard.GetLevel(1);
        var full = BrokerEarnings.FullAt(row, 0, Start);

        Assert.Equal(Start.AddSeconds(8_571), full);
        Assert.Equal(300_000 - 15, BrokerEarnings.At(row, 0, Start, full));
        Assert.Equal(DateTime.MaxValue, BrokerEarnings.FullAt(row, 0, DateTime.MaxValue.AddSeconds(-10)));
    }

    /// <summary>
    /// The share is rounded down: 100,000 of 1,000,000 is 2.7 of 27 packs and shows 2, while 0.81
    /// is raised to 1. In the last row income times packs exceeds an int.
    /// </summary>
    [Theory]
    [InlineData(0, 1_000_000, 1)]
    [InlineData(30_000, 1_000_000, 1)]
    [InlineData(100_000, 1_000_000, 2)]
    [InlineData(999_999, 1_000_000, 26)]
    [InlineData(1_000_000, 1_000_000, 27)]
    [InlineData(2_000_000_000, 2_147_000_000, 25)]
    public void The_pile_shows_the_share_of_the_capacity_in_packs_and_never_less_than_one(int income, int capacity, int packs) =>
        Assert.Equal(packs, BrokerEarnings.Packs(income, capacity, BrokersBoard.PACKS));

    /// <summary>
    /// The dot groups thousands and is no decimal point: 1,300,000 is 1.300 thousands, while whole
    /// millions shorten to KK.
    /// </summary>
    [Theory]
    [InlineData(2_000_000, "2KK")]
    [InlineData(450_000, "450K")]
    [InlineData(1_300_000, "1.300K")]
    [InlineData(2_200_000, "2.200K")]
    [InlineData(1_500, "1.500")]
    [InlineData(999, "999")]
    public void The_upgrade_offer_writes_amounts_in_their_shortest_exact_form(int amount, string text) =>
        Assert.Equal(text, BrokersBoardDialog.ShortAmount(amount));
}
