using System;
using System.Collections.Generic;
using Valmora.Engine;

namespace Valmora.Testing;

/// <summary>
/// One launch of the world on the headless host, driven in steps that read like play: <c>Tap("YesButton")</c>,
/// <c>Until(() => report.IsReady)</c>. Every step fails the test if an error it did not expect was logged.
/// </summary>
public sealed partial class Play : IDisposable
{
    /// <summary>The length of one stepped frame.</summary>
    public const float FrameSeconds = 1f / 60f;

    private readonly LogCapture _log = new();

    private Play(PlayOptions options)
    {
        Options = options;
        Host = new HeadlessHost(options);
        Log.AddSink(_log);
        World = new World(Host, options.Seed);
        if (options.FirstScene is { } scene)
        {
            World.Launch(scene);
        }
    }

    public PlayOptions Options { get; }

    public HeadlessHost Host { get; }

    public World World { get; }

    public string DataFolder => Host.StorageFolder;

    public IReadOnlyList<LogEntry> Logs => _log.Entries;

    /// <summary>Launches a fresh world in this load context.</summary>
    public static Play Start(PlayOptions? options = null) => new(options ?? new PlayOptions());

    /// <summary>Declares that an error whose message contains <paramref name="fragment"/> is expected.</summary>
    public Play ExpectError(string fragment)
    {
        _log.Expect(fragment);
        return this;
    }

    /// <summary>Runs frames, each one <see cref="FrameSeconds"/> of stepped clock later.</summary>
    public Play Step(int frames = 1)
    {
        for (var i = 0; i < frames && !World.HasQuit; i++)
        {
            Host.Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            World.Step();
            if (Host.QuitRequested)
            {
                World.Quit();
            }

            _log.ThrowOnUnexpected();
        }

        return this;
    }

    /// <summary>Steps frames for this many seconds of clock time.</summary>
    public Play Wait(float seconds) => Step(Math.Max(1, (int)MathF.Ceiling(seconds / FrameSeconds)));

    /// <summary>Steps until the condition holds; fails after <paramref name="timeoutSeconds"/> of clock time.</summary>
    public Play Until(Func<bool> condition, float timeoutSeconds = 10f, string? what = null)
    {
        var frames = (int)MathF.Ceiling(timeoutSeconds / FrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
            {
                return this;
            }

            Step();
        }

        if (condition())
        {
            return this;
        }

        throw new TimeoutException($"Still waiting after {timeoutSeconds} s{(what is null ? "." : $" for {what}.")}");
    }

    public Play Pause()
    {
        World.Pause(true);
        _log.ThrowOnUnexpected();
        return this;
    }

    public Play Resume()
    {
        World.Pause(false);
        _log.ThrowOnUnexpected();
        return this;
    }

    /// <summary>Runs the quit sequence, as closing the window does.</summary>
    public Play Quit()
    {
        World.Quit();
        _log.ThrowOnUnexpected();
        return this;
    }

    /// <summary>The back key: down and up within one frame.</summary>
    public Play Back()
    {
        Host.Push(InputEvent.KeyDown(Key.Escape));
        Host.Push(InputEvent.KeyUp(Key.Escape));
        return Step();
    }

    /// <summary>The live object of this name in any loaded scene; fails when there is none.</summary>
    public SceneObject Find(string name) =>
        Scenes.FindObject(name) ?? throw new InvalidOperationException($"No object named '{name}' is loaded.");

    public void Dispose()
    {
        try
        {
            if (!World.HasQuit)
            {
                World.Quit();
            }
        }
        finally
        {
            Log.RemoveSink(_log);
        }
    }
}
