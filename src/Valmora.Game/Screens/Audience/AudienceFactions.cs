using Pellan;

namespace Valmora.Game;

/// <summary>The audience screen: six faction tiles, one of which the ruler hears this turn.</summary>
public sealed class AudienceFactions : KGUI, IGameState
{
    /// <summary>Runs when the screen starts to close after a choice.</summary>
    public SystemAction? OnPreviewClose;

    public void SaveState(GameSession session) { }

    public void LoadState(GameSession session) { }

    void IGameState.Close(SystemAction callBack) { }

    public void DisableAllButtons() { }

    public void EnableAllButtons() { }
}
