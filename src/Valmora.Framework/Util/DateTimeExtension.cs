using System;

namespace Orvo.Helpers;

/// <summary>Unix timestamps: whole seconds since 1970-01-01 00:00:00 UTC.</summary>
public static class DateTimeExtension
{
    public static readonly DateTime UnixEpoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The fraction of a second is dropped.</summary>
    public static ulong ToUnixTimestamp(this DateTime date) => (ulong)(date.ToUniversalTime() - UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>The moment in local time.</summary>
    public static DateTime FromUnixTimestamp(ulong unixTimestamp) => UnixEpoch.AddSeconds(unixTimestamp).ToLocalTime();
}
