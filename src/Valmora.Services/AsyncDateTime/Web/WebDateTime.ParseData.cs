/*
 * Failed carries the largest date-time, which WebDateTime.TryRead tests instead of the status.
 */
using System;

namespace Calvex.AsyncDateTime.Web;

public sealed partial class WebDateTime
{
    public readonly record struct ParseData(ResultStatus Status, DateTime DateTime)
    {
        public static ParseData Failed => new(ResultStatus.Error, DateTime.MaxValue);
    }
}
