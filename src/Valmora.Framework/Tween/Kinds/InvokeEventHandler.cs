using System;

namespace Tween;

/// <summary>Raises an event callback with the sender and arguments given at construction; none is skipped.</summary>
public class InvokeEventHandler : InvokeBase
{
    private readonly EventHandler? _delegate;
    private readonly object? _sender;
    private readonly EventArgs _args;

    public InvokeEventHandler(EventHandler? callback, object? sender, EventArgs args, bool reusable)
        : base(reusable)
    {
        _delegate = callback;
        _sender = sender;
        _args = args;
    }

    protected override void Invoke() => _delegate?.Invoke(_sender, _args);
}
