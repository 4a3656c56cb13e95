using System;
using System.Globalization;

namespace Valmora.Bench;

/// <summary>
/// The children the frames bench launches, each a fresh process: <c>bare</c> and <c>game</c>. They print their
/// figures as lines <c>@ key value</c> on the standard output, where the parent reads them.
/// </summary>
internal static class FramesChild
{
    public const string Mode = "frames-child";

    /// <summary><c>frames-child bare SINCE</c> or <c>frames-child game SINCE DATA-FOLDER SEED TURNS</c>; SINCE is the parent's stopwatch at the launch.</summary>
    public static int Run(string[] args)
    {
        var since = long.Parse(args[1], CultureInfo.InvariantCulture);
        return args[0] switch
        {
            "bare" => FramesBare.Run(since),
            "game" => FramesGame.Run(args[2], Int(args[3]), Int(args[4]), since),
            _ => 2,
        };
    }

    public static void Print(string key, double value)
    {
        Console.Out.WriteLine($"@ {key} {value.ToString("0.###", CultureInfo.InvariantCulture)}");
        Console.Out.Flush();
    }

    /// <summary>A line the parent shows as it is, after its table.</summary>
    public static void Note(string text)
    {
        Console.Out.WriteLine($"# {text}");
        Console.Out.Flush();
    }

    public static void Print(FramesMeter meter)
    {
        foreach (var line in meter.Figures())
            Console.Out.WriteLine(line);
        Console.Out.Flush();
    }

    private static int Int(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
