using System;
using System.IO;
using Silk.NET.OpenGL;
using Valmora.Desktop.Launch;
using Valmora.Desktop.Window;
using Valmora.Engine;

namespace Valmora.Desktop.Rendering;

/// <summary>
/// Draws render frames with the game's real OpenGL renderer into a hidden window of SDL's offscreen driver, which
/// needs no display, and reads the pictures back: for tests that want to see a scene.
/// </summary>
public sealed class GlSnapshot : IDisposable
{
    private readonly SdlVideo _video;
    private readonly SdlWindow _window;
    private readonly GlRenderer _renderer;

    private GlSnapshot(SdlVideo video, SdlWindow window, GlRenderer renderer)
    {
        _video = video;
        _window = window;
        _renderer = renderer;
    }

    /// <summary>A drawable of <paramref name="width"/> x <paramref name="height"/> pixels.</summary>
    public static GlSnapshot Open(int width, int height)
    {
        var video = SdlVideo.Start(offscreen: true);
        try
        {
            var window = SdlWindow.Open(new WindowSize(width, height));
            return new GlSnapshot(video, window, new GlRenderer(GL.GetApi(window.GetProcAddress)));
        }
        catch
        {
            video.Dispose();
            throw;
        }
    }

    public PixelSize Size
    {
        get
        {
            var (w, h) = _window.PixelSize;
            return new PixelSize(w, h);
        }
    }

    /// <summary>Draws the frame and returns the whole drawable as a texture (bottom row first).</summary>
    public Texture2D Draw(RenderFrame frame)
    {
        _renderer.Present(frame, Size);
        var picture = new Texture2D(Size.Width, Size.Height, TextureFormat.Rgba32, "Snapshot");
        _renderer.ReadPixels(new RectInt(0, 0, Size.Width, Size.Height), picture);
        _window.SwapBuffers();
        return picture;
    }

    /// <summary>Draws the frame into the render texture, as a camera with a target does.</summary>
    public void Render(RenderFrame frame, RenderTexture target) => _renderer.Render(frame, target);

    /// <summary>Draws the frame and writes it as a PNG file.</summary>
    public Texture2D SavePng(RenderFrame frame, string path)
    {
        var picture = Draw(frame);
        File.WriteAllBytes(path, PngCodec.Encode(picture));
        return picture;
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
        _video.Dispose();
    }
}
