namespace Valmora.Game;

/// <summary>The base of every event of the bus; listeners register for one exact kind.</summary>
public class GameEvent
{
}
