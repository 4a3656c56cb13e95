/*
 * Builds small question files through an AssetFixture and examines what comes out: the valmoradb
 * database, the English string table, the number of rebuilt outputs or the error text. The
 * successful builds are read back with the game's own DataBase and StringTable classes, so
 * compiler and game must agree on the format. Failing builds are judged by the text in the
 * fixture's Errors. The tests share nothing, as xUnit creates a new instance, and so a new
 * fixture, for each one.
 */
using System;
using System.IO;
using System.Linq;
using Valmora.Engine.Assets;
using Valmora.Game;
using Xunit;
using static Valmora.Assets.Tests.Questions.QuestionFiles;

namespace Valmora.Assets.Tests.Questions;

public sealed class QuestionBuildTests : IDisposable
{
    /// <summary>
    /// Question 3100 fills in nearly all the fields on its yes side, while its no side and question
    /// 3101 leave most of them out, so the one file shows both stored values and defaults.
    /// </summary>
    private const string Full = """
        faction: Elite
        questions:
          - id: 3100
            type: audience
            hidden: false
            text: "Majesty, the Count wants a moat around his moat. Shall we dig it?"
            yes:
              text: "Dig deeper"
              cost: 150000
              rep: { Elite: 2, People: -1, Rascals: -2 }
              video: true
              fun: "The inner moat holds the outer moat's fish."
              mark: "Dug a moat inside a moat."
              result:
                chance: 0.4
                text: "The moats have joined and the Count's house floats."
                cost: -20000
                min: 2
                max: 5
                rep: { Clergy: 1 }
            no:
              cost: -50000
              next: 3101
              next_chance: 0.5
          - id: 3101
            type: plot
            hidden: true
            text: "The Count is gathering spades at night."
            yes: {}
            no: {}
        """;

    private readonly AssetFixture _fixture = new();

    [Fact]
    public void The_compiled_database_loads_in_the_game_with_every_field_and_its_texts_join_the_english_table()
    {
        // The file lacks fixed questions such as 1338, which is only a warning by default; with
        // contentErrors on, this build would fail.
        _fixture.CopyFromRepository("fonts").Write("questions/Elite.yaml", Full).Write("text/en.yaml", "Game.YesAnswer: \"Yes\"\n");

        Assert.True(_fixture.Build(), _fixture.Errors.ToString());

        var bytes = File.ReadAllBytes(_fixture.Output("valmoradb"));
        Assert.Equal(4, BitConverter.ToInt32(bytes));
        var database = DataBase.Deserialize(bytes);
        // Serialising the loaded database must give the same bytes again, which catches a field
        // that the reader drops or the writer orders differently.
        Assert.Equal(bytes, database.Serialize());
        var (first, second) = (database.Questions[0], database.Questions[1]);
        Assert.Equal((3100, "Q.3100", 3, Question.Types.Audience, false), (first.Id, first.Text, first.FactionId, first.Type, first.Hidden));
        var yes = first.Positive;
        Assert.Equal(("Q.3100.Yes", 150000, true, "Q.3100.Yes.Fun", "Q.3100.Yes.Mark", 0), (yes.Text, yes.Cost, yes.ByRewardedVideo, yes.FunText, yes.Mark, yes.NextQuestionId));
        // Reputation is indexed by faction: People -1 lands at index 2, Elite 2 at index 3 and
        // Rascals -2 at index 5, and factions not named stay 0.
        Assert.Equal([0, 0, -1, 2, 0, -2], yes.Reputation);
        Assert.Equal((0.4f, "Q.3100.Yes.Result", -20000, 2, 5), (yes.Result.Chance, yes.Result.Text, yes.Result.Cost, yes.Result.MinStep, yes.Result.MaxStep));
        Assert.Equal([1, 0, 0, 0, 0, 0], yes.Result.Reputation!);
        var no = first.Negative;
        // An answer without text takes the shared key Game.NoAnswer instead of one of its own, and
        // absent fun, mark and result become empty values, not null.
        Assert.Equal(("Game.NoAnswer", -50000, 3101, 0.5f, "", "", true), (no.Text, no.Cost, no.NextQuestionId, no.NextQuestionChance, no.FunText, no.Mark, no.Result.IsEmpty));
        Assert.Equal((Question.Types.Plot, true, "Game.YesAnswer", 0f), (second.Type, second.Hidden, second.Positive.Text, second.Positive.NextQuestionChance));

        using var file = File.OpenRead(_fixture.Output("Text/en.vstr"));
        var en = StringTable.Read(file);
        // There is no Q.3100.No here, because that answer has no text of its own. The keys are
        // sorted first, so the table's own order is not tested.
        Assert.Equal(["Game.YesAnswer", "Q.3100", "Q.3100.Yes", "Q.3100.Yes.Fun", "Q.3100.Yes.Mark", "Q.3100.Yes.Result", "Q.3101"], en.Keys.Order(StringComparer.Ordinal));
        Assert.Equal("The moats have joined and the Count's house floats.", en.Get("Q.3100.Yes.Result"));
    }

