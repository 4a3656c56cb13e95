using System.Collections.Generic;
using System.Linq;
using System.Text;
using Valmora.Assets.Questions;

namespace Valmora.Assets.Tests.Questions;

/// <summary>
/// Question files for fixtures. <see cref="WriteClean"/> is content that passes every check: each faction with an
/// audience question and a plot, the fixed ids, and one question for each person.
/// </summary>
internal static class QuestionFiles
{
    public const string Yes = "{ rep: { Clergy: 1 } }";
    public const string No = "{ rep: { Clergy: -1 } }";

    /// <summary>One question of eight lines: id, type, hidden, person, text, yes, no, then an optional faction.</summary>
    public static string Item(int id, string yes = Yes, string no = No, bool hidden = false, string type = "audience", int person = 0, string text = "Shall we?", string? faction = null) =>
        $"""
          - id: {id}
            type: {type}
            hidden: {(hidden ? "true" : "false")}
            person: {person}
            text: "{text}"
            yes: {yes}
            no: {no}

        """ + (faction == null ? "" : $"    faction: {faction}\n");

    public static string Yaml(string? faction, params string[] questions) =>
        (faction == null ? "" : $"faction: {faction}\n") + "questions:\n" + string.Concat(questions);

    public static AssetFixture WriteClean(this AssetFixture fixture, params int[] without)
    {
        fixture.CopyFromRepository("fonts");
        foreach (var (faction, f) in QuestionYaml.Factions.Select((name, index) => (name, index)))
        {
            var ids = new List<int> { 2000 + (10 * f), 2001 + (10 * f) };
            var questions = new StringBuilder(Item(ids[0]));
            if (!without.Contains(ids[1]))
                questions.Append(Item(ids[1], type: "plot"));
            if (faction == "Clergy")
            {
                foreach (var id in FixedIds.Sommelier.Concat(FixedIds.Inquisitor).Append(FixedIds.Security).Where(id => !without.Contains(id)))
                    questions.Append(Item(id, yes: id == FixedIds.Security ? "{ text: \"Hire them\", cost: 100000 }" : Yes));
            }
            fixture.Write($"questions/{faction}.yaml", Yaml(faction, questions.ToString()));
        }
        var persons = FixedIds.Persons.Where(p => !without.Contains(1900 + p)).Select(p => Item(1900 + p, person: p, faction: "Sages"));
        return fixture.Write("questions/Persons.yaml", Yaml(null, [.. persons]));
    }
}
