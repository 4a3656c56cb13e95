using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Net.Http;
using Microsoft.Extensions.Time.Testing;
using Valmora.Desktop;
using Valmora.Engine;

namespace Valmora.Bench;

/// <summary>
/// The desktop host with a clock that moves one sixtieth of a second a frame, a finger the bench can press, and a
/// stopwatch on the drawing, so a frame's own work (update and batching) is told apart from the driver's.
/// </summary>
internal sealed class FramesHost(DesktopHost desktop, DateTimeOffset start) : IHost
{
    public static readonly TimeSpan FrameLength = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60);

    private readonly List<InputEvent> _pushed = [];

    public FakeTimeProvider Clock { get; } = new(start);

    TimeProvider IHost.Clock => Clock;

    /// <summary>False: frames are built but not handed to OpenGL, for long runs that only count what the game keeps.</summary>
    public bool Draws { get; set; } = true;

    /// <summary>Stopwatch ticks spent in OpenGL since <see cref="BeginFrame"/>.</summary>
    public long DrawTicks { get; private set; }

    /// <summary>OpenGL draw calls of the last frame: a batch each, and a composite for each greyed pass.</summary>
    public int DrawCalls { get; private set; }

    public PixelSize WindowSize => desktop.WindowSize;

    public float PixelDensity => desktop.PixelDensity;

    public string StorageFolder => desktop.StorageFolder;

    public string ResourcesFolder => desktop.ResourcesFolder;

    public string Locale => desktop.Locale;

    public void BeginFrame()
    {
        Clock.Advance(FrameLength);
        DrawTicks = 0;
    }

    public void Push(in InputEvent e) => _pushed.Add(e);

    public void PollInput(InputQueue input)
    {
        desktop.PollInput(input);
        foreach (var e in _pushed)
            input.Push(e);
        _pushed.Clear();
    }

    public void Present(RenderFrame frame)
    {
        DrawCalls = frame.BatchCount;
        foreach (var pass in frame.Passes)
            DrawCalls += pass.Saturation < 0.999f ? 1 : 0;
        if (!Draws)
            return;
        var before = Stopwatch.GetTimestamp();
        desktop.Present(frame);
        AddDrawTicks(before);
    }

    public void Render(RenderFrame frame, RenderTexture target)
    {
        var before = Stopwatch.GetTimestamp();
        desktop.Render(frame, target);
        AddDrawTicks(before);
    }

    public void ReadPixels(RectInt area, Texture2D target)
    {
        var before = Stopwatch.GetTimestamp();
        desktop.ReadPixels(area, target);
        AddDrawTicks(before);
    }

    public bool StartAudio(IAudioFeed feed) => desktop.StartAudio(feed);

    public HttpMessageHandler CreateHttpHandler() => desktop.CreateHttpHandler();

    public void RequestQuit() => desktop.RequestQuit();

    private void AddDrawTicks(long before) => DrawTicks += Stopwatch.GetTimestamp() - before;
}
