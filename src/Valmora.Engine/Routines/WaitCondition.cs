using System;

namespace Valmora.Engine;

/// <summary>Waits until a condition reads the expected value; checked once a frame.</summary>
public sealed class WaitCondition : IWait
{
    private readonly Func<bool> _condition;
    private readonly bool _expected;

    public WaitCondition(Func<bool> condition, bool expected)
    {
        _condition = condition;
        _expected = expected;
    }

    public bool KeepWaiting => _condition() != _expected;
}
