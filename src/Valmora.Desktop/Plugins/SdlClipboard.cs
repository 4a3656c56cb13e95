using Valmora.Engine;
using static SDL.SDL3;

namespace Valmora.Desktop.Plugins;

/// <summary>The clipboard of SDL's video subsystem; a failure is logged and reported.</summary>
internal sealed class SdlClipboard : IClipboard
{
    public bool SetText(string text)
    {
        if (SDL_SetClipboardText(text))
        {
            return true;
        }

        Log.Warning("The text could not be put on the clipboard: " + SDL_GetError());
        return false;
    }
}
