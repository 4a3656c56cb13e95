using Valmora.Engine;

namespace Valmora.Game;

/// <summary>Keeps the money counter's number on the treasury.</summary>
public sealed class MoneyUpdater : Component
{
}
