using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;

namespace Valmora.Engine.Assets;

/// <summary>
/// Resource paths served by another resource (file <c>aliases.txt</c> at the root of Resources/): the game's
/// two font paths name the fonts they stand for, and one set of castle shouts serves every language.
/// A text file: a version line, then one <c>alias&lt;TAB&gt;target</c> a line; both are extensionless paths.
/// </summary>
public sealed class ResourceAliases
{
    public const string FileName = "aliases.txt";
    public const string VersionLine = "valmora-aliases 1";

    private readonly Dictionary<string, string> _targets;

    public ResourceAliases(IReadOnlyDictionary<string, string> targets) =>
        _targets = new Dictionary<string, string>(targets, StringComparer.Ordinal);

    public static ResourceAliases Empty { get; } = new(new Dictionary<string, string>());

    public int Count => _targets.Count;
    public IReadOnlyDictionary<string, string> Targets => _targets;

    /// <summary>The path that actually holds <paramref name="path"/>: its target, or the path itself.</summary>
    public string Resolve(string path) => _targets.GetValueOrDefault(path, path);

    public void Write(TextWriter writer)
    {
        writer.Write(VersionLine + "\n");
        foreach (var (alias, target) in _targets.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            writer.Write($"{alias}\t{target}\n");
    }

    /// <exception cref="InvalidDataException">The text is not an alias table of this version.</exception>
    public static ResourceAliases Read(TextReader reader)
    {
        if (reader.ReadLine() != VersionLine)
            throw new InvalidDataException($"An alias table starts with '{VersionLine}'.");
        var targets = new Dictionary<string, string>(StringComparer.Ordinal);
        for (var line = reader.ReadLine(); line != null; line = reader.ReadLine())
        {
            var tab = line.IndexOf('\t', StringComparison.Ordinal);
            if (tab <= 0)
                throw new InvalidDataException($"Alias line without a tab: '{line}'.");
            targets[line[..tab]] = line[(tab + 1)..];
        }
        return new ResourceAliases(targets);
    }
}
