using Valmora.Engine;

namespace Valmora.Desktop.Plugins;

/// <summary>Ticks the notifications stand-in once a frame from a hidden object kept across scene loads.</summary>
internal sealed class NotificationClock : Component
{
    private static NotificationClock? _instance;

    private NotificationsStandIn? _notifications;

    public static void Follow(NotificationsStandIn notifications)
    {
        if (!_instance.IsAlive())
        {
            var holder = new SceneObject("DesktopNotifications") { HiddenInHierarchy = true };
            EngineScenes.KeptAcrossLoads.Adopt(holder);
            _instance = holder.AddComponent<NotificationClock>();
        }

        _instance._notifications = notifications;
    }

    protected override void OnUpdate() => _notifications?.Tick();
}
