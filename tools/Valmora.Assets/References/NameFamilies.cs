using System;
using System.Collections.Generic;
using System.Linq;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Valmora.Assets.References;

/// <summary>
/// Names that code computes from the game's data, each read where that data is kept, so the check can see every
/// value: a member read (<c>faction.KeyName</c>) whose name and receiver match a row stands for all its values.
/// </summary>
internal sealed class NameFamilies
{
    private readonly List<Family> _families = [];

    /// <summary>A member <paramref name="member"/> read on a receiver whose text holds <paramref name="receiver"/> (any case).</summary>
    public NameFamilies Add(string member, string receiver, IEnumerable<string> values, string what)
    {
        _families.Add(new Family(member, receiver, [.. values], what));
        return this;
    }

    /// <summary>Adds a family read bare on any receiver, or replaces its values.</summary>
    public void Set(string member, IEnumerable<string> values, string what)
    {
        _families.RemoveAll(f => f.Member == member && f.Receiver.Length == 0);
        Add(member, "", values, what);
    }

    public IReadOnlyList<string>? Values(ExpressionSyntax e)
    {
        var (member, receiver) = e switch
        {
            MemberAccessExpressionSyntax m => (m.Name.Identifier.ValueText, m.Expression.ToString()),
            ConditionalAccessExpressionSyntax { WhenNotNull: MemberBindingExpressionSyntax b } c => (b.Name.Identifier.ValueText, c.Expression.ToString()),
            IdentifierNameSyntax id => (id.Identifier.ValueText, ""),
            _ => ("", ""),
        };
        return _families.FirstOrDefault(f => f.Member == member && receiver.Contains(f.Receiver, StringComparison.OrdinalIgnoreCase))?.Values;
    }

    public IEnumerable<string> Describe() => _families.Select(f => $"{(f.Receiver.Length > 0 ? f.Receiver + "." : "")}{f.Member}: {f.What}: {string.Join(", ", f.Values)}");

    private sealed record Family(string Member, string Receiver, string[] Values, string What);
}
