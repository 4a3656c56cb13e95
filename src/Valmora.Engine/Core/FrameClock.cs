using System;

namespace Valmora.Engine;

/// <summary>The world's time, advanced once a frame from the host's clock.</summary>
internal sealed class FrameClock
{
    /// <summary>A longer gap (a stall, a debugger) counts as this much, so timed things do not leap.</summary>
    public const float MaxDelta = 1f / 3f;

    private readonly TimeProvider _provider;
    private readonly long _start;
    private long _last;

    public FrameClock(TimeProvider provider)
    {
        _provider = provider;
        _start = provider.GetTimestamp();
        _last = _start;
    }

    public float Scale { get; set; } = 1f;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public float Time { get; private set; }

    public float UnscaledTime { get; private set; }

    public int FrameCount { get; private set; }

    /// <summary>Counts frames begun; a wait set between frames or during frame n is over in frame n + 1.</summary>
    public int Serial { get; private set; }

    public float RealtimeSinceStartup => (float)_provider.GetElapsedTime(_start).TotalSeconds;

    public void BeginFrame()
    {
        Serial++;
        var now = _provider.GetTimestamp();
        var elapsed = (float)_provider.GetElapsedTime(_last, now).TotalSeconds;
        _last = now;
        UnscaledDelta = Math.Clamp(elapsed, 0f, MaxDelta);
        Delta = UnscaledDelta * Scale;
        UnscaledTime += UnscaledDelta;
        Time += Delta;
    }

    public void EndFrame() => FrameCount++;

    /// <summary>After a pause no time passes for the frozen frames.</summary>
    public void Resync() => _last = _provider.GetTimestamp();
}
