using System;
using System.Collections.Generic;
using Valmora.Engine;

namespace Valmora.Desktop.Plugins;

/// <summary>
/// The desktop's org.orvo.foundation.localnotifications.LocalNotifications: scheduled notifications go to the
/// desktop's notifier when they are due, while the game runs; they end with it, so none comes after it exits.
/// </summary>
internal sealed class NotificationsStandIn(INotifier notifier) : INativeClass
{
    public const string ClassName = "org.orvo.foundation.localnotifications.LocalNotifications";

    private readonly SortedDictionary<string, (string Title, string Text, long DueMs)> _scheduled = new(StringComparer.Ordinal);
    private readonly List<string> _due = [];

    public object? Call(string method, object?[] args)
    {
        switch (method)
        {
            case "schedule":
                Schedule(args);
                return null;
            case "cancel":
                _scheduled.Remove(args.Length > 0 ? args[0] as string ?? string.Empty : string.Empty);
                return null;
            case "cancelAll":
                _scheduled.Clear();
                return null;
            case "count":
                return _scheduled.Count;
            default:
                throw new NotSupportedException($"{ClassName} has no method '{method}'.");
        }
    }

    /// <summary>Hands every due notification to the notifier; called once a frame.</summary>
    public void Tick()
    {
        var now = Application.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        _due.Clear();
        foreach (var (id, entry) in _scheduled)
        {
            if (entry.DueMs <= now)
            {
                _due.Add(id);
            }
        }

        foreach (var id in _due)
        {
            var (title, text, _) = _scheduled[id];
            _scheduled.Remove(id);
            notifier.Show(title, text);
        }
    }

    // A second schedule under the same identifier replaces the first.
    private void Schedule(object?[] args)
    {
        if (args.Length < 4 || args[0] is not string id)
        {
            return;
        }

        var due = Convert.ToInt64(args[3], System.Globalization.CultureInfo.InvariantCulture);
        _scheduled[id] = (args[1] as string ?? string.Empty, args[2] as string ?? string.Empty, due);
        NotificationClock.Follow(this);
    }
}
