using System;
using Valmora.Desktop.Platform;
using Valmora.Desktop.Plugins;
using Valmora.Desktop.Window;
using Valmora.Engine;
using Valmora.Engine.Audio;
using Valmora.Engine.Text;

namespace Valmora.Desktop;

/// <summary>
/// Steps the world at 60 frames a second until the window closes, a quit signal arrives or the game asks to
/// quit; then runs the quit sequence. While paused it steps nothing and sleeps on the event queue, drawing the
/// last frame again only as the pause starts and when the window system asks for it.
/// </summary>
internal sealed class GameLoop(DesktopHost host, SdlWindow window, EventPump events, PauseState pause, QuitSignals signals)
{
    /// <summary>The longest sleep of a paused loop, so a quit signal is still heard soon.</summary>
    private const int PausedWaitMilliseconds = 250;

    private readonly FramePacer _pacer = new(TimeProvider.System, Math.Max(Application.TargetFrameRate, 1));
    private bool _paused;
    private bool _focused = true;

    public bool IsPaused => _paused;

    public World Start(IGameBoot boot) => Start(boot, host);

    /// <summary>Boots the game in a world on <paramref name="worldHost"/>, which may wrap this loop's desktop host.</summary>
    public World Start(IGameBoot boot, IHost worldHost, int? seed = null)
    {
        var world = new World(worldHost, seed);
        StandIns.Register();
        SystemBrowser.Install();
        boot.Register();
        UpdateFontScale(world);
        if (host.StartAudio(AudioSystem.Mixer))
            AudioSystem.Mixer.StartStreaming();
        world.Launch(boot.FirstScene);
        window.Show();
        return world;
    }

    public void Run(World world)
    {
        while (!ShouldQuit(world))
        {
            if (Frame(world))
                window.SwapBuffers();
            WaitForNext();
        }
        Log.Info("Quitting");
        world.Quit();
    }

    /// <summary>Reads events, then steps a frame, or while paused repaints when that is due; whether anything was drawn.</summary>
    public bool Frame(World world)
    {
        events.Drain();
        ApplyPause(world);
        UpdateFontScale(world);
        if (!_paused)
        {
            world.Step();
            return true;
        }
        // Clicks made while paused are dropped rather than replayed on resume.
        events.ClearInput();
        if (!pause.TakeRepaint())
            return false;
        host.Present(world.LastFrame);
        return true;
    }

    /// <summary>Holds the pace of 60 frames a second; while paused, sleeps until an event comes.</summary>
    public void WaitForNext()
    {
        if (_paused)
            events.Wait(PausedWaitMilliseconds);
        else
            _pacer.WaitForNextFrame();
    }

    public bool ShouldQuit(World world) => events.CloseRequested || signals.Requested || host.QuitRequested || world.HasQuit;

    private void ApplyPause(World world)
    {
        if (pause.Focused != _focused)
        {
            _focused = pause.Focused;
            world.Focus(_focused);
        }
        if (pause.Paused == _paused)
            return;
        _paused = pause.Paused;
        Log.Info(_paused ? "Paused" : "Resumed");
        host.SetAudioPaused(_paused);
        world.Pause(_paused);
    }

    // Glyphs are drawn at the pixels one layout unit covers on screen now, in steps so a drag does not redraw every frame.
    private void UpdateFontScale(World world)
    {
        var viewport = world.Metrics.ViewportFor(host.DrawableSize);
        var exact = viewport.Height / world.Metrics.Visible.Y;
        Font.PixelsPerUnit = MathF.Ceiling(exact * 4f) / 4f;
    }
}
