using System;

namespace Orvo;

/// <summary>Registers the framework's plug-ins and starts them in order; the first three calls chain.</summary>
public interface IOrvoHostBuilder
{
    IOrvoHostBuilder AddPlugin(IOrvoPlugin plugin);

    /// <summary>Calls the action with this builder when it is given.</summary>
    IOrvoHostBuilder Include(Action<IOrvoHostBuilder>? action);

    /// <summary>Evaluates the predicate when given, and calls the action when the predicate said yes.</summary>
    IOrvoHostBuilder Include(Func<IOrvoHostBuilder, bool>? predicate, Action<IOrvoHostBuilder>? action);

    /// <summary>Starts the framework, configures every plug-in in order, then runs them one after another.</summary>
    void BuildAndRun();
}
