/*
 * Connects the engine's lifecycle calls to the framework's pause, resume, quit and scheduled work.
 * Pause, resume and quit wait for stage 3, while scheduled tasks run on each update regardless.
 */
namespace Orvo;

public abstract partial class OrvoFoundation
{
    protected override void OnCreate()
    {
    }

    /// <summary>Losing the root while completely ready counts as quitting.</summary>
    protected override void OnDestroy() => QuitWhenReady();

    protected override void OnApplicationPause(bool paused)
    {
        if (!_completelyReady)
        {
            return;
        }

        if (paused)
        {
            ProcessOnPause(false);
        }
        else
        {
            ProcessOnResume(false);
        }
    }

    protected override void OnApplicationQuit() => QuitWhenReady();

    protected override void OnUpdate() => _scheduler.ProcessScheduledTasks();

    private void QuitWhenReady()
    {
        if (_completelyReady)
        {
            // Pausing comes first, so Pause and LatePause subscribers run before Quit is raised.
            ProcessOnPause(true);
            OnQuit();
        }
    }
}
