/*
 * Turns the YAML text of one questions file into QuestionSource records by walking the node tree
 * that YamlDotNet builds. Parse makes a reader, ReadFile goes down through Question, Answer and
 * Result, and the small readers at the end convert single values. Faults are collected in _errors
 * while reading goes on with a fallback value, and Parse throws them together at the end, so a
 * caller gets either all questions of the file or none. Only the form is checked here; whether a
 * follow-up exists is left to FollowUps.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;
using Valmora.Assets.Diagnostics;
using Valmora.Game;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Valmora.Assets.Questions;

/// <summary>
/// Reads one questions file (<c>faction:</c> and <c>questions:</c>, each question with its two answers). Every
/// fault of the file is reported together, each at its key; a question with a fault is left out.
/// </summary>
internal sealed class QuestionYaml
{
    /// <summary>Faction names by id; the files name factions, the database numbers them.</summary>
    public static readonly string[] Factions = ["Clergy", "Army", "People", "Elite", "Sages", "Rascals"];

    private static readonly string[] FileKeys = ["faction", "questions"];
    private static readonly string[] QuestionKeys = ["id", "faction", "type", "hidden", "person", "text", "yes", "no"];
    private static readonly string[] AnswerKeys = ["text", "cost", "rep", "video", "fun", "mark", "next", "next_chance", "result"];
    /// <summary>
    /// These lists decide what Mapping accepts, so a new key must be added here as well as read
    /// below.
    /// </summary>
    private static readonly string[] ResultKeys = ["chance", "text", "cost", "min", "max", "rep"];

    private readonly string _path;
    /// <summary>
    /// Shared by all the reading methods. Question also compares its count before and after to tell
    /// whether that question had a fault.
    /// </summary>
    private readonly List<AssetError> _errors = [];

    private QuestionYaml(string path) => _path = path;

    public static List<QuestionSource> Read(string path) => Parse(path, File.ReadAllText(path));

    public static List<QuestionSource> Parse(string path, string yaml)
    {
        // A new reader for each text, so the faults of one file never show up in another.
        var reader = new QuestionYaml(path);
        var questions = reader.ReadFile(yaml);
        AssetErrors.ThrowIfAny(reader._errors);
        return questions;
    }

    private List<QuestionSource> ReadFile(string yaml)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(yaml));
        }
        catch (YamlException e)
        {
            var at = new SourceLocation(_path, (int)e.Start.Line, (int)e.Start.Column);
            // Without a valid tree there is nothing more to check, so a syntax error is thrown at
            // once and not collected.
            throw new AssetError(at, ErrorCodes.BadQuestionYaml, e.InnerException?.Message ?? e.Message);
        }
        // An empty text has no document and a second '---' section makes two; both are refused.
        // The count is tested first because Documents[0] does not exist in an empty stream.
        if (stream.Documents.Count != 1 || Mapping(stream.Documents[0].RootNode, FileKeys) is not { } file)
        {
            _errors.Add(new AssetError(new SourceLocation(_path), ErrorCodes.BadQuestionYaml, "A questions file is one mapping with 'faction:' and 'questions:'."));
            return [];
        }
        var faction = file.TryGetValue("faction", out var f) ? Faction(f) : null;
        if (!file.TryGetValue("questions", out var list) || list is not YamlSequenceNode sequence)
        {
            // Placed at the wrong value if the key is there, otherwise at the root, as a missing
            // key has no place of its own.
            _errors.Add(Fault(file.TryGetValue("questions", out var q) ? q : stream.Documents[0].RootNode, ErrorCodes.BadQuestionYaml, "'questions:' must be a list of questions."));
            return [];
        }
        // Select is lazy, so ToList is what reads the questions; it must run before Parse looks at
        // _errors. OfType drops the nulls of faulty questions.
        return sequence.Children.Select(node => Question(node, faction)).OfType<QuestionSource>().ToList();
    }

    private QuestionSource? Question(YamlNode node, int? fileFaction)
    {
        var before = _errors.Count;
        if (Mapping(node, QuestionKeys) is not { } keys)
            return null;
        var places = new SourcePlaces(At(node));
        foreach (var (key, value) in keys)
            places.Add(key, At(value));
        var id = Required(keys, "id", node, Int);
        var faction = keys.TryGetValue("faction", out var f) ? Faction(f) : fileFaction;
        // An unknown name on the question itself also gives null, but Faction has already recorded
        // that, so only an absent key is reported here.
        if (faction == null && !keys.ContainsKey("faction"))
            _errors.Add(Fault(node, ErrorCodes.BadQuestionValue, "The question has no faction: give 'faction:' in the file or on the question."));
        // In an expression, plain Question would mean the method of this class, hence the Game
        // prefix.
        var type = keys.TryGetValue("type", out var t) ? Type(t) : Game.Question.Types.Audience;
        var hidden = keys.TryGetValue("hidden", out var h) && Bool(h);
        var person = keys.TryGetValue("person", out var p) ? Int(p) : 0;
        var text = Required(keys, "text", node, Text);
        var yes = Required(keys, "yes", node, n => Answer(n, "yes", places));
        var no = Required(keys, "no", node, n => Answer(n, "no", places));
        // The count also catches faults that leave no null behind, such as an unknown key or an id
        // that fell back to 0.
        if (_errors.Count > before || faction == null || yes == null || no == null)
            return null;
        return new QuestionSource(id, faction.Value, type, hidden, person, text ?? "", yes, no, places);
    }

    private AnswerSource? Answer(YamlNode node, string side, SourcePlaces places)
    {
        if (Mapping(node, AnswerKeys) is not { } keys)
            return null;
        foreach (var (key, value) in keys)
            places.Add($"{side}.{key}", At(value));
        // Read ahead of the record because the default of next_chance depends on it: 'next: 1002'
        // alone gives a chance of 1, and no follow-up gives 0.
        var next = Optional(keys, "next", Int);
        var result = keys.TryGetValue("result", out var r) ? Result(r, side, places) : null;
        return new AnswerSource(
            Optional(keys, "text", Text),
            Optional(keys, "cost", Int),
            keys.TryGetValue("rep", out var rep) ? Reputation(rep) : new int[Factions.Length],
            keys.TryGetValue("video", out var v) && Bool(v),
            Optional(keys, "fun", Text),
            Optional(keys, "mark", Text),
            next,
            keys.TryGetValue("next_chance", out var c) ? Float(c) : next > 0 ? 1f : 0f,
            result);
    }

    private ResultSource? Result(YamlNode node, string side, SourcePlaces places)
    {
        if (Mapping(node, ResultKeys) is not { } keys)
            return null;
        foreach (var (key, value) in keys)
            places.Add($"{side}.result.{key}", At(value));
        // Cost and rep may be left out and then change nothing; the other four must be written,
        // and each one missing is a fault of its own.
        return new ResultSource(
            Required(keys, "chance", node, Float),
            Required(keys, "text", node, Text) ?? "",
            Optional(keys, "cost", Int),
            Required(keys, "min", node, Int),
            Required(keys, "max", node, Int),
            keys.TryGetValue("rep", out var rep) ? Reputation(rep) : new int[Factions.Length]);
    }

    /// <summary>
    /// Always returns one number per faction, in the order of Factions: 'Army: -2' and 'Elite: 1'
    /// give [0, -2, 0, 1, 0, 0]. IndexOf cannot fail, because Mapping keeps only names found in
    /// Factions.
    /// </summary>
    private int[] Reputation(YamlNode node)
    {
        var changes = new int[Factions.Length];
        if (Mapping(node, Factions) is not { } keys)
            return changes;
        foreach (var (name, value) in keys)
            changes[Array.IndexOf(Factions, name)] = Int(value);
        return changes;
    }

    /// <summary>The keys of a mapping; unknown keys are faults, so that a misspelt key never passes unseen.</summary>
    private Dictionary<string, YamlNode>? Mapping(YamlNode node, string[] allowed)
    {
        if (node is not YamlMappingNode mapping)
        {
            _errors.Add(Fault(node, ErrorCodes.BadQuestionValue, $"Expected a mapping of {string.Join(", ", allowed)}."));
            return null;
        }
        var keys = new Dictionary<string, YamlNode>(StringComparer.Ordinal);
        foreach (var (key, value) in mapping.Children)
        {
            // A key that is itself a list or mapping becomes "", which none of the key lists
            // contains, so it is reported as unknown.
            var name = (key as YamlScalarNode)?.Value ?? "";
            if (allowed.Contains(name, StringComparer.Ordinal))
                keys[name] = value;
            else
                _errors.Add(Fault(key, ErrorCodes.UnknownQuestionKey, $"Unknown key '{name}'; expected one of {string.Join(", ", allowed)}."));
        }
        // Returned even after unknown keys, so that the known ones are still checked in the same
        // run; null means only that the node was no mapping.
        return keys;
    }

    private T Required<T>(Dictionary<string, YamlNode> keys, string key, YamlNode owner, Func<YamlNode, T> read)
    {
        if (keys.TryGetValue(key, out var node))
            return read(node);
        _errors.Add(Fault(owner, ErrorCodes.BadQuestionValue, $"'{key}:' is missing."));
        // 0 for a number and null for a reference type; the recorded fault keeps such a value from
        // leaving the reader.
        return default!;
    }

    /// <summary>
    /// For a value type T? is plain T here, so a number left out becomes 0, while a text left out
    /// becomes null.
    /// </summary>
    private static T? Optional<T>(Dictionary<string, YamlNode> keys, string key, Func<YamlNode, T> read) =>
        keys.TryGetValue(key, out var node) ? read(node) : default;

    private int? Faction(YamlNode node)
    {
        var index = Array.IndexOf(Factions, Text(node));
        if (index >= 0)
            return index;
        _errors.Add(Fault(node, ErrorCodes.BadQuestionValue, $"Unknown faction; expected one of {string.Join(", ", Factions)}."));
        return null;
    }

    private Question.Types Type(YamlNode node) => Text(node) switch
    {
        "audience" => Game.Question.Types.Audience,
        "plot" => Game.Question.Types.Plot,
        _ => Invalid(node, "'audience' or 'plot'", Game.Question.Types.Audience),
    };

    /// <summary>
    /// Takes digits with an optional sign, so '-3' passes while '2.0', '1,000' and numbers too
    /// large for an int are faults. The invariant culture keeps the result the same on every
    /// machine.
    /// </summary>
    private int Int(YamlNode node) =>
        int.TryParse(Text(node), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : Invalid(node, "a whole number", 0);

    /// <summary>
    /// Exponents such as '1e-1' are allowed; IsFinite refuses NaN and infinity, which TryParse
    /// accepts.
    /// </summary>
    private float Float(YamlNode node) =>
        float.TryParse(Text(node), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : Invalid(node, "a number", 0f);

    /// <summary>
    /// Only these two lower-case spellings count; 'True' or 'yes' is a fault.
    /// </summary>
    private bool Bool(YamlNode node) => Text(node) switch
    {
        "true" => true,
        "false" => false,
        _ => Invalid(node, "true or false", false),
    };

    /// <summary>
    /// Returns the scalar's value, so a quoted "5" still reads as a number. For a list or mapping
    /// it returns "", which the number, bool, type and faction readers refuse in turn, giving a
    /// second fault at the same place.
    /// </summary>
    private string Text(YamlNode node)
    {
        if (node is YamlScalarNode { Value: { } value })
            return value;
        _errors.Add(Fault(node, ErrorCodes.BadQuestionValue, "Expected plain text here, not a list or a mapping."));
        return "";
    }

    private T Invalid<T>(YamlNode node, string expected, T fallback)
    {
        _errors.Add(Fault(node, ErrorCodes.BadQuestionValue, $"Expected {expected}, found '{(node as YamlScalarNode)?.Value}'."));
        return fallback;
    }

    private SourceLocation At(YamlNode node) => new(_path, (int)node.Start.Line, (int)node.Start.Column);

    private AssetError Fault(YamlNode node, string code, string message) => new(At(node), code, message);
}
