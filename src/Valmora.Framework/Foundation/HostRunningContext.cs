using System.Collections.Generic;

namespace Orvo;

/// <summary>
/// Runs the host's plug-ins one after another over the builder's own list, so that a plug-in added before the
/// run reaches the end also runs. A plug-in that calls <see cref="RunNext"/> inside its Run starts the next one
/// before its own Run returns.
/// </summary>
public sealed class HostRunningContext : IHostRunningContext
{
    private readonly List<IOrvoPlugin> _plugins;
    private int _currentIndex = -1;
    private bool _completed;

    public HostRunningContext(List<IOrvoPlugin> plugins) => _plugins = plugins;

    public void RunNext()
    {
        if (_completed)
        {
            return;
        }

        if (_currentIndex + 1 < _plugins.Count)
        {
            _currentIndex++;
            _plugins[_currentIndex].Run(this);
            return;
        }

        _completed = true;
        OrvoFoundation.Instance.RunStage3();
    }
}
