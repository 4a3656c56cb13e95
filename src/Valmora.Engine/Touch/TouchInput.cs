namespace Valmora.Engine;

/// <summary>
/// The touch switch: touches reach colliders only while an enabled one of these is active. Disabling it, also inside
/// a gesture handler, cancels the touch in progress. The back key does not depend on it.
/// </summary>
public sealed class TouchInput : Component
{
    private protected override void OnActivationChanged(bool active) => World.Touch.SetRegistered(this, active);
}
