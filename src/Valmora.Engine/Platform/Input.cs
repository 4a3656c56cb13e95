using System.Numerics;

namespace Valmora.Engine;

/// <summary>Keys and pointer of the current frame. The back key works whether touch is on or off.</summary>
public static class Input
{
    private static InputState State => World.Current.Input;

    /// <summary>True in the frame in which the back key (Escape) went down.</summary>
    public static bool BackPressed => State.WentDown(Key.Escape);

    public static bool GetKeyDown(Key key) => State.WentDown(key);

    public static bool GetKeyUp(Key key) => State.WentUp(key);

    public static bool GetKey(Key key) => State.IsHeld(key);

    /// <summary>The pointer's last position in drawable pixels, origin bottom-left.</summary>
    public static Vector2 PointerPosition => State.PointerPosition;

    public static bool PointerHeld => State.PointerHeld;
}
