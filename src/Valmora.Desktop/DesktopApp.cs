using System;
using System.IO;
using System.Reflection;
using Silk.NET.OpenGL;
using Valmora.Desktop.Launch;
using Valmora.Desktop.Platform;
using Valmora.Desktop.Rendering;
using Valmora.Desktop.Storage;
using Valmora.Desktop.Window;
using Valmora.Engine;

namespace Valmora.Desktop;

/// <summary>Everything a desktop launch owns, opened in order and closed in reverse.</summary>
internal static class DesktopApp
{
    public static string Version =>
        typeof(DesktopApp).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            .Split('+')[0] ?? "0";

    public static string ResourcesFolder => Path.Combine(AppContext.BaseDirectory, "Resources");

    public static int Run(LaunchOptions options, IGameBoot boot)
    {
        var dataFolder = DataFolder.Resolve(options.DataDir);
        DataFolder.Prepare(dataFolder);
        using var instance = InstanceLock.Acquire(dataFolder);
        using var log = LogFile.Open(dataFolder);
        var sink = new FileLogSink(log);
        Log.AddSink(sink);
        try
        {
            RunWindow(options, boot, dataFolder);
        }
        finally
        {
            Log.RemoveSink(sink);
        }
        return 0;
    }

    private static void RunWindow(LaunchOptions options, IGameBoot boot, string dataFolder)
    {
        Log.Info($"Valmora {Version}, data folder {dataFolder}");
        var settings = BuildSettings.Load(AppContext.BaseDirectory);
        using var signals = new QuitSignals();
        using var video = SdlVideo.Start();
        using var window = SdlWindow.Open(options.Size);
        var gl = GL.GetApi(window.GetProcAddress);
        Log.Info($"OpenGL {gl.GetStringS(StringName.Version)} on {gl.GetStringS(StringName.Renderer)}, pixel density {window.PixelDensity}");
        WindowIcon.Apply(window, ResourcesFolder);
        using var renderer = new GlRenderer(gl);
        var pause = new PauseState();
        var events = new EventPump(window, pause);
        using var host = new DesktopHost(window, renderer, events, dataFolder, ResourcesFolder) { Settings = settings };
        var loop = new GameLoop(host, window, events, pause, signals);
        loop.Run(loop.Start(boot));
    }
}
