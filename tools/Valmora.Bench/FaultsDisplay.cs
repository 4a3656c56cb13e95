using System;
using System.Diagnostics;
using System.IO;
using System.Threading;

namespace Valmora.Bench;

/// <summary>
/// The X display the game runs on: the one named (an Xvfb that was started with -noreset), or an Xvfb of our own
/// on a free number.
/// </summary>
internal sealed class FaultsDisplay : IDisposable
{
    private readonly Process? _server;

    private FaultsDisplay(string name, Process? server)
    {
        Name = name;
        _server = server;
    }

    public string Name { get; }

    public static FaultsDisplay Open(string? name)
    {
        if (!string.IsNullOrEmpty(name))
            return new FaultsDisplay(name, null);
        var number = 150;
        while (File.Exists($"/tmp/.X11-unix/X{number}") || File.Exists($"/tmp/.X{number}-lock"))
            number++;
        // -noreset: by default the server resets when its last client leaves, which is each time a killed game was
        // the only one, and it refuses the connections that come while it does, the relaunch's among them.
        var server = Process.Start(new ProcessStartInfo("Xvfb", $":{number} -screen 0 800x1300x24 -nolisten tcp -noreset")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        }) ?? throw new InvalidOperationException("Xvfb does not start");
        for (var i = 0; i < 100 && !File.Exists($"/tmp/.X11-unix/X{number}"); i++)
            Thread.Sleep(50);
        return new FaultsDisplay($":{number}", server);
    }

    /// <summary>Runs an X tool against this display; its standard output, or null when it failed.</summary>
    public byte[]? Run(string tool, string arguments)
    {
        var start = new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        using var process = Process.Start(start);
        if (process is null)
            return null;
        using var output = new MemoryStream();
        process.StandardError.ReadToEndAsync();
        process.StandardOutput.BaseStream.CopyTo(output);
        if (!process.WaitForExit(10_000))
        {
            process.Kill();
            return null;
        }

        return process.ExitCode == 0 ? output.ToArray() : null;
    }

    public string? Text(string tool, string arguments) =>
        Run(tool, arguments) is { } bytes ? System.Text.Encoding.UTF8.GetString(bytes).Trim() : null;

    public void Dispose()
    {
        if (_server is null)
            return;
        if (!_server.HasExited)
            _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}
