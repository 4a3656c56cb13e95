using System;
using Valmora.Engine;

namespace Orvo;

/// <summary>Notifications the device shows at a given time; a facade over the platform's implementation.</summary>
public abstract class LocalNotifications
{
    private static LocalNotifications? _instance;

    /// <summary>The platform's implementation, made at first use once the framework has started.</summary>
    public static LocalNotifications Instance
    {
        get
        {
            if (_instance is null)
            {
                OrvoFoundation.AssertStarted();
                _instance = new LocalNotifications_Android();
            }

            return _instance;
        }
    }

    public static bool Supported => Instance.SupportedImpl;

    public static bool HasPermissions => Instance.HasPermissionsImpl;

    public static int Count => Instance.CountImpl;

    protected abstract bool SupportedImpl { get; }

    protected abstract bool HasPermissionsImpl { get; }

    protected abstract int CountImpl { get; }

    public static void RequestPermissions() => Instance.RequestPermissionsImpl();

    /// <summary>Schedules the notification for <paramref name="date"/>, unless the date is refused.</summary>
    public static void Schedule(LocalNotification notification, DateTime date)
    {
        if (!IsAfterNow(date))
        {
            return;
        }

        Instance.ScheduleImpl(notification, date);
    }

    /// <summary>Schedules a notification titled with the product name, unless the date is refused.</summary>
    public static void Schedule(string identifier, string text, DateTime date)
    {
        if (!IsAfterNow(date))
        {
            return;
        }

        Instance.ScheduleImpl(new LocalNotification(identifier, text), date);
    }

    public static void Cancel(string identifier) => Instance.CancelImpl(identifier);

    public static void CancelAll() => Instance.CancelAllImpl();

    protected abstract void RequestPermissionsImpl();

    protected abstract void ScheduleImpl(LocalNotification notification, DateTime date);

    protected abstract void CancelImpl(string identifier);

    protected abstract void CancelAllImpl();

    // Checked before the instance is touched, so a refused date needs no started framework.
    private static bool IsAfterNow(DateTime date)
    {
        if (date.ToUniversalTime() > EngineApplication.Clock.GetUtcNow().UtcDateTime)
        {
            return true;
        }

        Log.Warning("Failed to schedule notification because specified date is less than or equal to DateTime.Now");
        return false;
    }
}
