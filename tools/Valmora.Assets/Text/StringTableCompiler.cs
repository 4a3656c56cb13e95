/*
 * Turns one YAML language file into a string table file under the resources root. Compile parses
 * the file with YamlTexts, gathers the faults of each text and of the merged keys in one list, and
 * raises them together before it creates any output. ReadTexts gives the plain key-to-text map
 * that Compile can take as defaultTexts for another language.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text.RegularExpressions;
using Valmora.Assets.Diagnostics;
using Valmora.Engine.Assets;

namespace Valmora.Assets.Text;

/// <summary>Compiles <c>assets/text/&lt;lang&gt;.yaml</c> into <c>Resources/Text/&lt;lang&gt;.vstr</c>.</summary>
internal static partial class StringTableCompiler
{
    public const string OutputFolder = "Text";
    public const string DefaultLanguage = "en";

    public static string OutputPath(string language) => $"{OutputFolder}/{language}{StringTable.Extension}";

    /// <summary>
    /// Checks and writes one language. Any other language than the default must keep the default's
    /// placeholders, so <paramref name="defaultTexts"/> is given for those. <paramref name="merged"/> are texts
    /// written elsewhere (the questions' words) that join the table; their keys must be new to it.
    /// </summary>
    public static string Compile(string path, string resourcesRoot, IReadOnlyDictionary<string, string>? defaultTexts, IReadOnlyDictionary<string, (string Text, SourceLocation At)>? merged = null)
    {
        // The file name is the language: a path ending in "en.yaml" gives "en", which names both
        // the table and its output file.
        var language = Path.GetFileNameWithoutExtension(path);
        var texts = YamlTexts.Parse(path, File.ReadAllText(path));
        var errors = new List<AssetError>();
        foreach (var (key, (text, at)) in texts)
            Check(key, text, at, defaultTexts, errors);
        // Merged texts join after the loop above, so they do not pass through Check.
        foreach (var (key, entry) in merged ?? new Dictionary<string, (string, SourceLocation)>())
        {
            if (texts.TryGetValue(key, out var own))
                errors.Add(new AssetError(own.At, ErrorCodes.TextKeyClash, $"'{key}' is made by the question compiler for {entry.At}; choose another key."));
            else
                texts[key] = entry;
        }
        // Must come before File.Create, which truncates: a file with faults leaves the earlier
        // output untouched.
        AssetErrors.ThrowIfAny(errors);
        var table = new StringTable(language, texts.ToDictionary(pair => pair.Key, pair => pair.Value.Text, StringComparer.Ordinal));
        var output = OutputPath(language);
        Directory.CreateDirectory(Path.Combine(resourcesRoot, OutputFolder));
        using var file = File.Create(Path.Combine(resourcesRoot, output));
        table.Write(file);
        return output;
    }

    public static Dictionary<string, string> ReadTexts(string path) =>
        YamlTexts.Parse(path, File.ReadAllText(path)).ToDictionary(pair => pair.Key, pair => pair.Value.Text, StringComparer.Ordinal);

    private static void Check(string key, string text, SourceLocation at, IReadOnlyDictionary<string, string>? defaults, List<AssetError> errors)
    {
        if (text.Contains("<n>", StringComparison.Ordinal))
            errors.Add(new AssetError(at, ErrorCodes.LineTag, $"'{key}' uses <n>; write a real line feed (a '|-' block) instead."));
        // A key that the default language lacks has nothing to be compared with and is accepted
        // here.
        if (defaults == null || !defaults.TryGetValue(key, out var original))
            return;
        var expected = Placeholders(original);
        var found = Placeholders(text);
        if (expected != found)
            errors.Add(new AssetError(at, ErrorCodes.PlaceholderMismatch, $"'{key}' has placeholders [{found}] but the {DefaultLanguage} text has [{expected}]."));
    }

    /// <summary>
    /// Sorted and without repeats, so a translation may reorder or repeat placeholders: "{1} of
    /// {0}, {0}" gives "{0} {1}". The format counts, so "{0:N0}" does not match "{0}".
    /// </summary>
    private static string Placeholders(string text) =>
        string.Join(" ", Placeholder().Matches(text).Select(m => m.Value).Distinct().Order(StringComparer.Ordinal));

    /// <summary>
    /// Matches digits with an optional format after a colon; "{name}" and "{0,5}" are not seen as
    /// placeholders.
    /// </summary>
    [GeneratedRegex(@"\{\d+(:[^}]*)?\}")]
    private static partial Regex Placeholder();
}
