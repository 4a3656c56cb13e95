using System;

namespace Tween;

/// <summary>Calls a parameterless callback; none is skipped.</summary>
public class InvokeAction : InvokeBase
{
    private readonly Action? _action;

    public InvokeAction(Action? action, bool reusable)
        : base(reusable) => _action = action;

    protected override void Invoke() => _action?.Invoke();
}
