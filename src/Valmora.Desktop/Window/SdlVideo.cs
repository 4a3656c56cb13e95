using System;
using SDL;
using Valmora.Desktop.Launch;
using static SDL.SDL3;

namespace Valmora.Desktop.Window;

/// <summary>Starts and stops SDL's video and event subsystems with the hints the game relies on.</summary>
internal sealed class SdlVideo : IDisposable
{
    private SdlVideo()
    {
    }

    /// <summary>Starts video; <paramref name="offscreen"/> asks for real OpenGL without any display.</summary>
    public static SdlVideo Start(bool offscreen = false)
    {
        // XInput2 delivers the first click twice under some window managers; core X11 events do not.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // The game handles SIGINT/SIGTERM/SIGHUP itself so that all three run the same quit sequence.
        SDL_SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        SDL_SetHint("SDL_APP_NAME", "Valmora");
        if (offscreen)
            SDL_SetHint("SDL_VIDEO_DRIVER", "offscreen");
        else
            PreferX11WithoutWayland();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
            throw new LaunchFailure($"No display is available: {SDL_GetError()}");
        return new SdlVideo();
    }

    public void Dispose() => SDL_Quit();

    // Without a Wayland session the Wayland probe only prints noise on stderr before falling back.
    private static void PreferX11WithoutWayland()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) &&
            string.IsNullOrEmpty(Environment.GetEnvironmentVariable("SDL_VIDEODRIVER")) &&
            string.IsNullOrEmpty(Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER")))
            SDL_SetHint("SDL_VIDEO_DRIVER", "x11,kmsdrm");
    }
}
