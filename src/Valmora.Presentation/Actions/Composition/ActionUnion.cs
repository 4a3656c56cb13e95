using System;

namespace Pellan;

/// <summary>
/// Runs finite actions together; it lasts as long as the longest. The longest children receive the progress as it
/// comes (an ease's overshoot included); shorter ones run faster, finish early and hold at 1.
/// </summary>
public class ActionUnion : ActionInterval
{
    protected ActionFiniteTime[] _actions;

    public ActionUnion(params ActionFiniteTime[] actions)
        : base(0f)
    {
        _actions = actions;
        _duration = 0f;
        foreach (var action in actions)
        {
            _duration = MathF.Max(_duration, action.Duration);
        }
    }

    public override void Start(IActionTarget target)
    {
        base.Start(target);
        foreach (var action in _actions)
        {
            action.Start(target);
        }
    }

    public override void Stop()
    {
        foreach (var action in _actions)
        {
            action.Stop();
        }

        base.Stop();
    }

    /// <summary>An instant child acts on every update of the union.</summary>
    public override void Update(float f)
    {
        foreach (var action in _actions)
        {
            var share = _duration > 0f ? action.Duration / _duration : 1f;
            action.Update(share == 1f ? f : MathF.Min(1f, f / share));
        }
    }
}
