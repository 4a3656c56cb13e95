using System.Numerics;

namespace Valmora.Engine;

/// <summary>
/// A drag: begins once the finger has moved <see cref="Threshold"/> layout units, then reports each move's
/// <see cref="DeltaPosition"/> in layout units, and ends when the finger lifts.
/// </summary>
public sealed class PanGesture : Gesture
{
    public float Threshold { get; set; } = 10f;

    /// <summary>The last move in layout units (world units of the touch's camera).</summary>
    public Vector3 DeltaPosition { get; private set; }

    protected override void OnTouchMoved(TouchPoint touch)
    {
        var delta = (touch.ScreenPosition - touch.PreviousScreenPosition) * touch.UnitsPerPixel;
        if (State == GestureState.Possible)
        {
            if (touch.TravelledUnits < Threshold)
            {
                return;
            }

            delta = (touch.ScreenPosition - touch.StartScreenPosition) * touch.UnitsPerPixel;
            DeltaPosition = new Vector3(delta, 0f);
            SetState(GestureState.Began);
            return;
        }

        DeltaPosition = new Vector3(delta, 0f);
        SetState(GestureState.Changed);
    }

    protected override void OnTouchEnded(TouchPoint touch)
    {
        if (State is GestureState.Began or GestureState.Changed)
        {
            DeltaPosition = Vector3.Zero;
            Finish(GestureState.Ended);
        }
    }
}
