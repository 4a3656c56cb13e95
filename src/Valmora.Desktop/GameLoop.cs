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
/// quit; then runs the quit sequence. While paused it steps nothing but keeps repainting the last frame.
/// </summary>
internal sealed class GameLoop(DesktopHost host, SdlWindow window, EventPump events, PauseState pause, QuitSignals signals)
{
    private bool _paused;
    private bool _focused = true;

    public World Start(IGameBoot boot)
    {
        var world = new World(host);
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
        var pacer = new FramePacer(TimeProvider.System, Math.Max(Application.TargetFrameRate, 1));
        while (!ShouldQuit(world))
        {
            events.Drain();
            ApplyPause(world);
            UpdateFontScale(world);
            if (_paused)
                Repaint(world);
            else
                world.Step();
            window.SwapBuffers();
            pacer.WaitForNextFrame();
        }
        Log.Info("Quitting");
        world.Quit();
    }

    // Clicks made while paused are dropped rather than replayed on resume.
    private void Repaint(World world)
    {
        events.ClearInput();
        host.Present(world.LastFrame);
    }

    private bool ShouldQuit(World world) => events.CloseRequested || signals.Requested || host.QuitRequested || world.HasQuit;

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
