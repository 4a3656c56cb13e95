using System;

namespace Pellan;

/// <summary>Raises an event handler with a fixed sender and arguments.</summary>
public class ActionCallEventHandler : ActionInstant
{
    protected EventHandler? _delegate;
    protected object? _sender;
    protected EventArgs? _args;

    public ActionCallEventHandler(EventHandler? hdl, object? sender, EventArgs? args)
    {
        _delegate = hdl;
        _sender = sender;
        _args = args;
    }

    public override void Update(float f) => _delegate?.Invoke(_sender, _args ?? EventArgs.Empty);
}
