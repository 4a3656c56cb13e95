using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Valmora.Assets.Atlases;
using Valmora.Assets.Building;
using Valmora.Assets.Diagnostics;
using Valmora.Assets.Questions;

namespace Valmora.Assets.References;

/// <summary>
/// Checks the game's references to its pictures and sounds both ways: a sprite or sound that code or content asks
/// for and the build does not ship fails the build at the place that asks; a sprite or sound that nothing asks
/// for is a warning at its manifest row or file. Known misses (<see cref="KnownMisses"/> unless given) are warnings.
/// </summary>
internal sealed class ReferenceCheck(BuildPaths paths, IEnumerable<string> atlasFolders, DiagnosticLog log, IReadOnlyList<KnownMisses.Entry>? knownMisses = null)
{
    private readonly IReadOnlyList<KnownMisses.Entry> _knownMisses = knownMisses ?? KnownMisses.Entries;

    /// <summary>Pictures that the build itself uses, not the game's code.</summary>
    private static readonly (string Atlas, string Sprite)[] BuildUses = [("Images", IconCompiler.SpriteName)];

    public const string NpcAtlas = "NPC";

    /// <summary>Every file the check reads, for the unit's hash.</summary>
    public IEnumerable<string> Inputs() =>
        [.. CodeIndex.Sources(paths.Code!), .. atlasFolders.Select(f => Path.Combine(f, SpriteManifest.FileName)), .. Audio.AudioCompiler.Sources(paths.Audio), .. DatabaseCompiler.Sources(paths.Questions)];

    public IReadOnlyList<string> Run()
    {
        var result = Check();
        var errors = Allow(result.Errors);
        foreach (var warning in result.Warnings)
            log.Warning(warning);
        AssetErrors.ThrowIfAny(errors);
        return [];
    }

    public ReferenceResult Check()
    {
        var shipped = Shipped.Read(paths, atlasFolders);
        var reading = System.Threading.Tasks.Task.Run(Questions);
        var code = CodeIndex.Read(paths.Code!);
        var questions = reading.Result;
        var families = Families(code, questions);
        var names = new NameEvaluator(code, families);
        var sprites = new SpriteCheck(shipped, names, code);
        var finder = new SpriteFinder(code, names);
        var sites = finder.Find();
        AddFieldFamilies(families, names, sites);
        sprites.AssignedFields.UnionWith(sites.Select(s => s.Member).OfType<string>());
        foreach (var site in sites)
            sprites.Check(site);
        var portraits = Portraits(questions, sprites).ToList();
        var sounds = new SoundCheck(shipped, names, code);
        sounds.Run();
        sprites.Used.UnionWith(BuildUses);
        return new ReferenceResult([.. sprites.Errors.Concat(portraits).Concat(sounds.Errors).DistinctBy(e => e.Format())], [.. Unused(shipped, sprites.Used, sounds.Used)], sprites, [.. finder.Helpers()], [.. families.Describe()]);
    }

    /// <summary>The names that code computes from the game's data, each read where the game keeps it.</summary>
    private static NameFamilies Families(CodeIndex code, List<QuestionSource> questions) =>
        new NameFamilies()
            .Add("KeyName", "faction", QuestionYaml.Factions, "the factions' key names, as the questions are filed")
            .Add("KeyName", "disorder", code.RecordArguments("Kind", "KeyName"), "the disorders' key names, from their kinds")
            .Add("PersonId", "", Persons(questions), "the historic persons' numbers in the questions")
            .Add("npc", "", Persons(questions), "a historic person's number, by the name the gallery gives it")
            .Add("Name", "achievement", Pellan.AchievementList.Table.Select(a => a.Name), "the achievements' names");

    /// <summary>
    /// A sprite field read back (a button's <c>NormalSpritePath + "Inactive"</c>) stands for every name assigned to it.
    /// Done twice, as one field may be assigned from another (<c>NormalSpritePath = CheckedSprite</c>).
    /// </summary>
    private static void AddFieldFamilies(NameFamilies families, NameEvaluator names, List<SpriteSite> sites)
    {
        var fields = sites.Where(s => s.Member is not null).GroupBy(s => s.Member!).ToList();
        for (var pass = 0; pass < 2; pass++)
        {
            var values = fields.Select(f => (f.Key, Names: f.SelectMany(s => names.Evaluate(s.Sprite)).Select(t => t.Pattern).OfType<NamePattern>().Where(p => p.IsExact).Select(p => p.Pieces[0]).Distinct().ToList())).ToList();
            foreach (var (field, assigned) in values)
                families.Set(field, assigned, "the names assigned to the field");
            names.Forget();
        }
    }

    private static IEnumerable<string> Persons(List<QuestionSource> questions) =>
        questions.Select(q => q.PersonId).Where(p => p != 0).Distinct().Order().Select(Number);

    private static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A historic person's question shows the person's portrait, the NPC sprite named by the number.</summary>
    private static IEnumerable<AssetError> Portraits(List<QuestionSource> questions, SpriteCheck sprites) =>
        from q in questions
        where q.PersonId != 0 && !sprites.Check(NpcAtlas, Number(q.PersonId))
        select new AssetError(q.Places.At("person"), ErrorCodes.MissingPortrait, $"Person {q.PersonId} has no portrait: atlas '{NpcAtlas}' has no sprite '{q.PersonId}'.");

    private static IEnumerable<AssetError> Unused(Shipped shipped, HashSet<(string, string)> sprites, HashSet<string> sounds)
    {
        foreach (var (atlas, rows) in shipped.Atlases.OrderBy(a => a.Key, StringComparer.Ordinal))
        {
            foreach (var (sprite, at) in rows.Where(r => !sprites.Contains((atlas, r.Key))))
                yield return new AssetError(at, ErrorCodes.UnusedSprite, $"Nothing uses sprite '{sprite}' of atlas '{atlas}'.");
        }
        foreach (var (sound, at) in shipped.SoundFiles.Where(s => !sounds.Contains(s.Key)))
            yield return new AssetError(at, ErrorCodes.UnusedSound, $"Nothing plays sound '{sound}'.");
    }

    /// <summary>The questions, or none when they are at fault (the database unit reports that).</summary>
    private List<QuestionSource> Questions()
    {
        try
        {
            return DatabaseCompiler.ReadAll(paths.Questions);
        }
        catch (Exception e) when (e is AssetError or AssetErrors)
        {
            return [];
        }
    }

    /// <summary>Turns known misses into warnings and reports entries that match nothing any more.</summary>
    private List<AssetError> Allow(List<AssetError> errors)
    {
        var left = new List<AssetError>();
        var matched = new HashSet<KnownMisses.Entry>();
        foreach (var error in errors)
        {
            var entry = _knownMisses.FirstOrDefault(e => Matches(e, error));
            if (entry is null)
            {
                left.Add(error);
                continue;
            }
            matched.Add(entry);
            log.Warning(new AssetError(error.Location, ErrorCodes.KnownMiss, $"{error.Message} Known and allowed for now: {entry.Why}"));
        }
        foreach (var stale in _knownMisses.Where(e => !matched.Contains(e)))
            log.Warning(new AssetError(new SourceLocation(Path.Combine(paths.Code!, stale.File)), ErrorCodes.StaleKnownMiss, $"The known miss of '{stale.Name}' is gone; remove it from the list of known misses."));
        return left;
    }

    private bool Matches(KnownMisses.Entry entry, AssetError error) =>
        Path.GetRelativePath(paths.Code!, error.Location.File).Replace('\\', '/') == entry.File && error.Message.Contains($"'{entry.Name}'", StringComparison.Ordinal);
}
