using System;
using Valmora.Engine;

namespace Orvo;

/// <summary>
/// Delayed tasks run on the main thread, once a frame. A pass visits only the tasks present when it began, so
/// tasks may add and remove tasks while it runs; a task added during a pass waits for the next one.
/// </summary>
public sealed partial class Scheduler
{
    private readonly MutableList<SchedulerTask> _scheduledTasks = new();

    public void AddTask(SchedulerTask task) => _scheduledTasks.Add(task);

    public void RemoveTask(SchedulerTask task) => _scheduledTasks.Remove(task);

    /// <summary>One pass: every task counts down; a task that has run, or has thrown, leaves the list.</summary>
    public void ProcessScheduledTasks()
    {
        if (_scheduledTasks.Count == 0)
        {
            return;
        }

        _scheduledTasks.BeginEnum();
        while (_scheduledTasks.NextItem(out var task))
        {
            if (InvokeLogged(task))
            {
                _scheduledTasks.Remove(task);
            }
        }

        _scheduledTasks.EndEnum();
    }

    private static bool InvokeLogged(SchedulerTask task)
    {
        try
        {
            return task.Invoke();
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return true;
        }
    }
}
