using System.Numerics;

namespace Valmora.Engine;

/// <summary>The one finger: where it went down, where it is, what it hit and the camera that saw it.</summary>
public sealed class TouchPoint
{
    internal TouchPoint()
    {
    }

    public Vector2 StartScreenPosition { get; private set; }

    public Vector2 ScreenPosition { get; private set; }

    public Vector2 PreviousScreenPosition { get; private set; }

    /// <summary>The object of the nearest collider under the finger when it went down.</summary>
    public SceneObject? Target { get; private set; }

    public Camera? Camera { get; private set; }

    public float StartTime { get; private set; }

    /// <summary>Layout units per drawable pixel for the camera that took the touch.</summary>
    public float UnitsPerPixel => Camera is null || Camera.PixelRect.Height == 0 ? 1f : Camera.ViewRect.Height / Camera.PixelRect.Height;

    /// <summary>How far the finger is from where it went down, in layout units.</summary>
    public float TravelledUnits => Vector2.Distance(StartScreenPosition, ScreenPosition) * UnitsPerPixel;

    internal void Begin(Vector2 screen, TouchHit hit, float time)
    {
        StartScreenPosition = screen;
        ScreenPosition = screen;
        PreviousScreenPosition = screen;
        Target = hit.Target;
        Camera = hit.Camera;
        StartTime = time;
    }

    internal void MoveTo(Vector2 screen)
    {
        PreviousScreenPosition = ScreenPosition;
        ScreenPosition = screen;
    }

    internal void Reset()
    {
        Target = null;
        Camera = null;
    }
}
