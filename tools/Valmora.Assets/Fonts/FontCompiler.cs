/*
 * Checks each font named in the font map and copies it to where the game loads it, returning the
 * written paths for the build state. The first faulty row throws and ends the run, so later rows
 * are not checked until that one is mended.
 */
using System.Collections.Generic;
using System.IO;
using Valmora.Assets.Diagnostics;

namespace Valmora.Assets.Fonts;

/// <summary>Copies the mapped fonts into Resources/Fonts/ after checking that labels can lay them out.</summary>
internal static class FontCompiler
{
    public static IReadOnlyList<string> Compile(string fontsRoot, string resourcesRoot, DiagnosticLog log)
    {
        var written = new List<string>();
        foreach (var entry in FontMap.Read(Path.Combine(fontsRoot, FontMap.FileName)))
        {
            var source = Path.Combine(fontsRoot, entry.File);
            if (!File.Exists(source))
                throw new AssetError(entry.At, ErrorCodes.MissingFont, $"'{entry.File}' does not exist under the fonts folder.");
            var metrics = FontMetrics.Measure(source)
                ?? throw new AssetError(new SourceLocation(source), ErrorCodes.MissingFont, "Not a font file that SkiaSharp can read.");
            if (!metrics.LineHeightFits)
                throw new AssetError(entry.At, ErrorCodes.BadFontMetrics, $"Line height / size is {metrics.LineHeight:0.000}; labels need it in [1, 2).");
            // The name comes from the font file, not from the path the game asks for:
            // "Nunito/Black.ttf" gives "Fonts/Black.ttf". AliasWriter uses the same ResourcePath
            // to lead the asked path here.
            var output = FontMap.ResourcePath(entry) + ".ttf";
            Directory.CreateDirectory(Path.Combine(resourcesRoot, "Fonts"));
            // Overwriting is needed for rebuilds, and when two rows map to the same font.
            File.Copy(source, Path.Combine(resourcesRoot, output), overwrite: true);
            written.Add(output);
            log.Info($"{entry.Path} -> {metrics}");
        }
        return written;
    }
}
