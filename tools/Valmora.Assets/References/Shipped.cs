using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Valmora.Assets.Atlases;
using Valmora.Assets.Audio;
using Valmora.Assets.Building;
using Valmora.Assets.Diagnostics;

namespace Valmora.Assets.References;

/// <summary>
/// What the build ships for code to name: each atlas's sprites (from its manifest, rows in file order) and the
/// sound paths with the file each serves, aliases included.
/// </summary>
internal sealed class Shipped
{
    public Dictionary<string, Dictionary<string, SourceLocation>> Atlases { get; } = new(StringComparer.Ordinal);

    /// <summary>Resource path (without .ogg) to the path of the file that it plays.</summary>
    public Dictionary<string, string> Sounds { get; } = new(StringComparer.Ordinal);

    /// <summary>Each sound file by its own resource path.</summary>
    public Dictionary<string, SourceLocation> SoundFiles { get; } = new(StringComparer.Ordinal);

    /// <summary>A faulty manifest yields the rows it could read; the atlas's own unit reports the faults.</summary>
    public static Shipped Read(BuildPaths paths, IEnumerable<string> atlasFolders)
    {
        var shipped = new Shipped();
        foreach (var folder in atlasFolders)
        {
            var manifest = Path.Combine(folder, SpriteManifest.FileName);
            var rows = File.Exists(manifest) ? SpriteManifest.Parse(manifest, File.ReadAllText(manifest), []) : [];
            shipped.Atlases[Path.GetFileName(folder)] = rows.ToDictionary(r => r.Name, r => r.Location, StringComparer.Ordinal);
        }
        foreach (var file in AudioCompiler.Sources(paths.Audio).Where(f => f.EndsWith(".ogg", StringComparison.Ordinal)))
        {
            var path = AudioCompiler.OutputPath(paths.Audio, file)[..^".ogg".Length];
            shipped.Sounds[path] = path;
            shipped.SoundFiles[path] = new SourceLocation(file);
        }
        foreach (var (alias, target) in AudioCompiler.Aliases(paths.Audio))
            shipped.Sounds[alias] = target;
        return shipped;
    }
}
