using System;
using System.Collections.Generic;
using System.IO;
using Valmora.Assets.Audio;
using Valmora.Assets.Diagnostics;
using Valmora.Assets.Fonts;
using Valmora.Engine.Assets;

namespace Valmora.Assets.Building;

/// <summary>Writes Resources/aliases.txt from the font map and the shared castle shouts; only when it changed.</summary>
internal static class AliasWriter
{
    public static void Write(BuildPaths paths)
    {
        var targets = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in FontEntries(paths))
            targets[entry.Path] = FontMap.ResourcePath(entry);
        foreach (var (alias, target) in AudioCompiler.Aliases(paths.Audio))
            targets[alias] = target;
        var text = new StringWriter();
        new ResourceAliases(targets).Write(text);
        var path = Path.Combine(paths.Resources, ResourceAliases.FileName);
        if (!File.Exists(path) || File.ReadAllText(path) != text.ToString())
            File.WriteAllText(path, text.ToString());
    }

    /// <summary>A faulty font map is reported by the fonts unit; here it only means no font aliases.</summary>
    private static List<FontMap.Entry> FontEntries(BuildPaths paths)
    {
        var map = Path.Combine(paths.Fonts, FontMap.FileName);
        try
        {
            return File.Exists(map) ? FontMap.Read(map) : [];
        }
        catch (AssetError)
        {
            return [];
        }
    }
}
