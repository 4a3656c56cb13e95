/*
 * Resolves resource paths through a per-folder alias table, which For loads on demand and keeps in
 * a process-wide cache.
 */
using System;
using System.Collections.Concurrent;
using System.IO;

namespace Valmora.Engine.Assets;

/// <summary>The alias table of each Resources folder, read once on first use; a folder without one has none.</summary>
public static class AliasTables
{
    private static readonly ConcurrentDictionary<string, ResourceAliases> Tables = new(StringComparer.Ordinal);

    public static string Resolve(string folder, string path) => For(folder).Resolve(path);

    /// <summary>
    /// An empty result is cached too, so an alias file added later goes unnoticed. Keys compare
    /// ordinally: two spellings of one folder get separate entries.
    /// </summary>
    public static ResourceAliases For(string folder) => Tables.GetOrAdd(folder, Read);

    private static ResourceAliases Read(string folder)
    {
        var file = Path.Combine(folder, ResourceAliases.FileName);
        if (!File.Exists(file))
            return ResourceAliases.Empty;
        try
        {
            using var reader = File.OpenText(file);
            return ResourceAliases.Read(reader);
        }
        catch (InvalidDataException e)
        {
            // Malformed data is logged and counts as no aliases; other read errors reach the
            // caller and cache nothing.
            Log.Exception(e, file);
            return ResourceAliases.Empty;
        }
    }
}
