namespace Valmora.Game;

/// <summary>What the session needs of the screens above it: the open root screen and the switch of scenes.</summary>
public interface ISessionScreens
{
    /// <summary>The game scene's current root screen; none without a game scene or while no root screen shows.</summary>
    IGameState? RootControl { get; }

    /// <summary>Opens the named scene with the leftward sliding swap.</summary>
    void SwitchScene(string sceneName);
}
