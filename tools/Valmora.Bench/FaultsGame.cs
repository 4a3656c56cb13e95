using System;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Text;
using System.Threading;

namespace Valmora.Bench;

/// <summary>
/// One run of the real executable on a data folder, driven as a player would: taps through xdotool, the window
/// unmapped and mapped again for a pause and a resume, SIGTERM for a quit, SIGKILL for a crash.
/// </summary>
internal sealed class FaultsGame : IDisposable
{
    public const int Width = 640;
    public const int Height = 1136;

    private readonly FaultsDisplay _display;
    private readonly Process _process;
    private readonly StringBuilder _output = new();

    private FaultsGame(FaultsDisplay display, Process process, string dataDir)
    {
        _display = display;
        _process = process;
        DataDir = dataDir;
    }

    public string DataDir { get; }

    public string? Window { get; private set; }

    public bool HasExited => _process.HasExited;

    public int ExitCode => _process.ExitCode;

    /// <summary>What the game wrote on its standard output and error.</summary>
    public string Output
    {
        get
        {
            lock (_output)
                return _output.ToString();
        }
    }

    public string LogPath => Path.Combine(DataDir, "valmora.log");

    /// <summary>The lines of this run's log: the log file, or the standard error where the file could not be written.</summary>
    public string[] LogLines()
    {
        var lines = Output.Split('\n').Select(l => l.TrimEnd('\r')).Where(l => l.Length > 0);
        try
        {
            if (File.Exists(LogPath))
                lines = lines.Concat(File.ReadAllLines(LogPath));
        }
        catch (IOException)
        {
        }

        return [.. lines];
    }

    public static FaultsGame Launch(FaultsDisplay display, string executable, string dataDir)
    {
        var start = new ProcessStartInfo(executable)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (var arg in new[] { "--data-dir", dataDir, "--size", $"{Width}x{Height}" })
            start.ArgumentList.Add(arg);
        start.Environment["DISPLAY"] = display.Name;
        var process = Process.Start(start) ?? throw new InvalidOperationException($"{executable} does not start");
        var game = new FaultsGame(display, process, dataDir);
        process.OutputDataReceived += (_, e) => game.Append(e.Data);
        process.ErrorDataReceived += (_, e) => game.Append(e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return game;
    }

    /// <summary>Waits for the window; false when the game ended first or none came.</summary>
    public bool WaitWindow(TimeSpan limit)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < limit && !HasExited)
        {
            var found = _display.Text("xdotool", $"search --pid {_process.Id} --name ^Valmora$");
            if (!string.IsNullOrEmpty(found))
            {
                Window = found.Split('\n')[0].Trim();
                return true;
            }

            Thread.Sleep(100);
        }

        return false;
    }

    public void Tap(int x, int y) =>
        _display.Run("xdotool", string.Create(CultureInfo.InvariantCulture, $"mousemove --window {Window} {x} {y} click 1"));

    /// <summary>Takes the focus away and hides the window, as minimising does: the game pauses and saves.</summary>
    public void Pause()
    {
        _display.Run("xdotool", $"windowfocus --sync {Window}");
        _display.Run("xdotool", $"windowunmap --sync {Window}");
    }

    public void Resume()
    {
        _display.Run("xdotool", $"windowmap --sync {Window}");
        _display.Run("xdotool", $"windowfocus --sync {Window}");
    }

    /// <summary>A pause and a resume, waiting until the game has logged the resume, so both saves are done.</summary>
    public bool PauseAndResume(TimeSpan limit)
    {
        var before = Count("info Resumed");
        Pause();
        Thread.Sleep(150);
        Resume();
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < limit && !HasExited)
        {
            if (Count("info Resumed") > before)
                return true;
            Thread.Sleep(50);
        }

        return false;
    }

    public void Terminate() => Signal("TERM");

    public void Kill()
    {
        Signal("KILL");
        _process.WaitForExit(10_000);
    }

    public bool WaitExit(TimeSpan limit) => _process.WaitForExit(limit);

    public FaultsScreen Screen() => FaultsScreen.Capture(_display, Window);

    /// <summary>Looks until a screen a player can use shows, the game ends or the time is up.</summary>
    public FaultsScreen WaitPlayable(TimeSpan limit)
    {
        var clock = Stopwatch.StartNew();
        var screen = FaultsScreen.None;
        while (clock.Elapsed < limit && !HasExited)
        {
            screen = Screen();
            if (screen.IsPlayable)
            {
                // A screen that is still fading in looks the same a moment later.
                Thread.Sleep(300);
                var again = Screen();
                if (again.Kind == screen.Kind)
                    return again;
            }

            Thread.Sleep(150);
        }

        return screen;
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            Kill();
        _process.Dispose();
    }

    private int Count(string line) => LogLines().Count(l => l == line);

    private void Append(string? line)
    {
        if (line is null)
            return;
        lock (_output)
            _output.Append(line).Append('\n');
    }

    // Process.Kill sends only SIGKILL; the quit sequence answers SIGTERM.
    private void Signal(string name)
    {
        if (_process.HasExited)
            return;
        using var kill = Process.Start(new ProcessStartInfo("kill", $"-{name} {_process.Id}") { RedirectStandardError = true });
        kill?.WaitForExit(5000);
    }
}
