using Valmora.Engine;

namespace Valmora.Game;

/// <summary>Keeps the coins counter's number on the profile's star coins.</summary>
public sealed class CoinsUpdater : Component
{
}
