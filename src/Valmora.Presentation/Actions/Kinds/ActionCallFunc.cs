namespace Pellan;

/// <summary>Calls a function with the action's target; inside a composite, on each update that reaches it.</summary>
public class ActionCallFunc : ActionInstant
{
    protected ActionCallbackDelegate? _delegate;

    public ActionCallFunc(ActionCallbackDelegate? d) => _delegate = d;

    public override void Update(float f) => _delegate?.Invoke(_target!);
}
