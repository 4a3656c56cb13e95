using Pellan;

namespace Valmora.Game;

/// <summary>The brokers' board: brokers earn money over real time, taps and gifts collect it.</summary>
public sealed class BrokersBoard : KGUI, IGameState
{
    /// <summary>One row of the board's levels.</summary>
    public readonly record struct Level(int Capacity, int Income, int Cost);

    public static Level GetLevel(int level) => new(1, 1, 1);

    public static bool IsFull => false;

    public void SaveState(GameSession session) { }

    public void LoadState(GameSession session) { }

    void IGameState.Close(SystemAction callBack) { }
}
