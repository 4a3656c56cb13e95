using System.Numerics;
using Valmora.Engine;

namespace Pellan;

/// <summary>A banner the notification pool can slide in and out; components get <see cref="SceneObject"/> for free.</summary>
public interface INotification : IActionTarget
{
    /// <summary>The banner's width and height.</summary>
    Vector2 ContentSize { get; }

    SceneObject SceneObject { get; }
}
