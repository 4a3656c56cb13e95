using System;
using System.Collections.Generic;
using System.IO;
using System.Net.Http;
using Microsoft.Extensions.Time.Testing;
using Valmora.Engine;

namespace Valmora.Testing;

/// <summary>
/// A host without a window: a stepped clock, input pushed by the test, frames counted instead of drawn, no audio
/// device, and web requests answered by <see cref="Web"/> (or <see cref="Network"/>).
/// </summary>
public sealed class HeadlessHost : IHost
{
    private readonly List<InputEvent> _pending = [];

    public HeadlessHost(PlayOptions options)
    {
        WindowSize = options.WindowSize;
        PixelDensity = options.PixelDensity;
        Clock = new FakeTimeProvider(options.StartTime);
        StorageFolder = options.DataFolder ?? DataFolders.Create();
        ResourcesFolder = options.ResourcesFolder ?? Path.Combine(AppContext.BaseDirectory, "Resources");
        Locale = options.Locale;
        Directory.CreateDirectory(StorageFolder);
    }

    public PixelSize WindowSize { get; set; }

    public float PixelDensity { get; }

    public FakeTimeProvider Clock { get; }

    TimeProvider IHost.Clock => Clock;

    public string StorageFolder { get; }

    public string ResourcesFolder { get; }

    public string Locale { get; }

    public FakeWeb Web { get; } = new();

    /// <summary>
    /// When set before the first web request of the launch, requests go through this handler instead of
    /// <see cref="Web"/>, for a test that talks to a real server of its own.
    /// </summary>
    public HttpMessageHandler? Network { get; set; }

    /// <summary>Frames presented so far.</summary>
    public int FramesPresented { get; private set; }

    /// <summary>Batches of the last presented frame, over all cameras.</summary>
    public int LastBatchCount { get; private set; }

    public bool QuitRequested { get; private set; }

    /// <summary>The feed the engine handed over; the headless host has no device, so the game runs silent.</summary>
    public IAudioFeed? AudioFeed { get; private set; }

    public void Push(in InputEvent e) => _pending.Add(e);

    public void PollInput(InputQueue input)
    {
        foreach (var e in _pending)
        {
            input.Push(e);
        }

        _pending.Clear();
    }

    public void Present(RenderFrame frame)
    {
        FramesPresented++;
        LastBatchCount = frame.BatchCount;
    }

    /// <summary>Renders into textures so far.</summary>
    public int TextureRenders { get; private set; }

    /// <summary>Nothing is rasterised; the capture shows the first clearing camera's background.</summary>
    public void ReadPixels(RectInt area, Texture2D target) => target.Fill(Background(World.Current.LastFrame));

    /// <summary>Nothing is rasterised; the texture shows its camera's background when it clears.</summary>
    public void Render(RenderFrame frame, RenderTexture target)
    {
        TextureRenders++;
        target.Target.Fill(Background(frame));
    }

    private static Color32 Background(RenderFrame frame)
    {
        foreach (var pass in frame.Passes)
        {
            if (pass.Clear)
            {
                return (Color32)pass.ClearColor;
            }
        }

        return (Color32)Color.Black;
    }

    public bool StartAudio(IAudioFeed feed)
    {
        AudioFeed = feed;
        return false;
    }

    public HttpMessageHandler CreateHttpHandler() => Network ?? Web;

    public void RequestQuit() => QuitRequested = true;
}
