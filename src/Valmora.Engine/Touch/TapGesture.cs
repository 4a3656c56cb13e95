namespace Valmora.Engine;

/// <summary>
/// Recognised when the finger lifts over the object without having strayed further than <see cref="DistanceLimit"/>
/// layout units from where it went down. On one lift each object's gestures hear of it in the order they were added,
/// the hit object's first, then its ancestors'.
/// </summary>
public sealed class TapGesture : Gesture
{
    public float DistanceLimit { get; set; } = 30f;

    /// <summary>Longest press that still counts as a tap, in seconds; unlimited by default.</summary>
    public float TimeLimit { get; set; } = float.PositiveInfinity;

    protected override void OnTouchMoved(TouchPoint touch)
    {
        if (touch.TravelledUnits > DistanceLimit)
        {
            Finish(GestureState.Failed);
        }
    }

    protected override void OnTouchEnded(TouchPoint touch)
    {
        var quick = Time.UnscaledElapsed - touch.StartTime <= TimeLimit;
        if (quick && touch.TravelledUnits <= DistanceLimit && IsOverTarget(touch))
        {
            Finish(GestureState.Ended);
        }
    }
}
