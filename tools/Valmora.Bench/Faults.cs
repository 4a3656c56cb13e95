using System;
using System.Diagnostics;
using System.IO;

namespace Valmora.Bench;

/// <summary>
/// Real faults on the real executable: killed around its saves, started on damaged save files, and run on a full
/// disk and a read-only data folder. Every case must reach a playable screen with the figures of the last or the
/// previous save, and leave every save that was there whole. Seeded; each failure prints what reproduces it.
/// </summary>
internal static class Faults
{
    public const string Usage =
        "usage: valmora-bench faults [--seed N] [--kills N] [--damage N] [--no-disk] [--only kills|damage|disk]\n" +
        "                            [--case N] [--short] [--game PATH] [--display :N] [--work DIR]";

    public static int Run(string[] args)
    {
        var options = FaultsOptions.Parse(args, out var error);
        if (options is null)
        {
            Console.Error.WriteLine($"faults: {error}");
            Console.Error.WriteLine(Usage);
            return 2;
        }

        var game = options.Game ?? FindGame();
        if (game is null || !File.Exists(game))
        {
            Console.Error.WriteLine("faults: no built game; build src/Valmora.Desktop in Release or give --game PATH");
            return 2;
        }

        var work = options.Work ?? Directory.CreateTempSubdirectory("valmora-faults-").FullName;
        Directory.CreateDirectory(work);
        Console.WriteLine($"faults: seed {options.Seed}, game {game}, work {work}");
        using var display = FaultsDisplay.Open(options.Display);
        var bench = new FaultsBench(options, display, game, work);
        var clock = Stopwatch.StartNew();
        if (options.Runs("kills"))
            FaultsKills.Run(bench);
        if (options.Runs("damage"))
            FaultsDamage.Run(bench);
        if (options.Runs("disk"))
            FaultsDisk.Run(bench);

        bench.Figures.Add(bench.Launches());
        Console.WriteLine();
        Console.WriteLine($"faults: {bench.Passed} passed, {bench.Failed} failed in {clock.Elapsed.TotalSeconds:F0} s (seed {options.Seed})");
        foreach (var line in bench.Figures)
            Console.WriteLine($"  {line}");
        if (bench.Failed == 0 && options.Work is null)
            Directory.Delete(work, true);
        return bench.Failed == 0 ? 0 : 1;
    }

    // The Release build of the desktop project in the repository this tool was built from.
    private static string? FindGame()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (!File.Exists(Path.Combine(dir.FullName, "Valmora.slnx")))
                continue;
            var path = Path.Combine(dir.FullName, "src", "Valmora.Desktop", "bin", "Release", "net10.0", "valmora");
            return File.Exists(path) ? path : null;
        }

        return null;
    }
}
