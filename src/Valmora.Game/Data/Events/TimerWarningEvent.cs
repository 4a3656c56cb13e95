namespace Valmora.Game;

/// <summary>Raised by a countdown with warnings on, once for each whole second it passes near its end.</summary>
public sealed class TimerWarningEvent(int secondsLeft) : GameEvent
{
    public int SecondsLeft { get; } = secondsLeft;
}
