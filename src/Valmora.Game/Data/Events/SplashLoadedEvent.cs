namespace Valmora.Game;

/// <summary>A kind without data that nothing raises yet; listeners may register for it.</summary>
public sealed class SplashLoadedEvent : GameEvent
{
}
