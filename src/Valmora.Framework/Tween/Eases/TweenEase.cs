namespace Tween;

/// <summary>
/// Reshapes the progress of an interval: the ease keeps its own clock and passes g(f) to the eased tween, whose own
/// step is never called. Eases may wrap eases.
/// </summary>
public abstract class TweenEase : TweenInterval
{
    protected readonly TweenInterval _tween;

    protected TweenEase(TweenInterval tween)
        : base(tween.Duration) => _tween = tween;

    public override void Start(ITarget target)
    {
        base.Start(target);
        _tween.Start(target);
    }

    public override void Stop()
    {
        _tween.Stop();
        base.Stop();
    }
}
