using System;
using System.Collections.Generic;
using Valmora.Assets.Diagnostics;

namespace Valmora.Assets.Fonts;

/// <summary>
/// <c>assets/fonts/fonts.tsv</c>: which font file stands for each font path the game asks for.
/// A header <c>path&lt;TAB&gt;file</c>, then one row a path; files are relative to assets/fonts/.
/// </summary>
internal static class FontMap
{
    public const string FileName = "fonts.tsv";
    public const string Header = "path\tfile";

    public sealed record Entry(string Path, string File, SourceLocation At);

    public static List<Entry> Read(string path)
    {
        var lines = System.IO.File.ReadAllText(path).Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n');
        if (lines[0] != Header)
            throw new AssetError(new SourceLocation(path), ErrorCodes.BadFontMap, "The font map must start with the header 'path<TAB>file'.");
        var entries = new List<Entry>();
        for (var i = 1; i < lines.Length; i++)
        {
            if (lines[i].Length == 0)
                continue;
            var fields = lines[i].Split('\t');
            var at = new SourceLocation(path, i + 1);
            if (fields.Length != 2 || !fields[0].StartsWith("Fonts/", StringComparison.Ordinal) || !fields[1].EndsWith(".ttf", StringComparison.Ordinal))
                throw new AssetError(at, ErrorCodes.BadFontMap, "A row is 'Fonts/<name><TAB><folder>/<file>.ttf'.");
            entries.Add(new Entry(fields[0], fields[1], at));
        }
        return entries;
    }

    /// <summary>The resource path a font file is served under: Fonts/ and its name without extension.</summary>
    public static string ResourcePath(Entry entry) => "Fonts/" + System.IO.Path.GetFileNameWithoutExtension(entry.File);
}
