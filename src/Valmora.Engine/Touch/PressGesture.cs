namespace Valmora.Engine;

/// <summary>Recognised as soon as the finger goes down on the object.</summary>
public sealed class PressGesture : Gesture
{
    protected override void OnTouchBegan(TouchPoint touch) => Finish(GestureState.Ended);
}
