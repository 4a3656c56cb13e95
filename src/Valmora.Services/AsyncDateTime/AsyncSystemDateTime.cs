using System;
using Valmora.Engine;

namespace Calvex.AsyncDateTime;

/// <summary>The device's own clock in UTC: always validated, loaded at once.</summary>
public sealed class AsyncSystemDateTime : IAsyncDateTime, IAsyncDateTimeProvider
{
    public bool IsValidated() => true;

    public DateTime GetValue() => DateTime.UtcNow;

    public void LoadDateTime(Component component, Action<DateTime>? callback) => callback.TryInvoke(DateTime.UtcNow, LogMode.None);
}
