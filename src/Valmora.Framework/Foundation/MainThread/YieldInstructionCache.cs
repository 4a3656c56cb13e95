using Valmora.Engine;

namespace Calvex.MainThread.InternalUtil;

/// <summary>Shared waits, so that the dispatcher's endless routines allocate nothing per frame.</summary>
public static class YieldInstructionCache
{
    public static readonly WaitEndOfFrame WaitForEndOfFrame = Wait.EndOfFrame;

    /// <summary>The engine has no separate physics step; this resumes next frame.</summary>
    public static readonly object? WaitForFixedUpdate = Wait.NextFixedStep;
}
