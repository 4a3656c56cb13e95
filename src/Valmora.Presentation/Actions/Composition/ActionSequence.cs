namespace Pellan;

/// <summary>
/// Runs finite actions one after another; it lasts the sum of their durations. Each child owns a segment of the
/// progress in proportion to its duration and is started only when the walk reaches it, so it reads its start values
/// after the children before it have acted. Children passed over in one frame are finished in order.
/// </summary>
public class ActionSequence : ActionInterval
{
    protected ActionFiniteTime[] _actions;
    protected int _current;

    // Segment ends as fractions of the whole, and whether the instant at _current has acted in this forward pass.
    private readonly float[] _ends;
    private bool _instantActed;

    public ActionSequence(params ActionFiniteTime[] actions)
        : base(0f)
    {
        _actions = actions;
        _duration = SumOfDurations(actions);
        _ends = SegmentEnds(actions, _duration);
    }

    public override void Start(IActionTarget target)
    {
        base.Start(target);
        _current = 0;
        _instantActed = false;
        if (_actions.Length > 0)
        {
            _actions[0].Start(target);
        }
    }

    public override void Stop()
    {
        _target = null;
        if (_current >= 0 && _current < _actions.Length)
        {
            _actions[_current].Stop();
        }
    }

    public override void Update(float f)
    {
        if (_actions.Length == 0)
        {
            return;
        }

        var i = ChildAt(f);
        if (!WalkForwardTo(i) || !WalkBackTo(i))
        {
            return;
        }

        var child = _actions[_current];
        if (child is ActionInstant)
        {
            if (_instantActed)
            {
                return;
            }

            _instantActed = true;
        }

        child.Update(LocalProgress(i, f));
    }

    /// <summary>
    /// Finishes each child before <paramref name="i"/> with progress 1 and starts the next. An instant acts once in a
    /// forward pass: one that acted when the walk landed on it (a call at the head, or one that rounding reached just
    /// before the end) is not acted again when the walk passes it or lands on it once more. False when a child's
    /// update stopped the sequence.
    /// </summary>
    private bool WalkForwardTo(int i)
    {
        while (_current < i)
        {
            var child = _actions[_current];
            if (!(_instantActed && child is ActionInstant))
            {
                child.Update(1f);
            }

            if (!Advance(child, +1))
            {
                return false;
            }
        }

        return _target is not null;
    }

    /// <summary>The progress went back (an ease that overshoots): unwinds with progress 0 to the earlier child.</summary>
    private bool WalkBackTo(int i)
    {
        while (_current > i)
        {
            var child = _actions[_current];
            child.Update(0f);
            if (!Advance(child, -1))
            {
                return false;
            }
        }

        return _target is not null;
    }

    private bool Advance(ActionFiniteTime child, int direction)
    {
        if (_target is not { } target)
        {
            return false;
        }

        child.Stop();
        _current += direction;
        _instantActed = false;
        _actions[_current].Start(target);
        return true;
    }

    /// <summary>The last child from 1 on (and when rounding leaves f above every end), else the first whose end holds f.</summary>
    private int ChildAt(float f)
    {
        var last = _actions.Length - 1;
        if (!(f < 1f))
        {
            return last;
        }

        for (var k = 0; k < last; k++)
        {
            if (_ends[k] >= f)
            {
                return k;
            }
        }

        return last;
    }

    private float LocalProgress(int i, float f)
    {
        var last = _actions.Length - 1;
        var end = i == last ? 1f : _ends[i];
        var start = i == last ? 1f - Share(i) : (i == 0 ? 0f : _ends[i - 1]);
        var length = end - start;
        return length > 0f ? (f - start) / length : 1f;
    }

    private float Share(int i) => _duration > 0f ? _actions[i].Duration / _duration : 1f;

    private static float SumOfDurations(ActionFiniteTime[] actions)
    {
        var sum = 0f;
        foreach (var action in actions)
        {
            sum += action.Duration;
        }

        return sum;
    }

    private static float[] SegmentEnds(ActionFiniteTime[] actions, float duration)
    {
        var ends = new float[actions.Length];
        var sum = 0f;
        for (var k = 0; k < actions.Length; k++)
        {
            sum += actions[k].Duration;
            ends[k] = duration > 0f ? sum / duration : 1f;
        }

        return ends;
    }
}
