using System;

namespace Tween;

/// <summary>Runs a finite tween a given number of times in a row, restarting it from the target's values each round.</summary>
public class Repeat : TweenInterval
{
    private readonly TweenFiniteTime _tween;
    private readonly bool _isInstant;
    private readonly int _times;
    private readonly float _step;
    private int _current;

    public Repeat(TweenFiniteTime tween, int times)
    {
        if (times <= 0)
        {
            throw new ArgumentException("The value of argument 'times' must be greater than zero. Perhaps you have wanted to use TweenRepeatForever?");
        }

        _tween = tween;
        _times = times;
        var round = tween.Duration <= 0f ? float.Epsilon : tween.Duration;
        _duration = times * round;
        _isInstant = _duration == 0f;
        _step = 1f / times;
    }

    public override void Start(ITarget target)
    {
        base.Start(target);
        _tween.Start(target);
        _current = 0;
    }

    public override void Stop()
    {
        base.Stop();
        _tween.Stop();
    }

    public override void Update(float f)
    {
        var round = (int)(f / _step);
        while (_current < round && _current < _times - 1)
        {
            if (!Restart(1f))
            {
                return;
            }

            _current++;
        }

        while (_current > round && _current > 0)
        {
            if (!Restart(0f))
            {
                return;
            }

            _current--;
        }

        if (_target is not null)
        {
            _tween.Update(f == 0f || f == 1f ? f : (f / _step) - _current);
        }
    }

    /// <summary>True when the round ended by <paramref name="last"/> left the target set and the child was restarted.</summary>
    private bool Restart(float last)
    {
        _tween.Update(last);
        if (_target is not { } target)
        {
            return false;
        }

        _tween.Stop();
        _tween.Start(target);
        return true;
    }

    /// <summary>Whether the repeat would take no time; the smallest child duration keeps this false.</summary>
    public bool IsInstant => _isInstant;
}
