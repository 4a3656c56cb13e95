/*
 * Lists permissions a caller can request; on Android, Gallery and Camera cause a native request.
 */
namespace Orvo;

public enum NativePermission
{
    None = 0,
    Gallery = 1,
    Camera = 2,
    LocalNotifications = 3,
}
