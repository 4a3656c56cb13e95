/*
 * Turns SDL's event queue into state that a loop can read. Drain and Wait pass what they take to
 * Handle, which records a close request, reports focus and visibility changes to the shared
 * PauseState, or appends to one input list in arrival order. Only ClearInput empties that list, so
 * a caller reads Input and then clears it, or it meets the same events again.
 */
using System.Collections.Generic;
using System.Numerics;
using SDL;
using Valmora.Engine;
using static SDL.SDL3;

namespace Valmora.Desktop.Window;

/// <summary>
/// Reads SDL's queued events: window state goes to <see cref="PauseState"/>, the left button, the wheel and keys become
/// engine input in drawable pixels with the origin at the bottom left.
/// </summary>
internal sealed unsafe class EventPump(SdlWindow window, PauseState pause)
{
    private readonly List<InputEvent> _input = [];

    /// <summary>
    /// Stays true once set; nothing here takes a close request back.
    /// </summary>
    public bool CloseRequested { get; private set; }

    /// <summary>
    /// A live view of the list, not a copy: ClearInput also empties what a caller still holds.
    /// </summary>
    public IReadOnlyList<InputEvent> Input => _input;

    public void ClearInput() => _input.Clear();

    public void Drain()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
    }

    /// <summary>Sleeps until an event arrives or the time is up, and reads the event.</summary>
    public void Wait(int milliseconds)
    {
        SDL_Event e;
        // Handles at most one event; others that arrived with it stay queued for the next Drain or
        // Wait.
        if (SDL_WaitEventTimeout(&e, milliseconds))
            Handle(e);
    }

    private void Handle(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED: pause.FocusGained(); break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST: pause.FocusLost(); break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED: pause.Minimised(); break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED: pause.Restored(); break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED: pause.Exposed(); break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                _input.Add(InputEvent.Down(ToDrawable(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                _input.Add(InputEvent.Up(ToDrawable(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                _input.Add(InputEvent.Move(ToDrawable(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0f:
                // A flipped wheel reports its sign reversed, so -1 becomes 1 here and both
                // settings scroll the same way.
                var notches = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y;
                _input.Add(InputEvent.Wheel(ToDrawable(e.wheel.mouse_x, e.wheel.mouse_y), notches));
                break;
            // Repeats are dropped, so a held key gives one KeyDown until it is released.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat:
                AddKey(e.key.key, down: true);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                AddKey(e.key.key, down: false);
                break;
        }
    }

    private void AddKey(SDL_Keycode code, bool down)
    {
        var key = KeyMap.From(code);
        if (key != Key.None)
            _input.Add(down ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
    }

    private Vector2 ToDrawable(float x, float y)
    {
        // With a 640x1136 window and 1280x2272 pixels the scale is 2, so the point (100, 136)
        // becomes (200, 2000). A side of 0 takes scale 1 to avoid dividing by zero.
        var (w, h) = window.Size;
        var (pw, ph) = window.PixelSize;
        var sx = w > 0 ? pw / (float)w : 1f;
        var sy = h > 0 ? ph / (float)h : 1f;
        return new Vector2(x * sx, (h - y) * sy);
    }
}
