namespace Valmora.Engine;

/// <summary>A wait of some seconds of scaled or unscaled time, counted from the moment it is yielded.</summary>
public sealed class WaitSeconds
{
    public WaitSeconds(float seconds, bool scaled = true)
    {
        Seconds = seconds;
        Scaled = scaled;
    }

    public float Seconds { get; }

    public bool Scaled { get; }
}
