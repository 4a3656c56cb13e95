using System;
using System.Collections.Generic;

namespace Orvo;

/// <summary>The plug-in host. Making one starts the native side of the framework.</summary>
public sealed class OrvoHostBuilder : IOrvoHostBuilder
{
    private readonly List<IOrvoPlugin> _plugins = [];

    public OrvoHostBuilder() => OrvoFoundation.Instance.RunStage1();

    /// <exception cref="InvalidOperationException">The same plug-in object is already registered.</exception>
    public IOrvoHostBuilder AddPlugin(IOrvoPlugin plugin)
    {
        ArgumentNullException.ThrowIfNull(plugin);
        if (_plugins.Contains(plugin))
        {
            throw new InvalidOperationException($"Plugin '{plugin.Name}' is already registered");
        }

        _plugins.Add(plugin);
        return this;
    }

    public IOrvoHostBuilder Include(Action<IOrvoHostBuilder>? action)
    {
        action?.Invoke(this);
        return this;
    }

    public IOrvoHostBuilder Include(Func<IOrvoHostBuilder, bool>? predicate, Action<IOrvoHostBuilder>? action)
    {
        if (predicate is not null && predicate(this))
        {
            action?.Invoke(this);
        }

        return this;
    }

    /// <summary>Exceptions of a plug-in's Configure or Run reach the caller; the host catches nothing.</summary>
    public void BuildAndRun()
    {
        OrvoFoundation.Instance.RunStage2();
        foreach (var plugin in _plugins)
        {
            plugin.Configure();
        }

        new HostRunningContext(_plugins).RunNext();
    }
}
