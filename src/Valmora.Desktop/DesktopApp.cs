/*
 * Brings a desktop launch up, plays the game to its end and tears everything down. Run settles the
 * folders and settings, opens the window and the log, then hands over to RunWindow, which builds
 * the renderer, the host and the loop on that window. Each step uses what earlier ones made, so
 * the declaration order matters, and the using declarations undo it backwards: renderer and host
 * are gone before the window closes.
 */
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

/// <summary>
/// Everything a desktop launch owns, opened in order and closed in reverse. The log is rotated only once the
/// window stands, so a launch that fails (no display, no OpenGL 3.3, a second copy) leaves every file as it was.
/// </summary>
internal static class DesktopApp
{
    /// <summary>
    /// Drops whatever follows a plus sign, so "1.4.0+9f3c" reads "1.4.0"; without the attribute the
    /// version is "0".
    /// </summary>
    public static string Version =>
        typeof(DesktopApp).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            .Split('+')[0] ?? "0";

    public static string ResourcesFolder => Path.Combine(AppContext.BaseDirectory, "Resources");

    public static int Run(LaunchOptions options, IGameBoot boot)
    {
        var dataFolder = DataFolder.Resolve(options.DataDir);
        // The reason is only kept here, since the log that carries the warning is not open yet;
        // null means there is nothing to warn about.
        var unwritable = DataFolder.Prepare(dataFolder);
        using var instance = InstanceLock.Acquire(dataFolder);
        var settings = BuildSettings.Load(AppContext.BaseDirectory);
        using var signals = new QuitSignals();
        using var video = SdlVideo.Start();
        using var window = SdlWindow.Open(options.Size);
        using var log = LogFile.Open(dataFolder);
        var sink = new FileLogSink(log);
        Log.AddSink(sink);
        try
        {
            Log.Info($"Valmora {Version}, data folder {dataFolder}");
            if (unwritable is not null)
                Log.Warning($"The data folder cannot be written ({unwritable}); the game plays on and what it cannot save is lost");
            RunWindow(window, boot, dataFolder, settings, signals);
        }
        finally
        {
            // Runs before the using declaration closes the log, even when RunWindow throws, so no
            // later message goes through this sink to a closed file.
            Log.RemoveSink(sink);
        }
        return 0;
    }

    private static void RunWindow(SdlWindow window, IGameBoot boot, string dataFolder, BuildSettings settings, QuitSignals signals)
    {
        var gl = GL.GetApi(window.GetProcAddress);
        Log.Info($"OpenGL {gl.GetStringS(StringName.Version)} on {gl.GetStringS(StringName.Renderer)}, pixel density {window.PixelDensity}");
        WindowIcon.Apply(window, ResourcesFolder);
        using var renderer = new GlRenderer(gl);
        // The pump and the loop must share this one PauseState, just as the host and the loop must
        // share one pump; with separate copies the loop would miss the pauses and input.
        var pause = new PauseState();
        var events = new EventPump(window, pause);
        using var host = new DesktopHost(window, renderer, events, dataFolder, ResourcesFolder) { Settings = settings };
        var loop = new GameLoop(host, window, events, pause, signals);
        loop.Run(loop.Start(boot));
    }
}
