namespace Orvo;

/// <summary>What a running plug-in tells the host.</summary>
public interface IHostRunningContext
{
    /// <summary>The plug-in is done: the next one runs, or the framework becomes completely ready after the last.</summary>
    void RunNext();
}
