/*
 * Answers the engine's requests by passing them to the window, renderer and event pump it is
 * given, and itself opens and disposes the audio output. GameLoop builds a world on it, checks
 * QuitRequested between frames, and calls Present directly to repaint while paused. The window and
 * renderer belong to the caller, so Dispose leaves them alone.
 */
using System;
using System.Globalization;
using System.Net.Http;
using Valmora.Desktop.Audio;
using Valmora.Desktop.Platform;
using Valmora.Desktop.Rendering;
using Valmora.Desktop.Window;
using Valmora.Engine;

namespace Valmora.Desktop;

/// <summary>The engine's host in a real window: SDL for the window, input and sound, OpenGL for drawing.</summary>
internal sealed class DesktopHost(SdlWindow window, GlRenderer renderer, EventPump events, string storageFolder, string resourcesFolder) : IHost, IDisposable
{
    private SdlAudioOutput? _audio;

    public PixelSize WindowSize
    {
        get
        {
            var (w, h) = window.Size;
            return new PixelSize(w, h);
        }
    }

    public float PixelDensity => window.PixelDensity;

    public TimeProvider Clock => TimeProvider.System;

    public string StorageFolder => storageFolder;

    public string ResourcesFolder => resourcesFolder;

    public string Locale => SystemLocale.TwoLetterCode(CultureInfo.CurrentUICulture);

    public bool QuitRequested { get; private set; }

    /// <summary>The build's settings.json, for the stand-ins of the phone's services.</summary>
    public BuildSettings Settings { get; init; } = BuildSettings.Empty;

    public PixelSize DrawableSize
    {
        get
        {
            var (w, h) = window.PixelSize;
            return new PixelSize(w, h);
        }
    }

    public void PollInput(InputQueue input)
    {
        // Copies the pending input in the order it is held, then empties the pump's list; without
        // that the next poll would deliver the same input again.
        var pending = events.Input;
        for (var i = 0; i < pending.Count; i++)
            input.Push(pending[i]);
        events.ClearInput();
    }

    /// <summary>
    /// The drawable size is read anew for each frame, so a resized window is drawn at its new size
    /// from the next present on.
    /// </summary>
    public void Present(RenderFrame frame) => renderer.Present(frame, DrawableSize);

    public void ReadPixels(RectInt area, Texture2D target) => renderer.ReadPixels(area, target);

    public void Render(RenderFrame frame, RenderTexture target) => renderer.Render(frame, target);

    public bool StartAudio(IAudioFeed feed)
    {
        // A second call keeps the output already open and ignores its feed, while a failed open
        // leaves null, so a later call tries again. True may also mean the silent fallback driver,
        // which still pulls the mix.
        _audio ??= SdlAudioOutput.TryOpen(feed);
        if (_audio is not null)
            Log.Info($"Sound through the {_audio.Driver} audio driver");
        return _audio is not null;
    }

    public void SetAudioPaused(bool paused) => _audio?.SetPaused(paused);

    public HttpMessageHandler CreateHttpHandler() => new SocketsHttpHandler { ConnectTimeout = TimeSpan.FromSeconds(10) };

    /// <summary>
    /// Only sets a flag, which nothing here clears; the loop sees it after the current frame is
    /// done.
    /// </summary>
    public void RequestQuit() => QuitRequested = true;

    public void Dispose() => _audio?.Dispose();
}
