/*
 * Forwards scheduling, cancelling and counting to one native class object, which is created with
 * the instance. The static methods of the base class reach these overrides through its Instance,
 * after refusing dates that are not in the future.
 */
using System;
using Orvo.Helpers;

namespace Orvo;

/// <summary>Notifications through the maker's native class; the time goes as whole UTC seconds times 1000.</summary>
public sealed class LocalNotifications_Android : LocalNotifications
{
    public const string ClassName = "org.orvo.foundation.localnotifications.LocalNotifications";

    private readonly NativeClass _class = new(ClassName);

    protected override bool SupportedImpl => true;

    protected override bool HasPermissionsImpl => true;

    /// <summary>
    /// The 0 is the fallback value handed to the native getter.
    /// </summary>
    protected override int CountImpl => _class.Get("count", 0);

    /// <summary>
    /// Empty to match HasPermissionsImpl, which reports true without asking the platform.
    /// </summary>
    protected override void RequestPermissionsImpl()
    {
    }

    /// <summary>
    /// The cast binds before the multiplication, so any fraction of a second is cut first: 12.9
    /// would give 12000, not 12900.
    /// </summary>
    protected override void ScheduleImpl(LocalNotification notification, DateTime date) =>
        _class.Call("schedule", [notification.Identifier, notification.Title, notification.Text, (long)date.ToUnixTimestamp() * 1000L]);

    protected override void CancelImpl(string identifier) => _class.Call("cancel", [identifier]);

    protected override void CancelAllImpl() => _class.Call("cancelAll");
}
