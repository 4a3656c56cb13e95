namespace Pellan;

/// <summary>
/// Repeats an interval until it is stopped or its target destroyed; never done. The overrun of each round is
/// carried into the next, so the rounds keep their rhythm whatever the frame times.
/// </summary>
public class ActionRepeatForever : Pellan.Action
{
    protected ActionInterval _action;

    public ActionRepeatForever(ActionInterval action) => _action = action;

    public override bool isDone => false;

    public override void Start(IActionTarget target)
    {
        base.Start(target);
        _action.Start(target);
    }

    public override void Stop()
    {
        base.Stop();
        _action.Stop();
    }

    public override void Step(float dt)
    {
        _action.Step(dt);
        if (_target is not { } target || !_action.isDone)
        {
            return;
        }

        var overrun = _action.Elapsed - _action.Duration;
        _action.Stop();
        _action.Start(target);
        _action.Update(0f);
        if (overrun > 0f)
        {
            _action.Update(overrun / _action.Duration);
        }
    }

    public override void Update(float f)
    {
    }
}
