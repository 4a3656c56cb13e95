using Pellan;

namespace Valmora.Game;

public sealed partial class Gameplay
{
    public void StartAudience(GameSession? session, bool checkEvents) { }

    public bool CheckPlannedQuestion(bool isActiveConsul) => false;

    public void ShowSplash(Faction faction, KSprite? icon, Question question, bool isActiveConsul) { }

    public void StartNextTurn(bool goThrough, bool skippedByNews) { }

    public bool CheckLoseConditions(bool skippedByNews) => false;

    public void CheckCastleAndStartAudience(bool skippedByNews) { }

    public void StartWar() { }

    public void EndWar() { }
}
