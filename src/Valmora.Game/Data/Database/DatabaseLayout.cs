using System;

namespace Valmora.Game;

/// <summary>
/// The byte layout of "valmoradb", little-endian. Version 2 is the base; 3 adds reserved words to every answer;
/// 4 (any value above 3) adds a header flag and the rewarded-video mark. The version is never checked against a
/// list: 3 reads like 3 and anything below like 2.
/// </summary>
public static class DatabaseLayout
{
    /// <summary>Id, empty text, faction, type, two answers, hidden, person: the smallest question record.</summary>
    public const int LeastQuestionBytes = 4 + 1 + 4 + 4 + (2 * LeastAnswerBytes) + 1 + 4;

    private const int LeastAnswerBytes = 1 + 1 + 4 + (6 * 4) + 4 + 4 + 1 + LeastResultBytes;
    private const int LeastResultBytes = 4 + 1 + (9 * 4);

    public static void Version(IDatabaseChannel io, ref int version) => io.Int(ref version);

    /// <summary>What follows the version: a flag (version 4), an unused word and the number of questions.</summary>
    public static void Header(IDatabaseChannel io, int version, ref int count)
    {
        if (version > 3)
            io.Reserved(0, 1);
        io.Reserved(1, 0);
        io.Count(ref count, LeastQuestionBytes);
    }

    public static void Question(IDatabaseChannel io, ref Question question, int version)
    {
        io.Int(ref question.Id);
        io.String(ref question.Text);
        io.Int(ref question.FactionId);
        var type = (int)question.Type;
        io.Int(ref type);
        question.Type = (Question.Types)type;
        Answer(io, ref question.Positive, version);
        Answer(io, ref question.Negative, version);
        io.Bool(ref question.Hidden);
        io.Int(ref question.PersonId);
    }

    public static void Answer(IDatabaseChannel io, ref Answer answer, int version)
    {
        io.String(ref answer.Text);
        io.String(ref answer.Mark);
        io.Int(ref answer.Cost);
        answer.Reputation = Reputation(io, answer.Reputation);
        if (version > 3)
            io.Bool(ref answer.ByRewardedVideo);
        if (version > 2)
            io.Reserved(3, 1);
        io.Int(ref answer.NextQuestionId);
        io.Float(ref answer.NextQuestionChance);
        io.String(ref answer.FunText);
        Result(io, ref answer.Result);
    }

    /// <summary>A chance of 0 or less is followed by an unused string and nine words and means no outcome.</summary>
    public static void Result(IDatabaseChannel io, ref AnswerResult result)
    {
        io.Float(ref result.Chance);
        if (result.Chance <= 0)
        {
            var unused = string.Empty;
            io.String(ref unused);
            io.Reserved(9, 0);
            result = AnswerResult.Empty;
            return;
        }
        if (result.Chance > 1)
            result.Chance = 1;
        io.String(ref result.Text);
        io.Int(ref result.Cost);
        io.Int(ref result.MinStep);
        io.Int(ref result.MaxStep);
        result.Reputation = Reputation(io, result.Reputation);
    }

    /// <summary>Six words in faction id order. A reader makes a fresh array; a writer pads a short one with zeros.</summary>
    private static int[] Reputation(IDatabaseChannel io, int[]? changes)
    {
        var words = new int[AnswerResult.FactionCount];
        if (!io.IsReading && changes != null)
            Array.Copy(changes, words, Math.Min(changes.Length, words.Length));
        for (var i = 0; i < words.Length; i++)
            io.Int(ref words[i]);
        return io.IsReading ? words : changes ?? words;
    }
}
