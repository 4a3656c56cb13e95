/*
 * Owns an SDL window and the OpenGL context made for it, from creation to disposal. Open is the
 * only way to get an instance: it picks a size, requests the context attributes, creates both
 * handles and checks the version obtained, so an instance holds a context of at least 3.3. The
 * window starts hidden, which lets a caller set the icon or prepare a frame before Show. Size and
 * PixelSize ask SDL on each read and so follow resizing.
 */
using System;
using SDL;
using Valmora.Desktop.Launch;
using static SDL.SDL3;

namespace Valmora.Desktop.Window;

/// <summary>The game's one window with its OpenGL 3.3 core context, sharp at any pixel density.</summary>
internal sealed unsafe class SdlWindow : IDisposable
{
    private const string Title = "Valmora";

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private SdlWindow(SDL_Window* window, SDL_GLContextState* context)
    {
        _window = window;
        _context = context;
    }

    public SDL_WindowID Id => SDL_GetWindowID(_window);

    /// <summary>Opens the window (hidden until <see cref="Show"/>) or throws a <see cref="LaunchFailure"/>.</summary>
    public static SdlWindow Open(WindowSize? requested)
    {
        var size = requested ?? FitPrimaryDisplay();
        // SDL reads these attributes when it creates an OpenGL window and its context, so they
        // must be set before both.
        RequestCoreProfile();
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE |
                                      SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(Title, size.Width, size.Height, flags);
        if (window == null)
            throw new LaunchFailure($"The window cannot be opened: {SDL_GetError()}");
        var context = SDL_GL_CreateContext(window);
        if (context == null || !HasCoreProfile33())
        {
            // Read before the window is destroyed, since later SDL calls may replace the error
            // text.
            var reason = SDL_GetError();
            SDL_DestroyWindow(window);
            throw new LaunchFailure($"OpenGL 3.3 is not available on this display: {reason}");
        }
        // Waits for vsync on each swap. It acts on the current context, which creating the context
        // has just set.
        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(window, 160, 284);
        return new SdlWindow(window, context);
    }

    public void Show() => SDL_ShowWindow(_window);

    /// <summary>The window's size in points, the unit of mouse coordinates.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            int w, h;
            SDL_GetWindowSize(_window, &w, &h);
            return (w, h);
        }
    }

    /// <summary>The drawable's size in pixels.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int w, h;
            SDL_GetWindowSizeInPixels(_window, &w, &h);
            return (w, h);
        }
    }

    /// <summary>Pixels per point: 2 on a doubled display, 1 on an ordinary one.</summary>
    public float PixelDensity => Math.Max(SDL_GetWindowPixelDensity(_window), 1f);

    public IntPtr GetProcAddress(string name) => SDL_GL_GetProcAddress(name);

    public void SwapBuffers() => SDL_GL_SwapWindow(_window);

    public void SetIcon(int width, int height, ReadOnlySpan<byte> rgba)
    {
        // The surface borrows these pixels instead of copying them, so the span must stay pinned
        // until the surface is destroyed. The byte order is R, G, B, A on little-endian machines,
        // with rows of width * 4 bytes and no padding.
        fixed (byte* pixels = rgba)
        {
            var surface = SDL_CreateSurfaceFrom(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (IntPtr)pixels, width * 4);
            if (surface == null)
                return;
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        // The context goes first, while the window it was made for still exists.
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
    }

    private static WindowSize FitPrimaryDisplay()
    {
        SDL_Rect bounds;
        // Without usable bounds the window opens at half the native size, 320x568.
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &bounds))
            return new WindowSize(WindowSizing.NativeWidth / 2, WindowSizing.NativeHeight / 2);
        return WindowSizing.Fit(bounds.w, bounds.h);
    }

    private static void RequestCoreProfile()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);
    }

    private static bool HasCoreProfile33()
    {
        // The attributes are only a request, so the version obtained is checked: 3.3 and 4.0 pass,
        // 3.2 does not.
        int major, minor;
        SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, &major);
        SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, &minor);
        return major > 3 || (major == 3 && minor >= 3);
    }
}
