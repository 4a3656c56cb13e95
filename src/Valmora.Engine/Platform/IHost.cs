using System;
using System.Net.Http;

namespace Valmora.Engine;

/// <summary>
/// What the engine needs of the machine it runs on. Two implementations exist: the desktop window and the headless
/// host of the tests. Everything above it is the same code in both.
/// </summary>
public interface IHost
{
    /// <summary>The window's size in points; the drawable is this times <see cref="PixelDensity"/>.</summary>
    PixelSize WindowSize { get; }

    /// <summary>Drawable pixels per window point (1 on ordinary screens, 2 on dense ones).</summary>
    float PixelDensity { get; }

    /// <summary>Frame time and wall-clock time.</summary>
    TimeProvider Clock { get; }

    /// <summary>The folder where saves, preferences and the log live; it exists.</summary>
    string StorageFolder { get; }

    /// <summary>The built Resources folder.</summary>
    string ResourcesFolder { get; }

    /// <summary>The system's language as a two-letter code ("en", "ru").</summary>
    string Locale { get; }

    /// <summary>Adds the input events that arrived since the last poll.</summary>
    void PollInput(InputQueue input);

    /// <summary>Draws a finished frame. The frame's buffers are reused; do not keep references past the call.</summary>
    void Present(RenderFrame frame);

    /// <summary>
    /// Draws a frame of one camera pass into the render texture and leaves the picture in its
    /// <see cref="RenderTexture.Target"/> (bottom row first). The pass's viewport covers the whole texture.
    /// </summary>
    void Render(RenderFrame frame, RenderTexture target);

    /// <summary>Copies pixels of the last presented frame into the texture (lower-left origin).</summary>
    void ReadPixels(RectInt area, Texture2D target);

    /// <summary>Starts pulling sound from the feed; false when there is no audio device (the game then runs silent).</summary>
    bool StartAudio(IAudioFeed feed);

    /// <summary>The transport of web requests.</summary>
    HttpMessageHandler CreateHttpHandler();

    /// <summary>The game asks to end; the host runs the quit sequence when the current frame is done.</summary>
    void RequestQuit();
}
