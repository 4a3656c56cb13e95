namespace Pellan;

/// <summary>
/// Reshapes the progress of an interval. The ease keeps its own clock (the interval's duration when the ease was
/// built) and passes each eased progress to the action's <c>Update</c>; the eased action is never stepped itself.
/// The formulas are the tween eases', called from their one implementation.
/// </summary>
public abstract class ActionEase : ActionInterval
{
    protected ActionInterval _action;

    protected ActionEase(ActionInterval action)
        : base(action.Duration) => _action = action;

    public override void Start(IActionTarget target)
    {
        base.Start(target);
        _action.Start(target);
    }

    public override void Stop()
    {
        _action.Stop();
        base.Stop();
    }
}
