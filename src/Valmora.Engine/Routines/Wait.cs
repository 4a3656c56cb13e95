using System;

namespace Valmora.Engine;

/// <summary>
/// The waits a routine can yield besides <c>null</c> (next frame), a nested <see cref="System.Collections.IEnumerator"/>,
/// another <see cref="Routine"/> or any <see cref="IWait"/>.
/// </summary>
public static class Wait
{
    /// <summary>Resumes after the frame has been drawn, before destroyed objects go.</summary>
    public static readonly WaitEndOfFrame EndOfFrame = new();

    /// <summary>Resumes next frame; kept for code that waits for a fixed step.</summary>
    public static readonly object? NextFixedStep;

    /// <summary>Resumes once this many seconds of scaled time have passed.</summary>
    public static WaitSeconds Seconds(float seconds) => new(seconds, scaled: true);

    /// <summary>Resumes once this many seconds of unscaled time have passed.</summary>
    public static WaitSeconds RealSeconds(float seconds) => new(seconds, scaled: false);

    public static WaitCondition Until(Func<bool> condition) => new(condition, expected: true);

    public static WaitCondition While(Func<bool> condition) => new(condition, expected: false);
}
