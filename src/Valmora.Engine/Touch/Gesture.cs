using System;
using System.Numerics;

namespace Valmora.Engine;

/// <summary>
/// Base of the gestures. A gesture follows a touch that hit its object or a descendant. Handlers of
/// <see cref="StateChanged"/> see each state; a finished gesture returns to <see cref="GestureState.Idle"/> after.
/// </summary>
public abstract class Gesture : Component
{
    public GestureState State { get; private set; }

    public event EventHandler<GestureStateChangedEventArgs>? StateChanged;

    /// <summary>The finger's position in drawable pixels.</summary>
    public Vector2 ScreenPosition => Touch?.ScreenPosition ?? default;

    /// <summary>The touch being followed, null while idle.</summary>
    public TouchPoint? Touch { get; private set; }

    internal void Begin(TouchPoint touch)
    {
        Touch = touch;
        SetState(GestureState.Possible);
        OnTouchBegan(touch);
    }

    internal void Move(TouchPoint touch) => OnTouchMoved(touch);

    internal void End(TouchPoint touch)
    {
        OnTouchEnded(touch);
        Finish(GestureState.Failed);
    }

    /// <summary>Cancels a gesture in progress; one that is idle or just finishing is left alone.</summary>
    internal void Cancel()
    {
        if (State is GestureState.Possible or GestureState.Began or GestureState.Changed)
        {
            Finish(GestureState.Cancelled);
        }
    }

    protected virtual void OnTouchBegan(TouchPoint touch)
    {
    }

    protected virtual void OnTouchMoved(TouchPoint touch)
    {
    }

    protected virtual void OnTouchEnded(TouchPoint touch)
    {
    }

    /// <summary>Moves to a final state (Ended, Failed, Cancelled), tells the handlers, then rests at Idle.</summary>
    protected void Finish(GestureState final)
    {
        if (State is GestureState.Idle)
        {
            return;
        }

        SetState(final);
        Touch = null;
        State = GestureState.Idle;
    }

    protected void SetState(GestureState state)
    {
        var previous = State;
        State = state;
        var handlers = StateChanged;
        if (handlers is null)
        {
            return;
        }

        try
        {
            handlers(this, new GestureStateChangedEventArgs(previous, state));
        }
        catch (Exception e)
        {
            Log.Exception(e, this);
        }
    }

    /// <summary>Whether the finger is over this gesture's object or a descendant now.</summary>
    protected bool IsOverTarget(TouchPoint touch) =>
        World.Touch.HitTest(touch.ScreenPosition) is { } hit && hit.Target.Transform.IsChildOf(Transform);

    private protected override void OnActivationChanged(bool active)
    {
        if (!active)
        {
            Cancel();
        }
    }
}
