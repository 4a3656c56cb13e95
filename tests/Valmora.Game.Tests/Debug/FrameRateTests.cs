/*
 * Checks that FrameRate gives text on the tenth frame of each round and null before it, with two
 * equal rounds showing that the sums start over.
 */
using Pellan;
using Xunit;

namespace Valmora.Game.Tests.Debug;

public sealed class FrameRateTests
{
    [Fact]
    public void Every_tenth_frame_reads_the_average_time_and_the_rate_then_starts_over()
    {
        var rate = new FrameRate();
        for (var round = 0; round < 2; round++)
        {
            for (var frame = 1; frame < 10; frame++)
                Assert.Null(rate.Add(0.02f));
            Assert.Equal("T: 0.020\nFPS: 50.0", rate.Add(0.02f));
        }

        // Nine frames of 0.01 and one of 0.1 make 0.19, an average of 0.019; the rate is 1 / 0.019
        // = 52.6, not the mean of the single rates, which would be 91.
        for (var frame = 0; frame < 9; frame++)
            rate.Add(0.01f);
        Assert.Equal("T: 0.019\nFPS: 52.6", rate.Add(0.1f));
    }
}
