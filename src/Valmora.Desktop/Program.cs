/*
 * Parses the command line, answers a usage error or a help or version request by itself, and
 * otherwise hands control to DesktopApp.Run, whose result becomes the exit code.
 */
using System;
using Valmora.Desktop.Launch;

namespace Valmora.Desktop;

internal static class Program
{
    private const int UsageError = 2;
    private const int LaunchError = 1;

    public static int Main(string[] args)
    {
        var options = CommandLine.Parse(args, out var error);
        if (options is null)
        {
            Console.Error.WriteLine($"valmora: {error}");
            Console.Error.WriteLine(CommandLine.Usage);
            return UsageError;
        }
        // Help is checked before version, so it wins when both are set.
        if (options.ShowHelp)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        if (options.ShowVersion)
        {
            Console.WriteLine($"valmora {DesktopApp.Version}");
            return 0;
        }
        // Only a LaunchFailure becomes a short message and exit code 1; other exceptions leave
        // Main.
        try
        {
            return DesktopApp.Run(options, new ValmoraBoot());
        }
        catch (LaunchFailure failure)
        {
            Console.Error.WriteLine($"valmora: {failure.Message}");
            return LaunchError;
        }
    }
}
