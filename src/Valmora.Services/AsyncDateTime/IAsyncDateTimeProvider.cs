using System;
using Valmora.Engine;

namespace Calvex.AsyncDateTime;

/// <summary>A clock that fetches its time with routines run on the given component, then calls back with it.</summary>
public interface IAsyncDateTimeProvider
{
    void LoadDateTime(Component component, Action<DateTime>? callback);
}
