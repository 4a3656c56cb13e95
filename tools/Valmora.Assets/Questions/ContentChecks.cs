/*
 * Looks for broken rules in the question content and yields a finding for each, leaving it to the
 * caller whether they warn or fail the build. Run joins the checks in a fixed order, and those
 * written here are iterators that do their work only as the result is enumerated. Loaded and
 * Sources are read with the same index, so the two lists must stay aligned.
 */
using System.Collections.Generic;
using System.Linq;
using Valmora.Assets.Diagnostics;
using Valmora.Game;
using static Valmora.Assets.Questions.QuestionContent;

namespace Valmora.Assets.Questions;

/// <summary>The rules that the game's question flow needs of the content, apart from how the texts look.</summary>
internal static class ContentChecks
{
    public static IEnumerable<AssetError> Run(QuestionContent content) =>
        DuplicateIds(content)
            .Concat(FollowUps.Check(content))
            .Concat(Outcomes(content))
            .Concat(FixedIds.Check(content))
            .Concat(Pools(content));

    private static IEnumerable<AssetError> DuplicateIds(QuestionContent c)
    {
        for (var i = 0; i < c.Loaded.Count; i++)
        {
            // ById gives the index of the question that holds the id. With ids 5, 7, 5 and the
            // first 5 held at index 0, only index 2 differs from its holder and is reported,
            // pointing back to the first.
            var first = c.ById[c.Loaded[i].Id];
            if (first != i)
                yield return new AssetError(c.At(i, "id"), ErrorCodes.DuplicateId, $"Id {c.Loaded[i].Id} is already used at {c.At(first, "id")}.");
        }
    }

    /// <summary>Chances, steps and video marks of each answer.</summary>
    private static IEnumerable<AssetError> Outcomes(QuestionContent c)
    {
        for (var i = 0; i < c.Loaded.Count; i++)
        {
            foreach (var yes in new[] { true, false })
            {
                var answer = AnswerOf(c.Loaded[i], yes);
                var source = c.Sources[i].Answer(yes);
                var side = Side(yes);
                // Both ends are allowed here, and a missing value matches neither bound, so it
                // passes.
                if (source.NextChance is < 0 or > 1)
                    yield return new AssetError(c.At(i, side + ".next_chance"), ErrorCodes.BadChance, $"A chance lies in 0..1; this one is {source.NextChance}.");
                // Unlike next_chance, 0 is refused, since such a result could never come. An
                // answer without a result does not match the pattern and is skipped.
                if (source.Result is { Chance: <= 0 or > 1 } bad)
                    yield return new AssetError(c.At(i, side + ".result.chance"), ErrorCodes.BadChance, $"A result's chance lies above 0 and at most 1; this one is {bad.Chance}{(bad.Chance <= 0 ? ", so the result never comes" : "")}.");
                // Max is exclusive: min 1 with max 2 means exactly one turn later, while min 2
                // with max 2 leaves no turn at all. Empty results are skipped, as their steps do
                // not matter.
                if (!answer.Result.IsEmpty && (answer.Result.MinStep < 1 || answer.Result.MinStep >= answer.Result.MaxStep))
                    yield return new AssetError(c.At(i, side + ".result.min"), ErrorCodes.BadSteps, $"A result comes 'min' up to but not including 'max' turns later, so min >= 1 and min < max; here min {answer.Result.MinStep}, max {answer.Result.MaxStep}.");
                // An id of 0 or below counts as no follow-up.
                if (source.Video && answer.NextQuestionId > 0)
                    yield return new AssetError(c.At(i, side + ".video"), ErrorCodes.VideoAndFollowUp, "An answer with a video mark has no follow-up: the two badges would overlap on its button.");
            }
            // Compares the two answers, so it stands outside the loop over them and reports once a
            // question, at the no answer.
            if (c.Sources[i].Yes.Video && c.Sources[i].No.Video)
                yield return new AssetError(c.At(i, "no.video"), ErrorCodes.VideoAndFollowUp, "Only one answer can need a video; the game keeps the yes answer's mark and drops this one.");
        }
    }

    /// <summary>Every faction needs audience questions to draw and a plot question for a plot that comes due.</summary>
    private static IEnumerable<AssetError> Pools(QuestionContent c)
    {
        // A question's FactionId is an index into Factions, so the order of that array decides
        // which name is reported.
        for (var faction = 0; faction < QuestionYaml.Factions.Length; faction++)
        {
            var name = QuestionYaml.Factions[faction];
            var own = c.Loaded.Where(q => q.FactionId == faction).ToList();
            // Hidden questions do not count here, so a faction with only hidden audience questions
            // is reported. The plot check below does count hidden ones.
            if (!own.Any(q => q.Type == Question.Types.Audience && !q.Hidden))
                yield return new AssetError(c.Folder, ErrorCodes.FactionPool, $"{name} has no audience question that can be drawn.");
            if (!own.Any(q => q.Type == Question.Types.Plot))
                yield return new AssetError(c.Folder, ErrorCodes.FactionPool, $"{name} has no plot question.");
        }
    }
}
