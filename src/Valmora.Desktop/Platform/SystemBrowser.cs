using Valmora.Engine;
using static SDL.SDL3;

namespace Valmora.Desktop.Platform;

/// <summary>Opens addresses (the privacy and terms pages, the store page) in the desktop's browser.</summary>
internal static class SystemBrowser
{
    public static void Install() => ExternalUrls.Opener = Open;

    private static void Open(string url)
    {
        if (!SDL_OpenURL(url))
        {
            Log.Warning($"The browser could not open '{url}': {SDL_GetError()}");
        }
    }
}
