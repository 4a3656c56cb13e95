namespace Pellan;

/// <summary>How the action targets reach the one manager.</summary>
internal static class RunningActions
{
    /// <summary>
    /// The scene controller's manager; none once the application is quitting, when the controller may already be
    /// gone and must not be made anew, so a target's run or stop then does nothing.
    /// </summary>
    public static ActionManager? Manager => SceneController.IsShuttingDown ? null : SceneController.Instance?.ActionManager;
}
