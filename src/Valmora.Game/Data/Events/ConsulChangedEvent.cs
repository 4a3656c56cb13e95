namespace Valmora.Game;

/// <summary>Carries the consuls the player has left; raised before the value is stored, so read it here, not from the property.</summary>
public sealed class ConsulChangedEvent(int left) : GameEvent
{
    public int Left { get; } = left;
}
