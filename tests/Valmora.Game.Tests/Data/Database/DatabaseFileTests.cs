/*
 * Compares the game's database reader and writer with bytes laid out by HandBuiltDatabase. The
 * tests build a file, pass it to DataBase.Deserialize and check the questions, answers and results
 * that come out, and one of them serializes the database again and expects identical bytes. The
 * last test covers the shorter form in which a pending AnswerResult is written on its own, and its
 * conversion to a news answer.
 */
using System.IO;
using System.Linq;
using Valmora.Engine;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Data.Database;

public sealed class DatabaseFileTests
{
    /// <summary>
    /// Six different values, so two entries read in the wrong order would fail the comparison.
    /// </summary>
    private static readonly int[] Rep = [3, -1, 0, 2, -2, 1];
    private static readonly int[] ResultRep = [0, 0, -2, 0, 1, 0];

    /// <summary>Versions outside 2..4 are not refused: above 3 reads like 4, below 3 like 2.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(9)]
    [InlineData(1)]
    public void A_hand_built_file_loads_every_field_and_saves_back_to_the_same_bytes(int version)
    {
        // The first question fills its yes answer and result with non-default values, while the
        // second relies on the plain form. Its Cyrillic text takes more bytes than characters, so
        // a length counted in characters would break the reading.
        var bytes = new HandBuiltDatabase(version, 2)
            .Question(1001, "Q.1001", 0, 0,
                yes => yes.Answer("Q.1001.Yes", "Q.1001.Yes.Mark", 50000, Rep, video: true, next: 1002, nextChance: 0.25f, fun: "Q.1001.Yes.Fun")
                    .Result(0.5f, "Q.1001.Yes.Result", -100000, 2, 5, ResultRep),
                no => no.Plain("Game.NoAnswer", -250000))
            .Question(1002, "Q.1002", 5, 1, yes => yes.Plain("Game.YesAnswer", 0), no => no.Plain("Q.1002.Нет", 7), hidden: true, person: 25)
            .Bytes;

        var questions = DataBase.Deserialize(bytes).Questions;

        Assert.Equal(2, questions.Count);
        var first = questions[0];
        Assert.Equal((1001, "Q.1001", 0, Question.Types.Audience, false, 0), (first.Id, first.Text, first.FactionId, first.Type, first.Hidden, first.PersonId));
        var yes = first.Positive;
        Assert.Equal(("Q.1001.Yes", "Q.1001.Yes.Mark", 50000, 1002, 0.25f, "Q.1001.Yes.Fun"), (yes.Text, yes.Mark, yes.Cost, yes.NextQuestionId, yes.NextQuestionChance, yes.FunText));
        Assert.Equal(Rep, yes.Reputation);
        // Only versions above 3 store the video mark. The builder is asked for true each time, yet
        // versions 1, 2 and 3 must read false.
        Assert.Equal(version > 3, yes.ByRewardedVideo);
        var result = yes.Result;
        // InvokeTurn has no field in the database file, so it reads as 0.
        Assert.Equal((0.5f, "Q.1001.Yes.Result", -100000, 2, 5, 0), (result.Chance, result.Text, result.Cost, result.MinStep, result.MaxStep, result.InvokeTurn));
        Assert.Equal(ResultRep, result.Reputation);
        Assert.True(first.Negative.Result.IsEmpty);
        Assert.Equal(-250000, first.Negative.Cost);
        var second = questions[1];
        Assert.Equal((1002, 5, Question.Types.Plot, true, 25, "Q.1002.Нет"), (second.Id, second.FactionId, second.Type, second.Hidden, second.PersonId, second.Negative.Text));

        Assert.Equal(bytes, DataBase.Deserialize(bytes).Serialize(version));
    }

