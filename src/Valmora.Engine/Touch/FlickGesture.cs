using System.Numerics;

namespace Valmora.Engine;

/// <summary>
/// Recognised when the finger lifts after covering at least <see cref="MinDistance"/> layout units within the last
/// <see cref="FlickTime"/> seconds.
/// </summary>
public sealed class FlickGesture : Gesture
{
    private Vector2 _windowStart;
    private float _windowStartTime;

    public float MinDistance { get; set; } = 40f;

    public float FlickTime { get; set; } = 0.15f;

    /// <summary>The flick's movement in layout units.</summary>
    public Vector2 ScreenFlickVector { get; private set; }

    /// <summary>The seconds the flick took.</summary>
    public float ScreenFlickTime { get; private set; }

    protected override void OnTouchBegan(TouchPoint touch) => Restart(touch.ScreenPosition);

    protected override void OnTouchMoved(TouchPoint touch)
    {
        if (Time.UnscaledElapsed - _windowStartTime > FlickTime)
        {
            Restart(touch.PreviousScreenPosition);
        }
    }

    protected override void OnTouchEnded(TouchPoint touch)
    {
        var vector = (touch.ScreenPosition - _windowStart) * touch.UnitsPerPixel;
        if (vector.Length() < MinDistance)
        {
            return;
        }

        ScreenFlickVector = vector;
        ScreenFlickTime = Time.UnscaledElapsed - _windowStartTime;
        Finish(GestureState.Ended);
    }

    private void Restart(Vector2 screen)
    {
        _windowStart = screen;
        _windowStartTime = Time.UnscaledElapsed;
    }
}
