using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Valmora.Assets.Building;
using Valmora.Assets.Diagnostics;
using Valmora.Assets.Fonts;
using Valmora.Engine.Text;
using Valmora.Game;

namespace Valmora.Assets.Questions;

/// <summary>
/// Compiles <c>assets/questions/*.yaml</c> into <c>Resources/valmoradb</c> (the newest version), then loads the
/// result with the game's own reader and checks the content. Content findings are warnings unless
/// <paramref name="contentErrors"/> is set, when they fail the build like any other fault.
/// </summary>
internal sealed class DatabaseCompiler(BuildPaths paths, DiagnosticLog log, bool contentErrors)
{
    public const string OutputPath = DataBase.NAME;

    public static string[] Sources(string folder) =>
        Directory.Exists(folder) ? [.. Directory.GetFiles(folder, "*.yaml").Order(StringComparer.Ordinal)] : [];

    /// <summary>All questions in file order (files by name); every fault of every file is reported together.</summary>
    public static List<QuestionSource> ReadAll(string folder)
    {
        var questions = new List<QuestionSource>();
        var errors = new List<AssetError>();
        foreach (var file in Sources(folder))
        {
            try
            {
                questions.AddRange(QuestionYaml.Read(file));
            }
            catch (AssetError error)
            {
                errors.Add(error);
            }
            catch (AssetErrors several)
            {
                errors.AddRange(several.Errors);
            }
        }
        AssetErrors.ThrowIfAny(errors);
        return questions;
    }

    public IReadOnlyList<string> Compile()
    {
        var sources = ReadAll(paths.Questions);
        var bytes = DataBase.FromQuestions(sources.Select(QuestionTexts.Record)).Serialize();
        var content = new QuestionContent(DataBase.Deserialize(bytes).Questions, sources, paths.Questions);
        using var font = LoadTextFont();
        var findings = ContentChecks.Run(content)
            .Concat(TextRooms.Check(content, QuestionTexts.Entries(sources), new TextMeasure(font)))
            .ToList();
        Report(findings);
        File.WriteAllBytes(Path.Combine(paths.Resources, OutputPath), bytes);
        log.Info($"{OutputPath}: {sources.Count} questions, {findings.Count} content findings");
        return [OutputPath];
    }

    private void Report(List<AssetError> findings)
    {
        if (contentErrors)
            AssetErrors.ThrowIfAny(findings);
        foreach (var finding in findings)
            log.Warning(finding);
    }

    /// <summary>The font the game draws question texts with, from the font map of the sources.</summary>
    private Font LoadTextFont()
    {
        var map = Path.Combine(paths.Fonts, FontMap.FileName);
        var entry = File.Exists(map) ? FontMap.Read(map).FirstOrDefault(e => e.Path == TextRooms.TextFont) : null;
        var file = entry == null ? null : Path.Combine(paths.Fonts, entry.File);
        if (file == null || !File.Exists(file))
            throw new AssetError(new SourceLocation(map), ErrorCodes.MissingTextFont, $"The texts of the questions are measured with '{TextRooms.TextFont}', which the font map does not give.");
        return Font.FromBytes(TextRooms.TextFont, File.ReadAllBytes(file));
    }
}
