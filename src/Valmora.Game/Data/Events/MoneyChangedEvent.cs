namespace Valmora.Game;

/// <summary>Carries the new money of the treasury; raised before the value is stored, so read it here, not from the property.</summary>
public sealed class MoneyChangedEvent(int money) : GameEvent
{
    public int Money { get; } = money;
}
