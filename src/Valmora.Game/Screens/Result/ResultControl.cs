using Pellan;

namespace Valmora.Game;

/// <summary>The result screen of an ended reign.</summary>
public sealed class ResultControl : KGUI, IGameState
{
    public void Load(string? ending) { }

    public void SaveState(GameSession session) { }

    public void LoadState(GameSession session) { }

    void IGameState.Close(SystemAction callBack) { }
}
