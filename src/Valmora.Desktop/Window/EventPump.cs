using SDL;
using static SDL.SDL3;

namespace Valmora.Desktop.Window;

/// <summary>Reads SDL's queued events; returns false once the window was asked to close.</summary>
internal static unsafe class EventPump
{
    public static bool Drain(SdlWindow window, PauseState pause)
    {
        SDL_Event e;
        var open = true;
        while (SDL_PollEvent(&e))
        {
            switch ((SDL_EventType)e.type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    open = false;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED: pause.FocusGained(); break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST: pause.FocusLost(); break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED: pause.Minimised(); break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED: pause.Restored(); break;
            }
        }
        _ = window;
        return open;
    }
}
