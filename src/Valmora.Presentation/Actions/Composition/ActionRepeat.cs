/*
 * Maps the repeat's progress onto rounds of one child action. Start begins the child's first
 * round; each Update works out which round the progress falls in, closes the rounds in between
 * through Round, forward or back, and hands the child its local progress. An instant child skips
 * this mapping and acts once per update until the count is used up.
 */
using System;

namespace Pellan;

/// <summary>Repeats a finite action a number of times; it lasts that many times the action's duration.</summary>
public class ActionRepeat : ActionInterval
{
    protected ActionFiniteTime _action;
    protected bool _isInstant;
    protected int _times;
    protected float _step;
    protected int _current;

    public ActionRepeat(ActionFiniteTime action, int times)
        : base(times * MathF.Max(action.Duration, MinimumDuration))
    {
        if (times <= 0)
        {
            throw new NotSupportedException("times value must be an integer greater than zero. Maybe you want to use ActionRepeatForever.");
        }

        _action = action;
        _isInstant = action is ActionInstant;
        _times = times;
        _step = 1f / times;
    }

    public override void Start(IActionTarget target)
    {
        base.Start(target);
        _action.Start(target);
        _current = 0;
    }

    public override void Stop()
    {
        base.Stop();
        _action.Stop();
    }

    public override void Update(float f)
    {
        if (_isInstant)
        {
            if (_current < _times)
            {
                _action.Update(1f);
            }

            _current++;
            return;
        }

        // With 4 times the step is 0.25, so progress 0.6 gives k = 2 and, below, a local progress
        // of 0.6 / 0.25 - 2 = 0.4.
        var k = (int)(f / _step);
        // Holding at the last round lets progress 1, where k reaches the count, finish the child
        // without restarting it.
        while (_current < k && _current < _times - 1)
        {
            if (!Round(1f, +1))
            {
                return;
            }
        }

        while (_current > k && _current > 0)
        {
            if (!Round(0f, -1))
            {
                return;
            }
        }

        if (_target is not null)
        {
            _action.Update(f == 0f || f == 1f ? f : (f / _step) - _current);
        }
    }

    /// <summary>Ends a round at <paramref name="edge"/> and restarts the action; false when that stopped the repeat.</summary>
    private bool Round(float edge, int direction)
    {
        _action.Update(edge);
        if (_target is not { } target)
        {
            return false;
        }

        _action.Stop();
        _action.Start(target);
        _current += direction;
        return true;
    }
}
