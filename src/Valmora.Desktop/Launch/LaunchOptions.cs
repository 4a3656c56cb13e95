namespace Valmora.Desktop.Launch;

/// <summary>What the command line asked for. A null size means "fit the display".</summary>
internal sealed record LaunchOptions(string? DataDir, WindowSize? Size, bool ShowHelp, bool ShowVersion);
