using System;

namespace Valmora.Engine;

/// <summary>The running application as the game sees it: storage, language, clock, frame rate and quitting.</summary>
public static class Application
{
    private static World World => World.Current;

    /// <summary>The folder of saves and preferences.</summary>
    public static string StorageFolder => World.Host.StorageFolder;

    /// <summary>The system language as a two-letter code.</summary>
    public static string Locale => World.Host.Locale;

    /// <summary>The wall clock; read UTC time from it rather than from <see cref="DateTime.UtcNow"/>.</summary>
    public static TimeProvider Clock => World.Host.Clock;

    /// <summary>Frames a second the host aims for; 0 or less means as fast as the display allows.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>True while a launched world runs; previews that only tools show stay hidden then.</summary>
    public static bool IsPlaying => World.CurrentOrNull?.IsPlaying ?? false;

    public static bool IsPaused => World.IsPaused;

    /// <summary>True from the start of the quit sequence on; never cleared.</summary>
    public static bool IsQuitting => World.IsQuitting;

    /// <summary>Asks the host to end the application; the quit sequence runs after the current frame.</summary>
    public static void Quit() => World.Host.RequestQuit();
}
