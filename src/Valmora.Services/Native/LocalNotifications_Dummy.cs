using System;

namespace Orvo;

/// <summary>The kind for a platform without notifications: nothing is scheduled and none are counted.</summary>
public sealed class LocalNotifications_Dummy : LocalNotifications
{
    protected override bool SupportedImpl => false;

    protected override bool HasPermissionsImpl => true;

    protected override int CountImpl => 0;

    protected override void RequestPermissionsImpl()
    {
    }

    protected override void ScheduleImpl(LocalNotification notification, DateTime date)
    {
    }

    protected override void CancelImpl(string identifier)
    {
    }

    protected override void CancelAllImpl()
    {
    }
}
