namespace Orvo.TimeUtils;

/// <summary>The smoothed frame times, sped up or slowed down by <see cref="TimeModifier"/>.</summary>
public class ModifiableTimeManager : ITimeManager
{
    public float TimeModifier = 1f;

    public float GetDeltaTime() => BaseTimeManager.DeltaTime * TimeModifier;

    public float GetFixedDeltaTime() => BaseTimeManager.FixedDeltaTime * TimeModifier;
}
