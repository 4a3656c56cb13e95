using System.Numerics;

namespace Valmora.Engine;

/// <summary>
/// The sprite toolkit's view of the camera on the same object: the native resolution the art is laid out for, the
/// visible world extents and the pixels per metre (1: one unit is one layout pixel).
/// </summary>
public sealed class SpriteCamera : Component
{
    public Vector2 NativeResolution => ScreenMetrics.Native;

    /// <summary>The visible world area, fixed at launch.</summary>
    public Rect VisibleExtents => World.Current.Metrics.VisibleExtents;

    public float PixelsPerMeter => 1f;

    public Camera? Camera => GetComponent<Camera>();

    /// <summary>Centres the camera on the visible area so that world (0, 0) is the native area's lower-left corner.</summary>
    protected override void OnCreate()
    {
        var extents = VisibleExtents;
        var z = Transform.Position.Z;
        Transform.Position = new Vector3(extents.Center, z);
    }
}
