namespace Valmora.Game;

/// <summary>Why a reign was lost; names the ending's picture, text and sound.</summary>
public enum GameEnding
{
    RedZone = 0,
    NotEnoughMoney = 1,
    WarLost = 2,
    AssassinationAttempt = 3,
    TooPowerfullFaction = 4,
}
