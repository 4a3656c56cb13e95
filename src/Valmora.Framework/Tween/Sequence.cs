namespace Tween;

/// <summary>
/// Runs finite tweens one after another. Each child owns the share of the progress that its duration has of the
/// whole; a child starts only when the walk reaches it, so it reads the target as the children before it left it.
/// </summary>
public class Sequence : TweenInterval
{
    private readonly TweenFiniteTime[] _tweens;
    private int _current;

    /// <param name="tweens">At least one child, in running order.</param>
    public Sequence(params TweenFiniteTime[] tweens)
    {
        _tweens = tweens;
        foreach (var tween in tweens)
        {
            _duration += tween.Duration;
        }
    }

    public override void Start(ITarget target)
    {
        base.Start(target);
        _current = 0;
        _tweens[0].Start(target);
    }

    public override void Stop()
    {
        base.Stop();
        if (_current >= 0 && _current < _tweens.Length)
        {
            _tweens[_current].Stop();
        }
    }

    /// <summary>
    /// Children passed over are finished (or, when the progress goes back, rewound) in order, so a call between the old
    /// and the new position runs once; a child that stops this sequence's target ends the walk on the spot.
    /// </summary>
    public override void Update(float f)
    {
        var index = ChildAt(f, out var start, out var end);
        while (_current < index)
        {
            if (!Advance(1f, +1))
            {
                return;
            }
        }

        while (_current > index)
        {
            if (!Advance(0f, -1))
            {
                return;
            }
        }

        if (_target is not null)
        {
            _tweens[_current].Update(end == start ? 1f : (f - start) / (end - start));
        }
    }

    private bool Advance(float last, int direction)
    {
        _tweens[_current].Update(last);
        if (_target is not { } target)
        {
            return false;
        }

        _tweens[_current].Stop();
        _current += direction;
        _tweens[_current].Start(target);
        return true;
    }

    /// <summary>The child whose segment of the progress holds <paramref name="f"/>, with that segment.</summary>
    private int ChildAt(float f, out float start, out float end)
    {
        var last = _tweens.Length - 1;
        var total = Duration;
        if (total == 0f)
        {
            // Only instants: each acts once, in order, on the first step.
            start = end = 1f;
            return last;
        }

        if (f >= 1f)
        {
            start = (total - _tweens[last].Duration) / total;
            end = 1f;
            return last;
        }

        end = 0f;
        for (var i = 0; i <= last; i++)
        {
            start = end;
            end = start + (_tweens[i].Duration / total);
            if (end >= f)
            {
                return i;
            }
        }

        start = end - (_tweens[last].Duration / total);
        return last;
    }
}
