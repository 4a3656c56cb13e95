/*
 * Names the results that callbacks and sync passes report; zero is None, so an unset result
 * differs from Ok.
 */
namespace Orvo.GameCenter;

/// <summary>The outcome of a game-center operation.</summary>
public enum GameCenterResultCodes
{
    None = 0,
    Ok = 1,
    Failed = 2,
    NotSupported = 3,
    Busy = 4,
    UnknownException = 5,
    NotAvailableException = 6,
    NotAuthenticatedException = 7,
    InvalidStateException = 8,
    BadRequestException = 9,
}
