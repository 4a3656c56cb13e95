namespace Orvo;

/// <summary>Device identity. The game keeps no device identifier.</summary>
public static class DeviceHelper
{
    public static string? GetDeviceID() => null;
}
