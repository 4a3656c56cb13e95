using System.Numerics;
using Valmora.Engine;

namespace Zarvik;

/// <summary>
/// Screen metrics in the sprite camera's world units, computed once at the first use of the class: the native
/// resolution the art is laid out for and the visible area of the actual screen, which may extend beyond it. Layout
/// places things relative to the visible area; a later change of the window's shape is not reflected.
/// </summary>
public static partial class Help
{
    private static readonly Vector3 _screenSize = new(ScreenMetrics.Native, 0f);
    private static readonly Vector3 _screenCenter = new((int)_screenSize.X / 2, (int)_screenSize.Y / 2, 0f);
    private static readonly Vector3 _targetScreenMax = new(World.Current.Metrics.VisibleExtents.XMax, World.Current.Metrics.VisibleExtents.YMax, 0f);
    private static readonly Vector3 _targetScreenZero = new(World.Current.Metrics.VisibleExtents.Position, 0f);
    private static readonly Vector3 _targetScreenSize = _targetScreenMax - _targetScreenZero;
    private static readonly Vector3 _targetScreenCenter = _screenCenter + new Vector3(_targetScreenZero.X, 0f, 0f);
    private static readonly Vector3 _screenZeroPoint = (_targetScreenSize - _screenSize) * 0.5f;
    private static readonly Vector3 _targetScreenScale = new(_targetScreenSize.X / _screenSize.X, _targetScreenSize.Y / _screenSize.Y, 0f);

    public static Vector3 ScreenSize => _screenSize;

    /// <summary>Half the native resolution, halved in whole numbers.</summary>
    public static Vector3 ScreenCenter => _screenCenter;

    /// <summary>The top-right corner of the visible area.</summary>
    public static Vector3 TargetScreenMax => _targetScreenMax;

    /// <summary>The bottom-left corner of the visible area.</summary>
    public static Vector3 TargetScreenZero => _targetScreenZero;

    public static Vector3 TargetScreenSize => _targetScreenSize;

    /// <summary>The native centre shifted in x only, by the visible area's left edge.</summary>
    public static Vector3 TargetScreenCenter => _targetScreenCenter;

    public static Vector3 ScreenZeroPoint => _screenZeroPoint;

    /// <summary>Used to stretch full-width strips.</summary>
    public static Vector3 TargetScreenScale => _targetScreenScale;
}
