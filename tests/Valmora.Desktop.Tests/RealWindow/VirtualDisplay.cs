using System;
using System.Diagnostics;
using System.IO;
using System.Threading;

namespace Valmora.Desktop.Tests.RealWindow;

/// <summary>An Xvfb server of our own on a free display number, and the X tools that drive it.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    private VirtualDisplay(string name, Process server)
    {
        Name = name;
        _server = server;
    }

    public string Name { get; }

    public static VirtualDisplay Start(int width, int height)
    {
        var number = 90;
        while (File.Exists($"/tmp/.X11-unix/X{number}") || File.Exists($"/tmp/.X{number}-lock"))
            number++;
        var name = $":{number}";
        var server = Process.Start(new ProcessStartInfo("Xvfb", $"{name} -screen 0 {width}x{height}x24 -nolisten tcp")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        })!;
        var display = new VirtualDisplay(name, server);
        for (var i = 0; i < 100 && !File.Exists($"/tmp/.X11-unix/X{number}"); i++)
            Thread.Sleep(50);
        return display;
    }

    /// <summary>Points this process's native environment (which SDL reads) at the display.</summary>
    public void UseInThisProcess()
    {
        NativeEnvironment.Set("DISPLAY", Name);
    }

    /// <summary>Runs an X tool against this display and returns what it printed.</summary>
    public string Run(string tool, string arguments)
    {
        var start = new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(15000))
            process.Kill();
        return output.Trim();
    }

    public void Dispose()
    {
        if (!_server.HasExited)
            _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}
