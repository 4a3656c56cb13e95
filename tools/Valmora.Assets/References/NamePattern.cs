using System;
using System.Collections.Generic;
using System.Linq;

namespace Valmora.Assets.References;

/// <summary>
/// A name as code builds it: literal pieces with a hole between each two, where a hole is a part the check cannot
/// know (a number, a parameter) and stands for one or more characters. One piece is an exact name.
/// </summary>
internal sealed record NamePattern(IReadOnlyList<string> Pieces)
{
    public static NamePattern Exact(string name) => new([name]);

    public bool IsExact => Pieces.Count == 1;

    public string Text => string.Join("*", Pieces);

    /// <summary>A hole at either end: a hole-only pattern would match everything and says nothing.</summary>
    public bool IsOpen => Pieces.All(p => p.Length == 0);

    /// <summary>This pattern followed by the next; holes that meet become one.</summary>
    public NamePattern Then(NamePattern next)
    {
        List<string> pieces = [.. Pieces.Take(Pieces.Count - 1), Pieces[^1] + next.Pieces[0], .. next.Pieces.Skip(1)];
        for (var i = pieces.Count - 2; i >= 1; i--)
        {
            if (pieces[i].Length == 0)
                pieces.RemoveAt(i);
        }
        return new NamePattern(pieces);
    }

    public static NamePattern Hole { get; } = new(["", ""]);

    public bool Matches(string name) => Matches(name, 0, 0);

    private bool Matches(string name, int piece, int at)
    {
        if (!name.AsSpan(at).StartsWith(Pieces[piece], StringComparison.Ordinal))
            return false;
        at += Pieces[piece].Length;
        if (piece == Pieces.Count - 1)
            return at == name.Length;
        for (var next = at + 1; next <= name.Length; next++)
        {
            if (Matches(name, piece + 1, next))
                return true;
        }
        return false;
    }
}
