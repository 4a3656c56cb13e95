using System.Collections.Generic;
using Valmora.Assets.Diagnostics;
using Valmora.Game;

namespace Valmora.Assets.Questions;

/// <summary>One question as its author wrote it, with the place of every key for messages.</summary>
internal sealed record QuestionSource(
    int Id,
    int FactionId,
    Question.Types Type,
    bool Hidden,
    int PersonId,
    string Text,
    AnswerSource Yes,
    AnswerSource No,
    SourcePlaces Places)
{
    public AnswerSource Answer(bool yes) => yes ? Yes : No;
}

/// <summary>An answer; texts left out are null. <see cref="NextChance"/> is as written (1 when left out).</summary>
internal sealed record AnswerSource(
    string? Text,
    int Cost,
    int[] Rep,
    bool Video,
    string? Fun,
    string? Mark,
    int Next,
    float NextChance,
    ResultSource? Result);

internal sealed record ResultSource(float Chance, string Text, int Cost, int Min, int Max, int[] Rep);

/// <summary>
/// Where each key of a question stands, by dotted path ("", "text", "yes", "yes.next", "yes.result.min"). A key
/// that was left out is placed at its nearest written parent.
/// </summary>
internal sealed class SourcePlaces(SourceLocation question)
{
    private readonly Dictionary<string, SourceLocation> _places = new() { [""] = question };

    public SourceLocation Question => question;

    public void Add(string path, SourceLocation at) => _places[path] = at;

    public SourceLocation At(string path)
    {
        for (var p = path; ; p = p.Contains('.', System.StringComparison.Ordinal) ? p[..p.LastIndexOf('.')] : "")
        {
            if (_places.TryGetValue(p, out var at))
                return at;
        }
    }
}
