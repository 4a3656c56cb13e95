using System;

namespace Valmora.Game;

/// <summary>A root screen of the game that the session can save and rebuild after a reload.</summary>
public interface IGameState
{
    /// <summary>Stores what the screen needs to be rebuilt, through <see cref="GameSession.AddValue"/>.</summary>
    void SaveState(GameSession session);

    void LoadState(GameSession session);

    /// <summary>Takes the screen away and then calls <paramref name="callBack"/>.</summary>
    void Close(Action callBack);
}
