namespace Orvo;

/// <summary>A service the host starts: configured first, then run in turn.</summary>
public interface IOrvoPlugin
{
    string Name { get; }

    void Configure();

    /// <summary>Starts the service; calls <see cref="IHostRunningContext.RunNext"/> exactly once when done, now or later.</summary>
    void Run(IHostRunningContext context);
}
