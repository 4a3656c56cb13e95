using System.Collections.Generic;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>The record readers of "valmoradb"; each takes the reader and the file's version.</summary>
public static class DatabaseDeserializer
{
    public const string BothByVideoError = "All answers by rewarded video";

    /// <summary>Everything after the version: the rest of the header, then the questions in file order.</summary>
    public static List<Question> DeserializeQuestions(DatabaseReader reader, int version)
    {
        var count = 0;
        DatabaseLayout.Header(reader, version, ref count);
        // The count was checked against the bytes left, but the list still grows as records really arrive.
        var questions = new List<Question>();
        for (var i = 0; i < count; i++)
            questions.Add(DeserializeQuestion(reader, version));
        return questions;
    }

    /// <summary>One question, with the rewarded-video rule: at most one answer needs a video, the yes answer first.</summary>
    public static Question DeserializeQuestion(DatabaseReader reader, int version)
    {
        var question = default(Question);
        DatabaseLayout.Question(reader, ref question, version);
        if (question.Positive.ByRewardedVideo)
        {
            if (question.Negative.ByRewardedVideo)
                Log.Error(BothByVideoError);
            question.Negative.ByRewardedVideo = false;
        }
        return question;
    }

    public static Answer DeserializeAnswer(DatabaseReader reader, int version)
    {
        var answer = default(Answer);
        DatabaseLayout.Answer(reader, ref answer, version);
        return answer;
    }

    /// <summary>The result record; the version does not change it.</summary>
    public static AnswerResult DeserializeResult(DatabaseReader reader, int version)
    {
        var result = default(AnswerResult);
        DatabaseLayout.Result(reader, ref result);
        return result;
    }
}
