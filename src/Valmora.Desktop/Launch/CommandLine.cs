/*
 * Turns the arguments into a LaunchOptions in one pass from left to right, stopping at the first
 * error. TakeValue and TakeSize fetch an option's value and move the loop's own index past it, so
 * a value is not read again as an option. Help and version are only reported as flags; acting on
 * them is left to the caller.
 */
using System;
using System.Collections.Generic;

namespace Valmora.Desktop.Launch;

/// <summary>Parses the four options the executable knows; anything else is a usage error.</summary>
internal static class CommandLine
{
    public const string Usage = """
        Usage: valmora [options]

        Options:
          --data-dir DIR   keep saves and the log in DIR (default: $XDG_DATA_HOME/valmora)
          --size WxH       open the window W x H points large (default: fit the display)
          --help           show this help and exit
          --version        show the version and exit
        """;

    /// <summary>Returns the options, or null with <paramref name="error"/> saying what was wrong.</summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        string? dataDir = null;
        WindowSize? size = null;
        bool help = false, version = false;
        error = null;
        for (var i = 0; i < args.Count && error is null; i++)
        {
            switch (args[i])
            {
                case "--help": help = true; break;
                case "--version": version = true; break;
                // Both value options reset the error through their out parameter, which is
                // harmless because the loop goes on only while it is null. A repeated option
                // overwrites the earlier value.
                case "--data-dir": dataDir = TakeValue(args, ref i, out error); break;
                case "--size": size = TakeSize(args, ref i, out error); break;
                default: error = $"unknown option '{args[i]}'"; break;
            }
        }
        return error is null ? new LaunchOptions(dataDir, size, help, version) : null;
    }

    private static string? TakeValue(IReadOnlyList<string> args, ref int i, out string? error)
    {
        var name = args[i];
        error = null;
        // An empty argument or one starting with two dashes does not count as a value, so
        // "--data-dir --help" is an error, while "-x" is taken as a folder. The index moves only
        // on success.
        if (i + 1 < args.Count && args[i + 1].Length > 0 && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
            return args[++i];
        error = $"option '{name}' needs a value";
        return null;
    }

    private static WindowSize? TakeSize(IReadOnlyList<string> args, ref int i, out string? error)
    {
        // On null the error already names the option, so it is passed on as it stands.
        var text = TakeValue(args, ref i, out error);
        if (text is null)
            return null;
        // "480x852" gives 480 by 852; "480", "0x852" and "480x-1" all fail and reach the message
        // below.
        if (WindowSize.TryParse(text, out var size))
            return size;
        error = $"malformed size '{text}' (expected WxH, e.g. 480x852)";
        return null;
    }
}
