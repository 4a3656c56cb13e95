/*
 * Checks that the loaded questions still carry the ids and persons that are fixed elsewhere in the
 * game. Check is a lazy iterator: it tests the guard question, then the ids of both achievements,
 * then passes on what PersonQuestions yields, so a finding is made only as the caller enumerates.
 * Ids are looked up through ById, where a repeated id stands for its first question.
 */
using System.Collections.Generic;
using Valmora.Assets.Diagnostics;
using Valmora.Game;

namespace Valmora.Assets.Questions;

/// <summary>Ids and persons that the game's rules and achievements name.</summary>
internal static class FixedIds
{
    /// <summary>Its yes answer hires guards, as the security button does.</summary>
    public const int Security = 1338;

    public static readonly int[] Sommelier = [1048, 1057, 1072, 1089, 1097, 1113, 1142, 1176, 1183, 1184, 1185, 1214, 1341, 1632, 1692, 1749];
    public static readonly int[] Inquisitor = [1149, 1659, 1106, 1167, 1658];

    /// <summary>The persons of the gallery; 24 is not among them.</summary>
    public static readonly int[] Persons = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 25];

    public static IEnumerable<AssetError> Check(QuestionContent c)
    {
        // The lookup yields the question's index, which the second test needs, so a missing
        // question gives one finding and not two.
        if (!c.ById.TryGetValue(Security, out var guard))
            yield return new AssetError(c.Folder, ErrorCodes.FixedId, $"Question {Security} is missing: its yes answer hires the guards.");
        else if (c.Loaded[guard].Type == Question.Types.Plot || c.Loaded[guard].Positive.Text == c.Loaded[guard].Negative.Text)
            yield return new AssetError(c.At(guard, "type"), ErrorCodes.FixedId, $"Question {Security} hires guards on its yes answer, so it is an audience question whose two answers read differently.");
        foreach (var (ids, what) in new[] { (Sommelier, "the Sommelier achievement (wine)"), (Inquisitor, "the Inquisitor achievement (the harsh answer)") })
        {
            foreach (var id in ids)
            {
                if (!c.ById.ContainsKey(id))
                    yield return new AssetError(c.Folder, ErrorCodes.FixedId, $"Question {id} is missing; {what} counts it.");
            }
        }
        foreach (var error in PersonQuestions(c))
            yield return error;
    }

    /// <summary>
    /// Compares in both directions: a person that a question names must be listed, and a listed
    /// person must be named. The first loop fills the set that the second one reads.
    /// </summary>
    private static IEnumerable<AssetError> PersonQuestions(QuestionContent c)
    {
        var asked = new HashSet<int>();
        for (var i = 0; i < c.Loaded.Count; i++)
        {
            var person = c.Loaded[i].PersonId;
            // 0 is what the reader stores when a question gives no person, so it passes; 24 is
            // refused because Persons lacks it.
            if (person != 0 && System.Array.IndexOf(Persons, person) < 0)
                yield return new AssetError(c.At(i, "person"), ErrorCodes.PersonQuestion, $"There is no person {person}; the persons are 1 to 23 and 25.");
            asked.Add(person);
        }
        foreach (var person in Persons)
        {
            if (!asked.Contains(person))
                yield return new AssetError(c.Folder, ErrorCodes.PersonQuestion, $"Person {person} has no question, so the gallery can never show them.");
        }
    }
}
