using Valmora.Engine;

namespace Valmora.Game;

/// <summary>Keeps the turns counter's number on the reign's turns.</summary>
public sealed class TurnsUpdater : Component
{
}
