using System;

namespace Orvo;

/// <summary>Adds late-bound callbacks to a scheduler; each returns the task so that it can be removed before it runs.</summary>
public static class SchedulerDynamicTaskExtension
{
    public static SchedulerTask AddTask(this Scheduler scheduler, Delegate? callback, params object?[]? args) =>
        scheduler.AddDelayedTask(callback, 0f, args);

    public static SchedulerTask AddDelayedTask(this Scheduler scheduler, Delegate? callback, float delayTime, params object?[]? args) =>
        SchedulerActionTaskExtension.Added(scheduler, new SchedulerDynamicTask(callback, delayTime, args));
}
