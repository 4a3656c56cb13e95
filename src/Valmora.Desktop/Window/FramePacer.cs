using System;
using System.Threading;

namespace Valmora.Desktop.Window;

/// <summary>
/// Holds the loop to a frame rate by sleeping until each frame's deadline, so the rate holds where vsync does
/// not block (software drivers, hidden or offscreen windows). A loop that falls behind starts afresh instead of
/// racing to catch up.
/// </summary>
internal sealed class FramePacer(TimeProvider clock, int framesPerSecond = 60)
{
    private static readonly TimeSpan SpinMargin = TimeSpan.FromMilliseconds(1.5);

    private readonly long _ticksPerFrame = clock.TimestampFrequency / framesPerSecond;
    private long _deadline = clock.GetTimestamp();

    public void WaitForNextFrame()
    {
        _deadline += _ticksPerFrame;
        var now = clock.GetTimestamp();
        if (now > _deadline + _ticksPerFrame)
        {
            _deadline = now;
            return;
        }
        var remaining = clock.GetElapsedTime(now, _deadline);
        if (remaining > SpinMargin)
            Thread.Sleep(remaining - SpinMargin);
        while (clock.GetTimestamp() < _deadline)
            Thread.Yield();
    }
}
