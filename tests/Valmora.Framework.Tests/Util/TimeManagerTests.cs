/*
 * Steps an isolated play at 30 frames a second under changing time scales and compares the
 * smoothed delta with one worked out from the recorded frame times.
 */
using System.Collections.Generic;
using System.Linq;
using Orvo.TimeUtils;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Framework.Tests.Util;

public class TimeManagerTests
{
    [Fact]
    public void The_smoothed_frame_time_is_the_engines_until_a_second_of_frames_is_stored_then_their_mean() => Isolated.Run(static play =>
    {
        Application.TargetFrameRate = 30;
        play.Step();
        var seen = new List<float> { Time.Delta };
        Assert.NotNull(BaseTimeManager.Instance);
        var modified = new ModifiableTimeManager { TimeModifier = 2f };

        for (var step = 2; step <= 40; step++)
        {
            // The scale cycles through 1, 2 and 3, so the latest frame differs from the mean. At
            // step 31 the expected mean covers steps 2 to 31.
            Time.Scale = 1 + (step % 3);
            play.Step();
            seen.Add(Time.Delta);
            var expected = step <= 30 ? Time.Delta : seen.TakeLast(30).Average();
            Assert.True(System.MathF.Abs(expected - BaseTimeManager.DeltaTime) < 1e-6f, $"step {step}: {BaseTimeManager.DeltaTime} for {expected}");
            Assert.Equal(2f * BaseTimeManager.DeltaTime, modified.GetDeltaTime());
        }

        Assert.Equal(2f * BaseTimeManager.FixedDeltaTime, modified.GetFixedDeltaTime());
    });
}
