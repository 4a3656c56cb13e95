using System;

namespace Calvex.Storage;

/// <summary>The engine's wall clock, which tests step, read in UTC and in local time.</summary>
internal static class WallClock
{
    public static DateTime UtcNow => EngineApplication.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => EngineApplication.Clock.GetLocalNow().DateTime;
}