    [Fact]
    public void Ignored_fields_are_skipped_whatever_they_hold_and_a_result_of_chance_zero_or_less_is_empty()
    {
        // The flag, the header word and the reserved fields get non-zero values to show that they
        // don't affect loading. The yes answer carries leftover result data behind a chance of
        // -0.5, and the reader must still consume it to find the no answer.
        var bytes = new HandBuiltDatabase(4, 1, flag: true, headerWord: 123456)
            .Question(7, "Q.7", 2, 0,
                yes => yes.Answer("Y", "", 0, Rep, false, 0, 0, "", reserved: 99).NoResult(-0.5f, "left over", 77),
                no => no.Answer("N", "", 0, Rep, false, 0, 0, "").Result(1.7f, "R", 5, 1, 3, ResultRep))
            .Bytes;

        var question = Assert.Single(DataBase.Deserialize(bytes).Questions);

        Assert.True(question.Positive.Result.IsEmpty);
        Assert.Equal(AnswerResult.Empty, question.Positive.Result);
        // An empty result has no reputation array, so check IsEmpty before indexing it.
        Assert.Null(question.Positive.Result.Reputation);
        // A chance above 1 is brought down to 1: the file holds 1.7.
        Assert.Equal((1f, "R", 5, 1, 3), (question.Negative.Result.Chance, question.Negative.Result.Text, question.Negative.Result.Cost, question.Negative.Result.MinStep, question.Negative.Result.MaxStep));
    }

    /// <summary>
    /// When both answers are marked, the yes answer keeps its mark, the no answer loses it and an
    /// error is logged. A single mark is kept on either side without an error.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, false, true)]
    [InlineData(true, false, true, false, false)]
    [InlineData(false, true, false, true, false)]
    public void At_most_one_answer_needs_a_video_and_the_yes_answer_wins(bool yesMarked, bool noMarked, bool yesKept, bool noKept, bool logged)
    {
        var bytes = new HandBuiltDatabase(4, 1)
            .Question(1, "Q.1", 0, 0, yes => yes.Plain("Y", 0, yesMarked), no => no.Plain("N", 0, noMarked))
            .Bytes;
        var log = LogCapture.ForThisThread();
        Log.AddSink(log);
        try
        {
            var question = DataBase.Deserialize(bytes).Questions[0];

            Assert.Equal((yesKept, noKept), (question.Positive.ByRewardedVideo, question.Negative.ByRewardedVideo));
            Assert.Equal(logged ? 1 : 0, log.Entries.Count(e => e.Level == LogLevel.Error && e.Message == "All answers by rewarded video"));
        }
        finally
        {
            // The sink was added to the shared Log, so it is taken off even when an assertion
            // fails.
            Log.RemoveSink(log);
        }
    }

    [Fact]
    public void A_due_result_becomes_news_and_keeps_its_session_form()
    {
        var result = new AnswerResult { Chance = 0.4f, Text = "Q.5.No.Result", Cost = -30000, MinStep = 1, MaxStep = 4, Reputation = [1, 2, 3, 4, 5, 6], InvokeTurn = 12 };

        // The result's text moves to FunText and Text stays empty. The next question is -1 and the
        // nested result is empty, so the news leads to nothing further.
        var news = result.ConvertToAswer();
        Assert.Equal(("Q.5.No.Result", -30000, -1, "", "", 0f), (news.FunText, news.Cost, news.NextQuestionId, news.Text, news.Mark, news.NextQuestionChance));
        Assert.Equal(result.Reputation, news.Reputation);
        Assert.True(news.Result.IsEmpty);

        using var stream = new MemoryStream();
        result.Serialize(new BinaryWriter(stream));
        var expected = new MemoryStream();
        var hand = new BinaryWriter(expected);
        hand.Write("Q.5.No.Result");
        // The session form holds the text, cost, invoke turn and six reputation values, in that
        // order. Chance, MinStep and MaxStep are left out, so they can't be compared after reading
        // back.
        foreach (var word in new[] { -30000, 12, 1, 2, 3, 4, 5, 6 })
            hand.Write(word);
        Assert.Equal(expected.ToArray(), stream.ToArray());
        stream.Position = 0;
        var back = AnswerResult.Deserialize(new BinaryReader(stream));
        Assert.Equal((result.Text, result.Cost, result.InvokeTurn), (back.Text, back.Cost, back.InvokeTurn));
        Assert.Equal(result.Reputation, back.Reputation);
    }
}
