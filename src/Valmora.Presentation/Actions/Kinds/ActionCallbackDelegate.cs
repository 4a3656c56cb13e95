namespace Pellan;

/// <summary>The callback of <see cref="ActionCallFunc"/>: it receives the action's target.</summary>
public delegate void ActionCallbackDelegate(IActionTarget target);
