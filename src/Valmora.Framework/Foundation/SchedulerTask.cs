using Valmora.Engine;

namespace Orvo;

/// <summary>A task of the <see cref="Scheduler"/>: counts its delay down by the scaled frame time, then runs once.</summary>
public abstract class SchedulerTask
{
    /// <summary>True when the task has run and is to be removed.</summary>
    public abstract bool Invoke();

    /// <summary>Takes this frame's scaled time off the delay; true once the delay is used up.</summary>
    protected static bool CountDown(ref float delayTime)
    {
        delayTime -= Time.Delta;
        return delayTime <= 0f;
    }
}