    [Fact]
    public void A_question_edit_rebuilds_only_the_database_and_the_english_table()
    {
        _fixture.WriteClean().Write("text/en.yaml", "Game.A: one\n").Write("text/ru.yaml", "Game.A: один\n");
        Assert.True(_fixture.Build(), _fixture.Errors.ToString());
        Assert.True(_fixture.Build());
        Assert.Equal(0, _fixture.LastBuilder!.Rebuilt);

        // Extra.yaml is a new file, so the build has to notice an added source as well as a
        // changed one. The Russian table must stay as it was.
        _fixture.Write("questions/Extra.yaml", Yaml("Clergy", Item(3000, text: "A new question?")));
        Assert.True(_fixture.Build(), _fixture.Errors.ToString());

        Assert.Equal(2, _fixture.LastBuilder!.Rebuilt);
        Assert.Contains(DataBase.Deserialize(File.ReadAllBytes(_fixture.Output("valmoradb"))).Questions, q => q.Id == 3000);
    }

    /// <summary>
    /// Columns count from 1 and point at the faulty token: in "    yes: { cost: lots }" the value
    /// starts at column 18. Where something is absent, as in the last row, the place is the first
    /// key of the question.
    /// </summary>
    [Theory]
    [InlineData("faction: Clergy\nquestions:\n  - id: 1\n    text: \"Hm?\n", "questions/Bad.yaml(4,11)", "VA0601")]
    [InlineData("faction: Clergy\nquestions:\n  - id: 1\n    text: Hm?\n    yes: { nxt: 2 }\n    no: {}\n", "questions/Bad.yaml(5,12)", "VA0602")]
    [InlineData("faction: Clergy\nquestions:\n  - id: 1\n    text: Hm?\n    yes: { cost: lots }\n    no: {}\n", "questions/Bad.yaml(5,18)", "VA0603")]
    [InlineData("faction: Clerics\nquestions:\n  - id: 1\n    text: Hm?\n    yes: {}\n    no: {}\n", "questions/Bad.yaml(1,10)", "VA0603")]
    [InlineData("questions:\n  - id: 1\n    text: Hm?\n    yes: {}\n", "questions/Bad.yaml(2,5)", "VA0603")]
    public void A_malformed_question_file_is_always_an_error_at_its_place(string yaml, string place, string code)
    {
        _fixture.CopyFromRepository("fonts").Write("questions/Bad.yaml", yaml);

        Assert.False(_fixture.Build());

        var expected = $"{_fixture.PathOf(place[..place.IndexOf('(')])}{place[place.IndexOf('(')..]}: error {code}: ";
        Assert.Contains(_fixture.Errors.ToString().Split('\n'), line => line.StartsWith(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void A_key_of_the_language_file_that_the_compiler_makes_is_an_error()
    {
        // WriteClean already holds question 2000, whose text gets the key Q.2000, so the second
        // line of this file collides with it.
        _fixture.WriteClean().Write("text/en.yaml", "Game.A: one\nQ.2000: mine\n");

        Assert.False(_fixture.Build());

        Assert.StartsWith($"{_fixture.PathOf("text/en.yaml")}(2,1): error VA0604: 'Q.2000'", _fixture.Errors.ToString(), StringComparison.Ordinal);
    }

    public void Dispose() => _fixture.Dispose();
}
