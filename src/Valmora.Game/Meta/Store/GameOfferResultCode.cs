namespace Valmora.Game;

/// <summary>How an offer of the store ended.</summary>
public enum GameOfferResultCode
{
    None = 0,
    Accepted = 1,
    Rejected = 2,
    Timeout = 3,
}

/// <summary>Hears the end of an offer's run.</summary>
public delegate void GameOfferResultDelegate(GameOffer offer, GameOfferResultCode result);
