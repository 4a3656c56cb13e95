/*
 * Answers a gallery permission request; native ints are cast straight to these members, so their
 * numbers must stay.
 */
namespace Orvo;

public enum GalleryPermissionStatus
{
    Unauthorized = 0,
    Granted = 1,
    Denied = 2,
}
