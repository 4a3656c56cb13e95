namespace Orvo;

/// <summary>Device traits of the other phone platform, answered for this one.</summary>
public static class iPhone
{
    public static bool IsIPhoneX => DisplayNotch.IsExist;

    public static bool IsTapticAvailable => false;
}
