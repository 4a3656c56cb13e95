using System;
using System.Numerics;

namespace Zarvik;

/// <summary>
/// The screen metrics in the sprite camera's world units: the native size the art was made for and the visible area
/// of the actual screen, which may extend beyond it. Worked out once, on first read, from the scene controller's
/// camera; a later change of the window's shape is not reflected.
/// </summary>
public static partial class Help
{
    private static ScreenLayout? _layout;

    public static Vector3 ScreenSize => Layout.ScreenSize;

    /// <summary>Half the native size, halved as whole numbers (an odd size rounds down).</summary>
    public static Vector3 ScreenCenter => Layout.ScreenCenter;

    public static Vector3 TargetScreenMax => Layout.TargetScreenMax;

    public static Vector3 TargetScreenZero => Layout.TargetScreenZero;

    public static Vector3 TargetScreenSize => Layout.TargetScreenSize;

    /// <summary>The native centre shifted by the visible area's left edge; only x moves.</summary>
    public static Vector3 TargetScreenCenter => Layout.TargetScreenCenter;

    public static Vector3 ScreenZeroPoint => Layout.ScreenZeroPoint;

    public static Vector3 TargetScreenScale => Layout.TargetScreenScale;

    /// <summary>
    /// Reading the camera may create the scene controller, whose dialog pool reads these metrics in turn; that inner
    /// read finds the controller stored and fills the layout first, and the outer read then keeps it.
    /// </summary>
    private static ScreenLayout Layout
    {
        get
        {
            if (_layout is not null)
            {
                return _layout;
            }

            var camera = Camera ?? throw new InvalidOperationException("The screen metrics need the scene controller's sprite camera.");
            return _layout ??= ScreenLayout.From(camera.NativeResolution, camera.VisibleExtents);
        }
    }
}
