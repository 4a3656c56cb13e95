using System;

namespace Tween;

/// <summary>Calls a callback with the value given at construction; none is skipped.</summary>
public class InvokeAction<T> : InvokeBase
{
    private readonly Action<T>? _action;
    private readonly T _val;

    public InvokeAction(Action<T>? action, T value, bool reusable)
        : base(reusable)
    {
        _action = action;
        _val = value;
    }

    protected override void Invoke() => _action?.Invoke(_val);
}
