namespace Valmora.Engine;

/// <summary>Time of the current world. Scaled time stands still while <see cref="Scale"/> is 0.</summary>
public static class Time
{
    private static FrameClock Clock => World.Current.Clock;

    /// <summary>Seconds of scaled time the current frame covers.</summary>
    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Scaled seconds since the world started, at the start of this frame.</summary>
    public static float Elapsed => Clock.Time;

    public static float UnscaledElapsed => Clock.UnscaledTime;

    /// <summary>0 freezes scaled time; 1 is normal speed.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value < 0f ? 0f : value;
    }

    /// <summary>Frames completed so far; 0 during the first frame.</summary>
    public static int FrameCount => Clock.FrameCount;

    /// <summary>Real seconds since the world started, read from the host's clock now.</summary>
    public static float RealtimeSinceStartup => Clock.RealtimeSinceStartup;
}
