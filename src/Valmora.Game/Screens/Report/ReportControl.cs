using Pellan;

namespace Valmora.Game;

/// <summary>The report screen: what the turn did to the six reputations and the treasury.</summary>
public sealed class ReportControl : KGUI, IGameState
{
    public void Load(Answer answer, bool isActiveConsul) { }

    public void LoadNews(Answer answer) { }

    public void LoadCataclysm() { }

    public void LoadPassion(Faction passionFaction, Answer a, bool isPositive) { }

    public void LoadWar() { }

    /// <summary>Rebuilds the report of the session and blows up the overflowing display row.</summary>
    public void LoadOverflow(int faction, GameSession session) { }

    public void SaveState(GameSession session) { }

    public void LoadState(GameSession session) { }

    void IGameState.Close(SystemAction callBack) { }
}
