using System.Collections.Generic;
using System.Linq;
using Valmora.Assets.Diagnostics;
using static Valmora.Assets.Questions.QuestionContent;

namespace Valmora.Assets.Questions;

/// <summary>
/// Every text of a question fits the room its screen gives it, measured with the game's text font, and the font
/// has every character of it.
/// </summary>
internal static class TextRooms
{
    public const string TextFont = "Fonts/OfficinaSerifC-Bold";

    /// <summary>Three lines end at the consul's hint tabs; a plot question has no consul, so it may take five.</summary>
    private static readonly Room Question = new("The question", 32, 608, 3);
    private static readonly Room PlotQuestion = new("A plot question", 32, 608, 5);

    /// <summary>Answers wrap wider, but the words keep clear of the badges beside them; a plot's yes has the jail icon.</summary>
    private static readonly Room AnswerButton = new("The answer", 32, 460, 2);
    private static readonly Room PlotYesButton = new("A plot's yes answer", 32, 410, 2);
    private static readonly Room Aftermath = new("The text", 32, 465, 6);
    private static readonly Room Mark = new("The mark", 28, 512, 3);

    public static IEnumerable<AssetError> Check(QuestionContent c, IReadOnlyDictionary<string, (string Text, SourceLocation At)> texts, TextMeasure measure)
    {
        var findings = new List<AssetError>();
        void Fit(string key, Room room, int extraLines)
        {
            if (!texts.TryGetValue(key, out var entry))
                return;
            var missing = entry.Text.Where(ch => ch is not ('\n' or '\r') && !measure.Has(ch)).Distinct().ToArray();
            if (missing.Length > 0)
            {
                findings.Add(new AssetError(entry.At, ErrorCodes.MissingGlyph, $"The text font has no {string.Join(" ", missing.Select(ch => $"'{ch}' (U+{(int)ch:X4})"))}."));
                return;
            }
            var lines = measure.Lines(entry.Text, room.Size, room.Wrap) + extraLines;
            if (lines > room.Lines)
                findings.Add(new AssetError(entry.At, ErrorCodes.TextTooLong, $"{room.What} takes {lines} lines{(extraLines > 0 ? " with its cost line" : "")} at size {room.Size} in {room.Wrap} units; it has room for {room.Lines}."));
        }
        foreach (var q in c.Loaded)
        {
            var plot = q.Type == Game.Question.Types.Plot;
            Fit(q.Text, plot ? PlotQuestion : Question, 0);
            foreach (var yes in new[] { true, false })
            {
                var answer = AnswerOf(q, yes);
                // A plot's answers cost what the plot rule says: nothing to jail, the bribe to pay.
                var costLine = plot ? !yes : answer.Cost != 0;
                Fit(answer.Text, plot && yes ? PlotYesButton : AnswerButton, costLine ? 1 : 0);
                Fit(answer.FunText, Aftermath, 0);
                Fit(answer.Mark, Mark, 0);
                if (!answer.Result.IsEmpty)
                    Fit(answer.Result.Text, Aftermath, 0);
            }
        }
        return findings;
    }

    private sealed record Room(string What, int Size, int Wrap, int Lines);
}
