using System;
using System.Collections.Generic;

namespace Valmora.Bench;

/// <summary>
/// Long, seeded runs of the real game: <c>frames</c> measures, <c>reigns</c> plays whole reigns, <c>monkey</c> taps
/// at random, <c>faults</c> kills, damages and starves the game around its saves. Each prints the seed that
/// reproduces a failure and exits non-zero on one.
/// </summary>
internal static class Program
{
    private static readonly Dictionary<string, Func<string[], int>> Modes = new(StringComparer.Ordinal)
    {
        ["frames"] = Frames.Run,
        ["reigns"] = Reigns.Run,
        ["monkey"] = Monkey.Run,
        ["faults"] = Faults.Run,
        [FramesChild.Mode] = FramesChild.Run,
    };

    private static int Main(string[] args)
    {
        if (args.Length == 0 || !Modes.TryGetValue(args[0], out var run))
        {
            Console.Error.WriteLine("usage: valmora-bench frames|reigns|monkey|faults [options]");
            return 2;
        }

        return run(args[1..]);
    }
}
