/*
 * Gives permission outcomes; 0 and 2 match the integers read from the native reply.
 */
namespace Orvo;

public enum NativePermissionStatus
{
    Unauthorized = 0,
    Granted = 1,
    Denied = 2,
}
