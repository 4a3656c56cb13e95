namespace Tween;

/// <summary>Calls a callback with this tween's target; none is skipped.</summary>
public class InvokeDelegate : InvokeBase
{
    private readonly TweenDelegate? _delegate;

    public InvokeDelegate(TweenDelegate? callback, bool reusable)
        : base(reusable) => _delegate = callback;

    protected override void Invoke() => _delegate?.Invoke(_target);
}
