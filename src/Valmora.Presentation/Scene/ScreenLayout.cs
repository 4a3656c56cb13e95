using System.Numerics;
using Valmora.Engine;

namespace Zarvik;

/// <summary>
/// The screen metrics that layout code reads, worked out from a sprite camera: the native size the art was made for
/// and the visible world area, which grows beyond it on wider or taller screens.
/// </summary>
internal sealed record ScreenLayout(
    Vector3 ScreenSize,
    Vector3 ScreenCenter,
    Vector3 TargetScreenMax,
    Vector3 TargetScreenZero,
    Vector3 TargetScreenSize,
    Vector3 TargetScreenCenter,
    Vector3 ScreenZeroPoint,
    Vector3 TargetScreenScale)
{
    public static ScreenLayout From(Vector2 native, Rect visible)
    {
        var size = new Vector3(native, 0f);
        var center = new Vector3((int)native.X / 2, (int)native.Y / 2, 0f);
        var max = new Vector3(visible.XMax, visible.YMax, 0f);
        var zero = new Vector3(visible.XMin, visible.YMin, 0f);
        var targetSize = max - zero;
        var targetCenter = center + new Vector3(zero.X, 0f, 0f);
        var zeroPoint = (targetSize - size) * 0.5f;
        var scale = new Vector3(targetSize.X / size.X, targetSize.Y / size.Y, 0f);
        return new ScreenLayout(size, center, max, zero, targetSize, targetCenter, zeroPoint, scale);
    }
}
