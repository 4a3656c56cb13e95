using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Valmora.Assets.Atlases;
using Valmora.Assets.Audio;
using Valmora.Assets.Diagnostics;
using Valmora.Assets.Fonts;
using Valmora.Assets.Questions;
using Valmora.Assets.References;
using Valmora.Assets.Text;

namespace Valmora.Assets.Building;

/// <summary>
/// The units of a build: one per atlas, the icon, the fonts, one per language, one per sound, the database and the
/// check of the code's references to pictures and sounds.
/// With <paramref name="contentErrors"/> the database's content findings fail the build instead of warning.
/// </summary>
internal sealed class BuildPlan(BuildPaths paths, DiagnosticLog log, bool contentErrors = false)
{
    private readonly CommonInliner _inliner = new(new CommonLibrary(paths.Art));

    /// <summary>The reference check first: the longest single unit, it then overlaps the rest.</summary>
    public List<BuildUnit> Units() => [.. References(), .. Atlases(), .. Icon(), .. Fonts(), .. Texts(), .. Sounds(), .. Database()];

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

    /// <summary>The default language also holds the words of the questions, under the keys the compiler makes.</summary>
    private IEnumerable<BuildUnit> Texts()
    {
        var defaults = Path.Combine(paths.Text, StringTableCompiler.DefaultLanguage + ".yaml");
        var questions = DatabaseCompiler.Sources(paths.Questions);
        return Files(paths.Text, "*.yaml").Select(file => file == defaults
            ? new BuildUnit("text:" + Path.GetFileName(file), [file, .. questions], () => [StringTableCompiler.Compile(file, paths.Resources, null, QuestionEntries())])
            : new BuildUnit("text:" + Path.GetFileName(file), [file, defaults], () => [StringTableCompiler.Compile(file, paths.Resources, DefaultTexts(defaults))]));
    }

    /// <summary>The key names the mode, so that switching it rebuilds the database and reports its findings anew.</summary>
    private IEnumerable<BuildUnit> Database()
    {
        var questions = DatabaseCompiler.Sources(paths.Questions);
        if (questions.Length == 0)
            return [];
        return [new BuildUnit(
            contentErrors ? "database:strict" : "database",
            [.. questions, .. Files(paths.Fonts, "*", SearchOption.AllDirectories)],
            () => new DatabaseCompiler(paths, log, contentErrors).Compile())];
    }

    /// <summary>Writes nothing; its findings are its result, so a failed check runs again on the next build.</summary>
    private IEnumerable<BuildUnit> References()
    {
        if (paths.Code is null || !Directory.Exists(paths.Code))
            return [];
        var check = new ReferenceCheck(paths, AtlasFolders(), log);
        return [new BuildUnit("references", [.. check.Inputs()], check.Run)];
    }

    /// <summary>The questions' texts, or none when the questions are at fault (the database unit reports that).</summary>
    private Dictionary<string, (string Text, SourceLocation At)>? QuestionEntries()
    {
        try
        {
            return QuestionTexts.Entries(DatabaseCompiler.ReadAll(paths.Questions));
        }
        catch (Exception e) when (e is AssetError or AssetErrors)
        {
            return null;
        }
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
