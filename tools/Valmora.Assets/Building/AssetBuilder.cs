using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Threading;
using System.Threading.Tasks;
using Valmora.Assets.Diagnostics;

namespace Valmora.Assets.Building;

/// <summary>
/// Compiles assets/ into Resources/: rebuilds only the units whose inputs changed, removes what a vanished
/// unit wrote, and writes the alias table. Returns false when any source was at fault.
/// </summary>
internal sealed class AssetBuilder(BuildPaths paths, DiagnosticLog log, bool contentErrors = false)
{
    private static readonly TimeSpan LockTimeout = TimeSpan.FromMinutes(5);

    private int _rebuilt;
    private int _skipped;

    public int Rebuilt => _rebuilt;
    public int Skipped => _skipped;

    public bool Build()
    {
        using var gate = BuildLock.Acquire(paths.LockFile, LockTimeout);
        Directory.CreateDirectory(paths.Resources);
        var state = BuildState.Load(paths.StateFile);
        var units = new BuildPlan(paths, log, contentErrors).Units();
        RemoveVanished(state, units.Select(u => u.Key).ToHashSet(StringComparer.Ordinal));
        Parallel.ForEach(units, unit => Run(unit, state));
        log.Try(() => AliasWriter.Write(paths));
        state.Save(paths.StateFile);
        return !log.HasErrors;
    }

    private void Run(BuildUnit unit, BuildState state)
    {
        var hash = InputHash.Of(unit.Inputs, paths.Assets);
        if (state.IsCurrent(unit.Key, hash, paths.Resources))
        {
            Interlocked.Increment(ref _skipped);
            return;
        }
        IReadOnlyList<string> outputs = [];
        if (!log.Try(() => outputs = unit.Run()))
        {
            // Keep the older outputs listed, so that they are removed if the unit goes away.
            state.Record(unit.Key, "failed", state.OutputsOf(unit.Key));
            return;
        }
        foreach (var stale in state.OutputsOf(unit.Key).Except(outputs, StringComparer.Ordinal))
            File.Delete(Path.Combine(paths.Resources, stale));
        state.Record(unit.Key, hash, outputs);
        Interlocked.Increment(ref _rebuilt);
    }

    private void RemoveVanished(BuildState state, HashSet<string> current)
    {
        foreach (var key in state.Keys.Where(k => !current.Contains(k)).ToList())
        {
            foreach (var output in state.OutputsOf(key))
                File.Delete(Path.Combine(paths.Resources, output));
            state.Forget(key);
        }
    }
}
