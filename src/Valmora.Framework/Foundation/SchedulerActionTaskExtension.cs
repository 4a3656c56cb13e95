using System;

namespace Orvo;

/// <summary>Adds typed callbacks to a scheduler; each returns the task so that it can be removed before it runs.</summary>
public static class SchedulerActionTaskExtension
{
    public static SchedulerTask AddActionTask(this Scheduler scheduler, Action? callback) =>
        scheduler.AddActionDelayedTask(callback, 0f);

    public static SchedulerTask AddActionDelayedTask(this Scheduler scheduler, Action? callback, float delayTime) =>
        Added(scheduler, new SchedulerActionTask(callback, delayTime));

    public static SchedulerTask AddActionTask<T>(this Scheduler scheduler, Action<T>? callback, T args) =>
        scheduler.AddActionDelayedTask(callback, 0f, args);

    public static SchedulerTask AddActionDelayedTask<T>(this Scheduler scheduler, Action<T>? callback, float delayTime, T args) =>
        Added(scheduler, new SchedulerActionTask<T>(callback, delayTime, args));

    internal static SchedulerTask Added(Scheduler scheduler, SchedulerTask task)
    {
        scheduler.AddTask(task);
        return task;
    }
}
