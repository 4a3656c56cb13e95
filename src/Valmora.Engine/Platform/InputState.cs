/*
 * Turns the frame's queued events into held keys, key edges and pointer state. BeginFrame empties
 * the queue and both edge sets, so it has to run before the host pushes new events, and Process
 * after; held keys and pointer state carry over between frames.
 */
using System.Collections.Generic;
using System.Numerics;

namespace Valmora.Engine;

/// <summary>Keys and the pointer as of this frame's input events.</summary>
internal sealed class InputState
{
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _downThisFrame = [];
    private readonly HashSet<Key> _upThisFrame = [];

    public InputQueue Queue { get; } = new();

    public Vector2 PointerPosition { get; private set; }

    public bool PointerHeld { get; private set; }

    public bool IsHeld(Key key) => _held.Contains(key);

    public bool WentDown(Key key) => _downThisFrame.Contains(key);

    public bool WentUp(Key key) => _upThisFrame.Contains(key);

    public void BeginFrame()
    {
        Queue.Clear();
        _downThisFrame.Clear();
        _upThisFrame.Clear();
    }

    /// <summary>Applies the frame's events in order; pointer events go to touch as they come.</summary>
    public void Process(World world)
    {
        for (var i = 0; i < Queue.Count; i++)
        {
            var e = Queue[i];
            switch (e.Kind)
            {
                case InputKind.KeyDown:
                    _held.Add(e.Key);
                    _downThisFrame.Add(e.Key);
                    break;
                // A key pressed and released within one frame ends up in both edge sets but not
                // among the held keys.
                case InputKind.KeyUp:
                    _held.Remove(e.Key);
                    _upThisFrame.Add(e.Key);
                    break;
                default:
                    PointerPosition = e.Position;
                    // A press sets it, a release clears it, and a move or wheel event keeps the
                    // previous value.
                    PointerHeld = e.Kind != InputKind.PointerUp && (PointerHeld || e.Kind == InputKind.PointerDown);
                    world.Touch.Handle(e);
                    break;
            }
        }
    }
}
