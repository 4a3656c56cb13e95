using System;
using System.Diagnostics;
using Silk.NET.OpenGL;
using Valmora.Desktop;
using Valmora.Desktop.Launch;
using Valmora.Desktop.Platform;
using Valmora.Desktop.Rendering;
using Valmora.Desktop.Storage;
using Valmora.Desktop.Window;
using Valmora.Engine;

namespace Valmora.Bench;

/// <summary>What one frame cost: our own work (update and batching), OpenGL, the swap, draw calls and bytes allocated.</summary>
internal readonly record struct FrameSample(double OwnMs, double DrawMs, double SwapMs, int DrawCalls, long Allocated)
{
    /// <summary>Everything but the swap, which waits on the driver.</summary>
    public double WorkMs => OwnMs + DrawMs;

    public double TotalMs => OwnMs + DrawMs + SwapMs;
}

/// <summary>
/// The game in a real window as the desktop opens it, driven frame by frame through its own loop on the stepped
/// clock of <see cref="FramesHost"/>. Every frame goes to <see cref="Meter"/> when one is set.
/// </summary>
internal sealed class FramesWindow : IReignsTable, IDisposable
{
    /// <summary>Half a second of frames kept, so a screen that opens on its own is measured from before it shows.</summary>
    public const int RecentFrames = 30;

    private static readonly DateTimeOffset StartTime = new(2026, 3, 1, 9, 0, 0, TimeSpan.Zero);

    private readonly SdlVideo _video;
    private readonly SdlWindow _window;
    private readonly LogFile _log;
    private readonly FileLogSink _logSink;
    private readonly FramesLog _errors = new();
    private readonly GlRenderer _renderer;
    private readonly PauseState _pause = new();
    private readonly DesktopHost _desktop;
    private readonly QuitSignals _signals = new();
    private readonly GameLoop _loop;
    private readonly FramesHost _host;
    private readonly FrameSample[] _recent = new FrameSample[RecentFrames];
    private long _frames;

    public FramesWindow(string dataFolder, IGameBoot boot, int seed)
    {
        _video = SdlVideo.Start();
        _window = SdlWindow.Open(new WindowSize(FaultsGame.Width, FaultsGame.Height));
        _log = LogFile.Open(dataFolder);
        _logSink = new FileLogSink(_log);
        Log.AddSink(_logSink);
        Log.AddSink(_errors);
        _renderer = new GlRenderer(GL.GetApi(_window.GetProcAddress));
        var events = new EventPump(_window, _pause);
        _desktop = new DesktopHost(_window, _renderer, events, dataFolder, DesktopApp.ResourcesFolder);
        _loop = new GameLoop(_desktop, _window, events, _pause, _signals);
        _host = new FramesHost(_desktop, StartTime);
        World = _loop.Start(boot, _host, seed);
    }

    public World World { get; }

    public FramesMeter? Meter { get; set; }

    /// <summary>Whether each frame waits for its turn at 60 a second, as the game does; otherwise frames follow at once.</summary>
    public bool Paced { get; set; }

    /// <summary>Draws only every n-th frame, for long runs that count what the game keeps rather than time it.</summary>
    public int DrawEvery { get; set; } = 1;

    public int TextureCount => _renderer.TextureCount;

    /// <summary>Frames stepped so far.</summary>
    public long Frames => _frames;

    public FrameSample Last { get; private set; }

    public void Push(in InputEvent e) => _host.Push(e);

    public void Step()
    {
        _host.Draws = ++_frames % DrawEvery == 0;
        _host.BeginFrame();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        var drew = _loop.Frame(World);
        var built = Stopwatch.GetTimestamp();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        if (drew && _host.Draws)
            _window.SwapBuffers();
        var swapped = Stopwatch.GetTimestamp();
        Last = new FrameSample(Ms(built - start - _host.DrawTicks), Ms(_host.DrawTicks), Ms(swapped - built), _host.DrawCalls, allocated);
        _recent[_frames % RecentFrames] = Last;
        Meter?.Add(Last);
        if (Paced)
            _loop.WaitForNext();
        _errors.ThrowOnError();
        if (_loop.ShouldQuit(World))
            throw new InvalidOperationException("The game quit while it was measured.");
    }

    /// <summary>A meter that starts with the last half second of frames.</summary>
    public FramesMeter MeterFromRecent(string name)
    {
        var meter = new FramesMeter(name);
        var count = (int)Math.Min(_frames, RecentFrames);
        for (var i = count - 1; i >= 0; i--)
            meter.Add(_recent[(_frames - i) % RecentFrames]);
        return meter;
    }

    public void Steps(int frames)
    {
        for (var i = 0; i < frames; i++)
            Step();
    }

    /// <summary>
    /// Minimises the window as far as the game can tell and runs its own loop: a second for the pause to set in
    /// (the save, the last repaint), then the span measured; the share of a core the whole process used.
    /// </summary>
    public double PausedCpu(TimeSpan span)
    {
        _pause.Minimised();
        RunLoop(TimeSpan.FromSeconds(1));
        using var self = Process.GetCurrentProcess();
        self.Refresh();
        var cpu = self.TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        RunLoop(span);
        self.Refresh();
        var used = (self.TotalProcessorTime - cpu) / clock.Elapsed;
        _pause.Restored();
        return used;
    }

    private void RunLoop(TimeSpan span)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < span)
        {
            if (_loop.Frame(World))
                _window.SwapBuffers();
            _loop.WaitForNext();
        }
    }

    public void Dispose()
    {
        World.Quit();
        Log.RemoveSink(_errors);
        Log.RemoveSink(_logSink);
        _desktop.Dispose();
        _renderer.Dispose();
        _log.Dispose();
        _signals.Dispose();
        _window.Dispose();
        _video.Dispose();
    }

    private static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
