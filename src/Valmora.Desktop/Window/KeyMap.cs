/*
 * Translates SDL key codes to engine keys, folding alternatives such as keypad Enter into one and
 * giving Key.None for the rest.
 */
using SDL;
using Valmora.Engine;

namespace Valmora.Desktop.Window;

/// <summary>The keys the game reads, from SDL key codes.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Function keys map by offset: F3 lies 2 past F1 and gives Key.F1 + 2, so Key must keep them
    /// consecutive.
    /// </summary>
    public static Key From(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => Key.F1 + (int)(code - SDL_Keycode.SDLK_F1),
        _ => Key.None,
    };
}
