namespace Valmora.Game;

/// <summary>Carries the player's new number of star coins; raised before the value is stored, so read it here, not from the property.</summary>
public sealed class CoinsChangedEvent(int coins) : GameEvent
{
    public int Coins { get; } = coins;
}
