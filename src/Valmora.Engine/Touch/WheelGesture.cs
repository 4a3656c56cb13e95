using System;

namespace Valmora.Engine;

/// <summary>
/// Hears the mouse wheel turned over its object or a descendant, while no finger is down; only the nearest wheel
/// gesture up the hierarchy from the object hit hears it.
/// </summary>
public sealed class WheelGesture : Component
{
    /// <summary>Raised with the notches turned, up (away from the player) positive.</summary>
    public event Action<float>? Turned;

    internal void Turn(float notches) => Turned?.Invoke(notches);
}
