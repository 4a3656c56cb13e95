namespace Valmora.Engine;

/// <summary>
/// Lets touches hit through the camera on the same object. Layers are tried in their order; the first layer whose
/// camera sees a collider under the finger takes the touch.
/// </summary>
public sealed class TouchLayer : Component
{
    public Camera? Camera => GetComponent<Camera>();

    private protected override void OnActivationChanged(bool active) => World.Touch.SetLayerActive(this, active);
}
