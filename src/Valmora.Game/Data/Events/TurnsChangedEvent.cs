namespace Valmora.Game;

/// <summary>Carries the number of the new running turn; raised before the value is stored, so read it here, not from the property.</summary>
public sealed class TurnsChangedEvent(int turns) : GameEvent
{
    public int Turns { get; } = turns;
}
