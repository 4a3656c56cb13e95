using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;

namespace Valmora.Bench;

/// <summary>What the three phases share: the options, the display, the game, the work folder and the tally.</summary>
internal sealed class FaultsBench(FaultsOptions options, FaultsDisplay display, string game, string work)
{
    private readonly List<FaultsGame> _runs = [];

    public FaultsOptions Options { get; } = options;

    public string Work { get; } = work;

    public int Passed { get; private set; }

    public int Failed { get; private set; }

    /// <summary>Lines for the summary: counts and times of each phase.</summary>
    public List<string> Figures { get; } = [];

    /// <summary>The generator of one case: the same seed and case give the same faults.</summary>
    public Random RandomFor(string phase, int index) =>
        new(unchecked((Options.Seed * 1_000_003) + (phase.Length * 10_007) + index));

    public FaultsGame Launch(string dataDir)
    {
        var run = FaultsGame.Launch(display, game, dataDir);
        _runs.Add(run);
        return run;
    }

    /// <summary>A line on the launches: how long their windows took to come.</summary>
    public string Launches()
    {
        var windows = _runs.Where(r => r.WindowAfter is not null).Select(r => r.WindowAfter!.Value.TotalSeconds).Order().ToList();
        var median = windows.Count > 0 ? windows[windows.Count / 2] : 0;
        var slowest = windows.Count > 0 ? windows[^1] : 0;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"launches: {_runs.Count}, windows after {median:F1} s (median) and {slowest:F1} s at the slowest");
    }

    /// <summary>A new empty folder under the work folder.</summary>
    public string Folder(string name)
    {
        var path = Path.Combine(Work, name);
        if (Directory.Exists(path))
            Directory.Delete(path, true);
        Directory.CreateDirectory(path);
        return path;
    }

    public void Pass() => Passed++;

    /// <summary>
    /// Prints the failure with what reproduces it, and keeps the evidence in failures/LABEL: the save files as they
    /// were before the launch, the log and the last screen.
    /// </summary>
    public void Fail(string label, string message, string reproduce, FaultsGame? run, FaultsSaves? before, FaultsScreen? screen = null)
    {
        Failed++;
        var evidence = Path.Combine(Work, "failures", label);
        Directory.CreateDirectory(evidence);
        before?.SaveTo(Path.Combine(evidence, "before"));
        if (run is not null)
            File.WriteAllLines(Path.Combine(evidence, "log.txt"), run.LogLines());
        screen?.Save(Path.Combine(evidence, "screen.xwd"));
        Console.WriteLine($"FAIL {label}: {message}");
        Console.WriteLine($"  reproduce: valmora-bench faults --seed {Options.Seed} {reproduce}");
        Console.WriteLine($"  evidence: {evidence}");
        if (run is not null)
        {
            foreach (var line in run.LogLines().Where(l => !l.StartsWith("info ", StringComparison.Ordinal)).TakeLast(12))
                Console.WriteLine($"  | {line}");
        }
    }
}
