using Valmora.Engine;

namespace Calvex;

/// <summary>A frame-rate display that the shipped game keeps switched off: it deactivates its object at once.</summary>
public sealed class FPSDisplay : Component
{
    protected override void OnFirstFrame() => SceneObject.SetActive(false);
}
