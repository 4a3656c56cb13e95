using System.Collections.Generic;
using Valmora.Assets.Diagnostics;
using Valmora.Game;

namespace Valmora.Assets.Questions;

/// <summary>
/// The questions as the game loaded them from the built database, side by side (same index) with the sources
/// they came from, so that every finding can name its file and line.
/// </summary>
internal sealed class QuestionContent
{
    public QuestionContent(IReadOnlyList<Question> loaded, IReadOnlyList<QuestionSource> sources, string folder)
    {
        Loaded = loaded;
        Sources = sources;
        Folder = new SourceLocation(folder);
        for (var i = 0; i < loaded.Count; i++)
            ById.TryAdd(loaded[i].Id, i);
    }

    public IReadOnlyList<Question> Loaded { get; }
    public IReadOnlyList<QuestionSource> Sources { get; }

    /// <summary>Where findings about the content as a whole (a missing id or person) are reported.</summary>
    public SourceLocation Folder { get; }

    /// <summary>The index of the first question with each id: the one the game finds.</summary>
    public Dictionary<int, int> ById { get; } = [];

    public static Answer AnswerOf(in Question question, bool yes) => yes ? question.Positive : question.Negative;

    public static string Side(bool yes) => yes ? "yes" : "no";

    public SourceLocation At(int index, string path) => Sources[index].Places.At(path);

    /// <summary>
    /// The answer plans its follow-up and changes no reputation, so the game skips the report and asks the
    /// follow-up at once. A plot's answers always change reputations, whatever the database says.
    /// </summary>
    public static bool SkipsReport(in Question question, in Answer answer) =>
        question.Type != Question.Types.Plot && answer.NextQuestionId > 0 && System.Array.TrueForAll(answer.Reputation, r => r == 0);
}
