using Valmora.Engine;

namespace Tween;

/// <summary>
/// A target whose colour is that of a component of kind T on the same object, found on first use and again whenever
/// the one found has gone. Without such a component a colour tween fails on its first use, which the manager logs.
/// </summary>
public abstract class ColorTarget<T> : TweenTarget
    where T : Component
{
    private T? _target;

    public T? Target => _target.OrNull() ?? (_target = GetComponent<T>());
}
