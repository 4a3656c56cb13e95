using System;
using System.Reflection;
using Silk.NET.OpenGL;
using Valmora.Desktop.Launch;
using Valmora.Desktop.Platform;
using Valmora.Desktop.Storage;
using Valmora.Desktop.Window;

namespace Valmora.Desktop;

/// <summary>Everything a desktop launch owns, opened in order and closed in reverse.</summary>
internal static class DesktopApp
{
    public static string Version =>
        typeof(DesktopApp).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            .Split('+')[0] ?? "0";

    public static int Run(LaunchOptions options)
    {
        var dataFolder = DataFolder.Resolve(options.DataDir);
        DataFolder.Prepare(dataFolder);
        using var instance = InstanceLock.Acquire(dataFolder);
        using var log = LogFile.Open(dataFolder);
        var settings = BuildSettings.Load(AppContext.BaseDirectory);
        using var signals = new QuitSignals();
        using var video = SdlVideo.Start();
        using var window = SdlWindow.Open(options.Size);
        var gl = GL.GetApi(window.GetProcAddress);
        log.Write("info", $"OpenGL {gl.GetStringS(StringName.Version)} on {gl.GetStringS(StringName.Renderer)}");
        window.Show();
        var pacer = new FramePacer(TimeProvider.System);
        var pause = new PauseState();
        while (!signals.Requested && EventPump.Drain(window, pause))
        {
            var (w, h) = window.PixelSize;
            gl.Viewport(0, 0, (uint)w, (uint)h);
            gl.ClearColor(0.2f, 0.1f, 0.3f, 1f);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            window.SwapBuffers();
            pacer.WaitForNextFrame();
        }
        log.Write("info", "quit");
        _ = settings;
        return 0;
    }
}
