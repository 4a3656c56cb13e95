/*
 * Remembers between builds which input hash each unit had and which files it wrote, so that
 * unchanged units can be skipped and old outputs found for deletion. AssetBuilder loads it, lets
 * parallel workers query and record their own units, and saves after they have finished.
 */
using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.IO;
using System.Linq;

namespace Valmora.Assets.Building;

/// <summary>
/// What the last build made: per unit, the hash of its inputs and the files it wrote. A text file of lines
/// <c>key&lt;TAB&gt;hash&lt;TAB&gt;output|output...</c>.
/// </summary>
internal sealed class BuildState
{
    private const string VersionLine = "valmora-assets-state 1";

    private readonly ConcurrentDictionary<string, (string Hash, string[] Outputs)> _units = new(StringComparer.Ordinal);

    public IEnumerable<string> Keys => _units.Keys;

    /// <summary>
    /// Outputs are only checked for existence, so an edited one still counts as current. A unit
    /// without outputs passes on its hash alone.
    /// </summary>
    public bool IsCurrent(string key, string hash, string resourcesRoot) =>
        _units.TryGetValue(key, out var unit) && unit.Hash == hash
        && unit.Outputs.All(output => File.Exists(Path.Combine(resourcesRoot, output)));

    public string[] OutputsOf(string key) => _units.TryGetValue(key, out var unit) ? unit.Outputs : [];

    public void Record(string key, string hash, IEnumerable<string> outputs) => _units[key] = (hash, outputs.ToArray());

    public void Forget(string key) => _units.TryRemove(key, out _);

    public static BuildState Load(string path)
    {
        var state = new BuildState();
        if (!File.Exists(path))
            return state;
        var lines = File.ReadAllLines(path);
        // Another version line yields an empty state, so that every unit is rebuilt.
        if (lines.Length == 0 || lines[0] != VersionLine)
            return state;
        // A unit without outputs has an empty last field; dropping empty entries keeps it from
        // becoming one output named "", which File.Exists would never find.
        foreach (var fields in lines.Skip(1).Select(line => line.Split('\t')).Where(fields => fields.Length == 3))
            state.Record(fields[0], fields[1], fields[2].Split('|', StringSplitOptions.RemoveEmptyEntries));
        return state;
    }

    public void Save(string path)
    {
        var lines = _units.OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => $"{pair.Key}\t{pair.Value.Hash}\t{string.Join('|', pair.Value.Outputs)}");
        File.WriteAllLines(path, lines.Prepend(VersionLine));
    }
}
