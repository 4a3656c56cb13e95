using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Valmora.Assets.Diagnostics;

namespace Valmora.Assets.Atlases;

/// <summary>An atlas folder under <c>assets/art/</c>: its manifest rows, each matched to its SVG file.</summary>
internal sealed record AtlasSource(string Name, string Folder, IReadOnlyList<SpriteSpec> Sprites)
{
    public string SvgPath(SpriteSpec spec) => Path.Combine(Folder, spec.Name + ".svg");

    /// <summary>Reads and cross-checks the folder; all faults found are thrown together.</summary>
    public static AtlasSource Read(string folder)
    {
        var name = Path.GetFileName(folder);
        var manifest = Path.Combine(folder, SpriteManifest.FileName);
        if (!File.Exists(manifest))
            throw new AssetError(new SourceLocation(manifest), ErrorCodes.MissingManifest, $"Atlas folder '{name}' has no {SpriteManifest.FileName}.");
        var errors = new List<AssetError>();
        var specs = SpriteManifest.Parse(manifest, File.ReadAllText(manifest), errors);
        var files = Directory.GetFiles(folder, "*.svg").Select(Path.GetFileNameWithoutExtension).OfType<string>().ToHashSet(StringComparer.Ordinal);
        foreach (var spec in specs.Where(s => !files.Contains(s.Name)))
            errors.Add(new AssetError(spec.Location, ErrorCodes.MissingSpriteFile, $"Sprite '{spec.Name}' has no file {spec.Name}.svg."));
        var manifestFaults = errors.Count;
        var listed = specs.Select(s => s.Name).ToHashSet(StringComparer.Ordinal);
        // A bad row leaves its file unlisted; saying so again would only repeat the row's own error.
        foreach (var file in files.Where(f => manifestFaults == 0 && !listed.Contains(f)).Order(StringComparer.Ordinal))
            errors.Add(new AssetError(new SourceLocation(Path.Combine(folder, file + ".svg")), ErrorCodes.UnlistedSpriteFile, $"{file}.svg has no row in {SpriteManifest.FileName}."));
        AssetErrors.ThrowIfAny(errors);
        return new AtlasSource(name, folder, specs);
    }
}
