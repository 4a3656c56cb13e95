namespace Valmora.Engine;

/// <summary>Recognised when a finger that went down on the object lifts, wherever it is then.</summary>
public sealed class ReleaseGesture : Gesture
{
    protected override void OnTouchEnded(TouchPoint touch) => Finish(GestureState.Ended);
}
