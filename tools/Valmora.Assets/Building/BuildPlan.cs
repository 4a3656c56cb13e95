using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Valmora.Assets.Atlases;
using Valmora.Assets.Audio;
using Valmora.Assets.Diagnostics;
using Valmora.Assets.Fonts;
using Valmora.Assets.Text;

namespace Valmora.Assets.Building;

/// <summary>The units of a build: one per atlas, the icon, the fonts, one per language and one per sound.</summary>
internal sealed class BuildPlan(BuildPaths paths, DiagnosticLog log)
{
    private readonly CommonInliner _inliner = new(new CommonLibrary(paths.Art));

    public List<BuildUnit> Units() => [.. Atlases(), .. Icon(), .. Fonts(), .. Texts(), .. Sounds()];

    /// <summary>Every folder of assets/art/ but common/ is an atlas named after it.</summary>
    public IEnumerable<string> AtlasFolders() =>
        Directory.Exists(paths.Art)
            ? Directory.GetDirectories(paths.Art).Where(d => Path.GetFileName(d) != CommonLibrary.Folder).Order(StringComparer.Ordinal)
            : [];

    private IEnumerable<BuildUnit> Atlases() =>
        AtlasFolders().Select(folder => new BuildUnit(
            "atlas:" + Path.GetFileName(folder),
            [.. Files(folder, "*"), .. CommonFiles()],
            () => new AtlasCompiler(_inliner).Compile(AtlasSource.Read(folder), paths.Resources)));

    private IEnumerable<BuildUnit> Icon()
    {
        var folder = Path.Combine(paths.Art, "Images");
        var svg = Path.Combine(folder, IconCompiler.SpriteName + ".svg");
        if (!File.Exists(svg))
            return [];
        return [new BuildUnit(
            "icon",
            [svg, Path.Combine(folder, SpriteManifest.FileName), .. CommonFiles()],
            () => [IconCompiler.Compile(AtlasSource.Read(folder), _inliner, paths.Resources)])];
    }

    private IEnumerable<BuildUnit> Fonts() =>
        File.Exists(Path.Combine(paths.Fonts, FontMap.FileName))
            ? [new BuildUnit("fonts", Files(paths.Fonts, "*", SearchOption.AllDirectories), () => FontCompiler.Compile(paths.Fonts, paths.Resources, log))]
            : [];

    private IEnumerable<BuildUnit> Texts()
    {
        var defaults = Path.Combine(paths.Text, StringTableCompiler.DefaultLanguage + ".yaml");
        return Files(paths.Text, "*.yaml").Select(file => file == defaults
            ? new BuildUnit("text:" + Path.GetFileName(file), [file], () => [StringTableCompiler.Compile(file, paths.Resources, null)])
            : new BuildUnit("text:" + Path.GetFileName(file), [file, defaults], () => [StringTableCompiler.Compile(file, paths.Resources, DefaultTexts(defaults))]));
    }

    private IEnumerable<BuildUnit> Sounds() =>
        AudioCompiler.Sources(paths.Audio).Select(file => new BuildUnit(
            "audio:" + AudioCompiler.OutputPath(paths.Audio, file),
            [file],
            () => [AudioCompiler.Copy(paths.Audio, file, paths.Resources)]));

    /// <summary>The default language's texts, or none when it is itself at fault (its own unit reports that).</summary>
    private static Dictionary<string, string>? DefaultTexts(string path)
    {
        try
        {
            return File.Exists(path) ? StringTableCompiler.ReadTexts(path) : null;
        }
        catch (AssetError)
        {
            return null;
        }
    }

    private string[] CommonFiles() => Files(Path.Combine(paths.Art, CommonLibrary.Folder), "*.svg");

    private static string[] Files(string folder, string pattern, SearchOption option = SearchOption.TopDirectoryOnly) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, pattern, option) : [];
}
