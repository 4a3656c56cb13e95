using Pellan;

namespace Valmora.Game;

/// <summary>The question screen: a faction's question and its two answers.</summary>
public sealed class QuestionControl : KGUI, IGameState
{
    public void Load(Question question, Faction faction, bool withActiveConsul) { }

    public void Load(Faction faction, bool withActiveConsul, int questionId) { }

    /// <summary>Both answer buttons back to Normal.</summary>
    public void UnlockButtons() { }

    public void SaveState(GameSession session) { }

    public void LoadState(GameSession session) { }

    void IGameState.Close(SystemAction callBack) { }
}
