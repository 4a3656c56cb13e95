using Pellan;

namespace Valmora.Game;

/// <summary>The short overlay that introduces what a faction brings this turn.</summary>
public sealed class Splash : KGUI, IGameState
{
    public void Create(Faction faction, KSprite? icon, Question question, bool isActiveConsul) { }

    public void SaveState(GameSession session) { }

    public void LoadState(GameSession session) { }

    void IGameState.Close(SystemAction callBack) { }
}
