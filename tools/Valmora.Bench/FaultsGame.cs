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

    private static readonly TimeSpan KillLimit = TimeSpan.FromMinutes(2);

    private readonly FaultsDisplay _display;
    private readonly Process _process;
    private readonly StringBuilder _output = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();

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

    /// <summary>How long the window took to come, from the launch; null until it came.</summary>
    public TimeSpan? WindowAfter { get; private set; }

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

    /// <summary>Waits for the window, counting from the launch; false when the game ended first or none came.</summary>
    public bool WaitWindow(TimeSpan limit)
    {
        while (_clock.Elapsed < limit && !HasExited)
        {
            // --all: both the process and the title, not either; a killed run's window can linger a moment.
            var found = _display.Text("xdotool", $"search --all --pid {_process.Id} --name ^Valmora$");
            if (!string.IsNullOrEmpty(found))
            {
                Window = found.Split('\n')[0].Trim();
                WindowAfter = _clock.Elapsed;
                return true;
            }

            Thread.Sleep(100);
        }

        return false;
    }

    /// <summary>What the game was doing while no window came: its processor time and its scheduler state.</summary>
    public string Progress()
    {
        if (HasExited)
            return "ended";
        string state;
        try
        {
            // The third field of /proc/PID/stat, after the name in brackets.
            var stat = File.ReadAllText($"/proc/{_process.Id}/stat");
            state = stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[0];
        }
        catch (IOException)
        {
            state = "?";
        }

        return string.Create(CultureInfo.InvariantCulture, $"{_process.TotalProcessorTime.TotalSeconds:F1} s of processor time, state {state}");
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

    /// <summary>SIGTERM, which runs the quit sequence; Process.Kill sends only SIGKILL.</summary>
    public void Terminate()
    {
        if (_process.HasExited)
            return;
        using var kill = Process.Start(new ProcessStartInfo("kill", $"-TERM {_process.Id}") { RedirectStandardError = true });
        kill?.WaitForExit();
    }

    /// <summary>
    /// SIGKILL, and waits until the process has ended: on a machine short of memory a killed process can take
    /// many seconds to go, and until it has, it holds the data folder's lock against the next launch.
    /// </summary>
    public void Kill()
    {
        try
        {
            _process.Kill();
        }
        catch (InvalidOperationException)
        {
            // It had ended already.
        }

        if (!_process.WaitForExit(KillLimit))
            throw new InvalidOperationException($"the game (pid {_process.Id}) did not end within {KillLimit.TotalSeconds:F0} s of SIGKILL");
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
}
