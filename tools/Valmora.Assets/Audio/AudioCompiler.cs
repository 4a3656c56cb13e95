/*
 * Copies Ogg files into the resources folder under their path relative to the audio root, and
 * lists extra names for the shared shouts. Sources finds the files, Copy checks and copies one of
 * them, and Aliases derives its pairs from the same listing without touching the copies.
 * OutputPath gives the relative path to both, so an alias target matches a copied file's path
 * minus its extension.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Valmora.Assets.Diagnostics;

namespace Valmora.Assets.Audio;

/// <summary>
/// Serves the rendered Ogg files under their resource paths. Files in a <c>castle_shouts/</c> folder hold no
/// words, so one copy is served under every language's path through aliases.
/// </summary>
internal static class AudioCompiler
{
    public const string ShoutFolder = "castle_shouts";
    /// <summary>
    /// Each shout file yields one alias per language listed here, so a new entry adds a path
    /// without adding a file.
    /// </summary>
    public static readonly string[] ShoutLanguages = ["en", "ru"];

    /// <summary>
    /// The ordinal sort makes the order independent of file system and culture; a missing folder
    /// counts as having no audio.
    /// </summary>
    public static IEnumerable<string> Sources(string audioRoot) =>
        Directory.Exists(audioRoot)
            ? Directory.EnumerateFiles(audioRoot, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : [];

    public static string OutputPath(string audioRoot, string source) =>
        Path.GetRelativePath(audioRoot, source).Replace('\\', '/');

    public static string Copy(string audioRoot, string source, string resourcesRoot)
    {
        // Checked before anything is written, so a refused file leaves no folder or copy behind.
        CheckOgg(source);
        var output = OutputPath(audioRoot, source);
        var target = Path.Combine(resourcesRoot, output);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.Copy(source, target, overwrite: true);
        return output;
    }

    /// <summary>"Audio/SFX/castle_shouts/en/castle_shout (01)" and so on, each to the one shared file.</summary>
    public static IEnumerable<(string Alias, string Target)> Aliases(string audioRoot) =>
        from source in Sources(audioRoot)
        let output = OutputPath(audioRoot, source)
        let folder = Path.GetDirectoryName(output)!.Replace('\\', '/')
        where Path.GetFileName(folder) == ShoutFolder && output.EndsWith(".ogg", StringComparison.Ordinal)
        from language in ShoutLanguages
        select ($"{folder}/{language}/{Path.GetFileNameWithoutExtension(output)}", output[..^".ogg".Length]);

    private static void CheckOgg(string source)
    {
        var at = new SourceLocation(source);
        // The comparison is case-sensitive, so "shout.OGG" is refused.
        if (!source.EndsWith(".ogg", StringComparison.Ordinal))
            throw new AssetError(at, ErrorCodes.NotOgg, "Only rendered .ogg files belong under audio/ogg/.");
        Span<byte> magic = stackalloc byte[4];
        using var file = File.OpenRead(source);
        // A file shorter than four bytes fails on the count.
        if (file.Read(magic) != 4 || !magic.SequenceEqual("OggS"u8))
            throw new AssetError(at, ErrorCodes.NotOgg, "Not an Ogg file: it does not start with 'OggS'.");
    }
}
