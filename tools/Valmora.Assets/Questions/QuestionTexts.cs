using System.Collections.Generic;
using Valmora.Assets.Diagnostics;
using Valmora.Game;

namespace Valmora.Assets.Questions;

/// <summary>
/// Turns authors' questions into database records and their words into string-table entries. Keys are made here:
/// "Q.1001", "Q.1001.Yes", "Q.1001.Yes.Fun", "Q.1001.Yes.Mark", "Q.1001.Yes.Result"; an answer without words of its
/// own is the plain yes or no.
/// </summary>
internal static class QuestionTexts
{
    public const string PlainYes = "Game.YesAnswer";
    public const string PlainNo = "Game.NoAnswer";

    public static Question Record(QuestionSource source) => new()
    {
        Id = source.Id,
        Text = Key(source.Id),
        FactionId = source.FactionId,
        Type = source.Type,
        Positive = Record(source, true),
        Negative = Record(source, false),
        Hidden = source.Hidden,
        PersonId = source.PersonId,
    };

    /// <summary>Every text of the questions by key, with the place it was written.</summary>
    public static Dictionary<string, (string Text, SourceLocation At)> Entries(IEnumerable<QuestionSource> questions)
    {
        var texts = new Dictionary<string, (string, SourceLocation)>(System.StringComparer.Ordinal);
        foreach (var q in questions)
        {
            // A repeated id is a content fault of its own; the first question keeps the keys.
            texts.TryAdd(Key(q.Id), (q.Text, q.Places.At("text")));
            foreach (var yes in new[] { true, false })
                AddAnswer(texts, q, yes);
        }
        return texts;
    }

    public static string Key(int id) => $"Q.{id}";

    public static string AnswerKey(int id, bool yes) => $"Q.{id}.{(yes ? "Yes" : "No")}";

    private static void AddAnswer(Dictionary<string, (string, SourceLocation)> texts, QuestionSource q, bool yes)
    {
        var answer = q.Answer(yes);
        var side = yes ? "yes" : "no";
        var key = AnswerKey(q.Id, yes);
        if (answer.Text != null)
            texts.TryAdd(key, (answer.Text, q.Places.At(side + ".text")));
        if (answer.Fun != null)
            texts.TryAdd(key + ".Fun", (answer.Fun, q.Places.At(side + ".fun")));
        if (answer.Mark != null)
            texts.TryAdd(key + ".Mark", (answer.Mark, q.Places.At(side + ".mark")));
        if (answer.Result != null)
            texts.TryAdd(key + ".Result", (answer.Result.Text, q.Places.At(side + ".result.text")));
    }

    private static Answer Record(QuestionSource q, bool yes)
    {
        var answer = q.Answer(yes);
        var key = AnswerKey(q.Id, yes);
        return new Answer
        {
            Text = answer.Text != null ? key : yes ? PlainYes : PlainNo,
            Cost = answer.Cost,
            Mark = answer.Mark != null ? key + ".Mark" : "",
            Reputation = answer.Rep,
            ByRewardedVideo = answer.Video,
            NextQuestionId = answer.Next,
            NextQuestionChance = answer.NextChance,
            FunText = answer.Fun != null ? key + ".Fun" : "",
            Result = answer.Result is { } r
                ? new AnswerResult { Chance = r.Chance, Text = key + ".Result", Cost = r.Cost, MinStep = r.Min, MaxStep = r.Max, Reputation = r.Rep }
                : AnswerResult.Empty,
        };
    }
}
