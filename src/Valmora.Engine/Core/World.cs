using System;
using Valmora.Engine.Audio;
using Valmora.Engine.Text;

namespace Valmora.Engine;

/// <summary>
/// One running game: its scenes, components, routines, time, input, touch and drawing, stepped one frame at a time
/// by a host. The process has one current world; the test harness gives each launch a fresh one.
/// </summary>
public sealed partial class World
{
    private static World? _current;

    /// <param name="host">The machine the world runs on.</param>
    /// <param name="seed">Seeds every generator the world hands out; null for a different run each time.</param>
    public World(IHost host, int? seed = null)
    {
        Host = host;
        Seeds = seed is { } s ? new Random(s) : new Random();
        Random = new Random(Seeds.Next());
        Clock = new FrameClock(host.Clock);
        Metrics = new ScreenMetrics(host.WindowSize);
        Routines = new RoutineScheduler(Clock);
        Destruction = new DestroyQueue(this);
        _current = this;
        Scenes = new SceneSet(this);
        AudioSystem.RegisterResources();
        FontResources.RegisterLoader();
    }

    /// <summary>The running world; only one exists at a time.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    internal static World? CurrentOrNull => _current;

    public IHost Host { get; }

    /// <summary>The visible world area, fixed at launch.</summary>
    public ScreenMetrics Metrics { get; }

    public bool IsPaused { get; private set; }

    public bool IsQuitting { get; private set; }

    /// <summary>True from <see cref="Launch"/> until the quit sequence; tools that build content use a world unlaunched.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>True once the quit sequence has run; the world does nothing more.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>The last frame built; the host has already drawn it.</summary>
    public RenderFrame LastFrame => Rendering.Frame;

    internal FrameClock Clock { get; }

    internal Random Seeds { get; }

    internal Random Random { get; }

    internal ComponentList Components { get; } = new();

    internal Building Building { get; } = new();

    internal DestroyQueue Destruction { get; }

    internal SceneSet Scenes { get; }

    internal RoutineScheduler Routines { get; }

    internal RenderSystem Rendering { get; } = new();

    internal InputState Input { get; } = new();

    internal TouchSystem Touch { get; } = new();

    internal CaptureQueue Captures { get; } = new();

    internal LayoutQueue Layout { get; } = new();

    internal RenderTexture? ActiveRenderTexture { get; set; }

    /// <summary>Builds the first scene. Call once, before the first <see cref="Step"/>.</summary>
    public void Launch(string firstScene)
    {
        IsPlaying = true;
        Scenes.LoadNow(firstScene, LoadMode.Single);
    }

    /// <summary>Pauses or resumes: components hear OnPause; the host steps no frames while paused.</summary>
    public void Pause(bool paused)
    {
        if (paused == IsPaused || HasQuit)
        {
            return;
        }

        IsPaused = paused;
        if (!paused)
        {
            Clock.Resync();
        }

        Broadcast(paused, Component.PauseHook);
        if (paused)
        {
            Preferences.SaveIfChanged();
        }
    }

    public void Focus(bool focused) => Broadcast(focused, Component.FocusHook);

    /// <summary>The quit sequence: OnQuit for every component, then every object is destroyed.</summary>
    public void Quit()
    {
        if (HasQuit)
        {
            return;
        }

        IsQuitting = true;
        IsPlaying = false;
        Broadcast(false, Component.QuitHook);
        Preferences.SaveIfChanged();
        foreach (var scene in Scenes.All)
        {
            scene.DestroyAll();
        }

        HasQuit = true;
    }

    private void Broadcast<T>(T arg, Action<Component, T> hook)
    {
        var count = Components.Count;
        for (var i = 0; i < count; i++)
        {
            var c = Components[i];
            if (c.IsCreated && c.IsLive && c.SceneObject.ActiveInHierarchy)
            {
                Hooks.Run(c, arg, hook);
            }
        }
    }
}
