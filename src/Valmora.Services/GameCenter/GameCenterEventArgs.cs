/*
 * Carries one result code and an optional message to a callback; both are fixed at construction.
 */
using System;

namespace Orvo.GameCenter;

/// <summary>The outcome of a game-center operation, handed to its callback.</summary>
public class GameCenterEventArgs : EventArgs
{
    public GameCenterEventArgs(GameCenterResultCodes resultCode, string? resultMessage)
    {
        ResultCode = resultCode;
        ResultMessage = resultMessage;
    }

    public GameCenterResultCodes ResultCode { get; }

    public string? ResultMessage { get; }

    /// <summary>
    /// Success depends on the code alone, so None, the enum's default, reads as not succeeded.
    /// </summary>
    public bool Succeeded => ResultCode == GameCenterResultCodes.Ok;

    public override string ToString() =>
        string.Format(null, "GameCenterEventArgs: ResultCode = {0}, Message = {1}", ResultCode, ResultMessage);
}
