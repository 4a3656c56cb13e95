namespace Tween;

/// <summary>
/// Repeats an interval until it is stopped. A finished round restarts at once and carries the overrun into the new
/// round; the restart sets the child's first-tick flag again, so its next step shows progress 0 once more.
/// </summary>
public class RepeatForever : BaseTween
{
    private readonly TweenInterval _tween;

    public RepeatForever(TweenInterval tween) => _tween = tween;

    public override bool Done => false;

    public override void Start(ITarget target)
    {
        base.Start(target);
        _tween.Start(target);
    }

    public override void Stop()
    {
        base.Stop();
        _tween.Stop();
    }

    public override void Step(float dt)
    {
        _tween.Step(dt);
        if (_target is not { } target || !_tween.Done)
        {
            return;
        }

        var overrun = _tween.Elapsed - _tween.Duration;
        _tween.Stop();
        _tween.Start(target);
        _tween.Update(0f);
        if (overrun > 0f)
        {
            _tween.Update(overrun / _tween.Duration);
        }
    }

    public override void Update(float f)
    {
    }
}
