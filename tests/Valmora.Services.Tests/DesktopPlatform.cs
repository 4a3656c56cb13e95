using System.Collections.Generic;
using Valmora.Desktop.Plugins;
using Valmora.Testing;

namespace Valmora.Services.Tests;

/// <summary>The desktop's stand-ins in a headless launch, with a clipboard and a notifier that only remember.</summary>
internal sealed class DesktopPlatform : IClipboard, INotifier
{
    public List<string> Clipboard { get; } = [];

    public List<(string Title, string Text)> Shown { get; } = [];

    /// <summary>Starts the framework with the stand-ins registered.</summary>
    public static DesktopPlatform Start(Play play)
    {
        var platform = new DesktopPlatform();
        StandIns.Register(platform, platform);
        Launch.StartFramework(play);
        Valmora.Engine.Text.Font.PixelsPerUnit = 1f;
        return platform;
    }

    public bool SetText(string text)
    {
        Clipboard.Add(text);
        return true;
    }

    public void Show(string title, string text) => Shown.Add((title, text));
}
