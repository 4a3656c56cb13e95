namespace Tween;

/// <summary>Waits; in a sequence it holds the next child back by its duration.</summary>
public class Delay : TweenInterval
{
    public Delay(float duration)
        : base(duration)
    {
    }
}
