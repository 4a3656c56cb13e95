/*
 * Times a window that draws a single textured quad, giving the frames bench a baseline for the
 * game's figures. Run opens video, window and OpenGL in that order, since Upload and Draw need a
 * live context, then uploads the picture and shows a first frame. A fixed loop then times drawing
 * and swapping separately, and the figures go through FramesChild to standard output, where the
 * parent reads them.
 */
using System;
using System.Diagnostics;
using System.IO;
using Silk.NET.OpenGL;
using Valmora.Desktop;
using Valmora.Desktop.Launch;
using Valmora.Desktop.Rendering;
using Valmora.Desktop.Window;
using Valmora.Engine.Assets;

namespace Valmora.Bench;

/// <summary>
/// The yardstick: the same window, context and shaders as the game's, drawing one full-screen picture (the main
/// menu's atlas page) and nothing else. Prints its time to the first frame, its frames and its peak memory.
/// </summary>
internal static class FramesBare
{
    private const int Frames = 300;

    /// <summary>
    /// The parent takes the timestamp since before it starts this process, so the first-frame time
    /// includes process start-up.
    /// </summary>
    public static int Run(long since)
    {
        using var video = SdlVideo.Start();
        using var window = SdlWindow.Open(new WindowSize(FaultsGame.Width, FaultsGame.Height));
        var gl = GL.GetApi(window.GetProcAddress);
        using var shaders = new ShaderLibrary(gl);
        using var quad = new FullScreenQuad(gl);
        var texture = Upload(gl, Path.Combine(DesktopApp.ResourcesFolder, "Atlases", "MainMenu", "MainMenu_0" + TexturePage.Extension));
        window.Show();
        // Passing the window makes Draw swap too, so the time printed next covers presenting; the
        // loop passes null and times the swap itself.
        Draw(gl, shaders.Saturation, quad, texture, window);
        FramesChild.Print("bare.first_frame_ms", Stopwatch.GetElapsedTime(since).TotalMilliseconds);

        var meter = new FramesMeter("bare");
        for (var i = 0; i < Frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Draw(gl, shaders.Saturation, quad, texture, null);
            var drawn = Stopwatch.GetTimestamp();
            window.SwapBuffers();
            var swapped = Stopwatch.GetTimestamp();
            meter.Add(new FrameSample(0, Ms(drawn - start), Ms(swapped - drawn), 1, 0));
        }

        FramesChild.Print(meter);
        gl.DeleteTexture(texture);
        // Read after the loop, so the peak covers start-up, upload and drawing; 209715200 bytes
        // prints as 200.
        FramesChild.Print("memory.bare_peak_mib", Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0);
        return 0;
    }

    private static uint Upload(GL gl, string file)
    {
        TexturePage page;
        using (var stream = File.OpenRead(file))
            page = TexturePage.Read(stream);
        var id = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, id);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        // Only level 0 is uploaded; capping the levels and using a minifying filter without
        // mipmaps keeps the texture complete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)page.Width, (uint)page.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, (ReadOnlySpan<byte>)page.Rgba);
        return id;
    }

    private static void Draw(GL gl, GlProgram program, FullScreenQuad quad, uint texture, SdlWindow? swap)
    {
        var (w, h) = (FaultsGame.Width, FaultsGame.Height);
        gl.Viewport(0, 0, (uint)w, (uint)h);
        gl.ClearColor(0f, 0f, 0f, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.UseProgram(program.Handle);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // The sampler takes the texture unit's number, 0 for Texture0, not the texture's id.
        gl.Uniform1(program.Texture, 0);
        gl.Uniform1(program.Saturation, 1f);
        quad.Draw();
        swap?.SwapBuffers();
    }

    /// <summary>
    /// Multiplying by a double first keeps fractions: 5000 ticks at 10000000 a second give 0.5.
    /// </summary>
    private static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
