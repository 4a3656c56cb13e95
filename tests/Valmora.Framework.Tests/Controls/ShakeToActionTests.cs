/*
 * Feeds made-up accelerometer readings to the shake detector and counts its events. Shaking
 * without a break counts as one shake, and a new one counts only after a long enough calm.
 */
using System.Numerics;
using Orvo;
using Orvo.Controls;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Framework.Tests.Controls;

public class ShakeToActionTests
{
    [Fact]
    public void Continuous_shaking_counts_once_and_the_next_shake_counts_after_the_calm() => Isolated.Run(static play =>
    {
        CoreTemplate.Register();
        var detector = ShakeToAction.Instance;
        Assert.Same(detector, ShakeToAction.Instance);
        var shakes = 0;
        play.Step();

        detector.Shaked += (_, _) => shakes++;
        Shake(play, 30);
        Assert.Equal(1, shakes);
        // Shake leaves its last jolt in the static reading, so it must be zeroed or the wait would
        // not be calm. One second proves too short for a new shake to count, while the later 2.1
        // seconds is enough.
        Accelerometer.Acceleration = Vector3.Zero;
        play.Wait(1f);
        Shake(play, 10);
        Assert.Equal(1, shakes);

        Accelerometer.Acceleration = Vector3.Zero;
        play.Wait(2.1f);
        Shake(play, 10);
        Assert.Equal(2, shakes);
    });

    /// <summary>Jolts the device back and forth, three g each way, one frame a jolt.</summary>
    private static void Shake(Play play, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Accelerometer.Acceleration = new Vector3(i % 2 == 0 ? 3f : -3f, 0f, 0f);
            play.Step();
        }
    }
}
