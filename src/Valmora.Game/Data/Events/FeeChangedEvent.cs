namespace Valmora.Game;

/// <summary>Carries the new fee of the running turn; raised before the value is stored, so read it here, not from the property.</summary>
public sealed class FeeChangedEvent(int fee) : GameEvent
{
    public int Fee { get; } = fee;
}
