using System;
using System.Collections.Generic;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Valmora.Assets.Diagnostics;

namespace Valmora.Assets.References;

/// <summary>
/// Code names sounds by resource path ("Audio/SFX/ui_click"). Every string that starts with "Audio/" is checked
/// as the whole expression it stands in: a full path must be a sound the build serves; one joined with more
/// (<c>+</c>, interpolation, <c>string.Format</c>) must match at least one, its unknown parts standing for any text;
/// and a path that ends in a slash, or a constant that code joins with more elsewhere, must begin one.
/// </summary>
internal sealed class SoundCheck(Shipped shipped, NameEvaluator names, CodeIndex code)
{
    public const string Prefix = "Audio/";

    private readonly HashSet<string> _joined = JoinedNames(code);

    /// <summary>The files (by their own path) that some reference plays.</summary>
    public HashSet<string> Used { get; } = new(StringComparer.Ordinal);

    public List<AssetError> Errors { get; } = [];

    public void Run()
    {
        foreach (var start in code.Strings.Where(StartsAPath))
            Check(start);
        foreach (var joined in code.JoinedParts.Where(IsNamedHead))
            CheckJoined(joined);
    }

    private static bool StartsAPath(SyntaxNode node) => node switch
    {
        LiteralExpressionSyntax l => l.IsKind(SyntaxKind.StringLiteralExpression) && l.Token.ValueText.StartsWith(Prefix, StringComparison.Ordinal),
        InterpolatedStringExpressionSyntax s => s.Contents.FirstOrDefault() is InterpolatedStringTextSyntax t && t.TextToken.ValueText.StartsWith(Prefix, StringComparison.Ordinal),
        _ => false,
    };

    private void Check(ExpressionSyntax start)
    {
        var whole = Whole(start);
        if (whole != start && whole.DescendantNodes().Any(n => n != start && StartsAPath(n) && n.SpanStart < start.SpanStart))
            return;
        foreach (var pattern in names.Evaluate(whole).Select(t => t.Pattern).OfType<NamePattern>())
        {
            var asPrefix = pattern.IsExact && IsPrefix(whole, pattern.Pieces[0]);
            Check(whole, asPrefix ? pattern.Then(NamePattern.Hole) : pattern, asPrefix);
        }
    }

    /// <summary>The first part of a <c>+</c> chain, named (<c>EndingKeys.SoundPrefix + key</c>) rather than written.</summary>
    private static bool IsNamedHead(ExpressionSyntax part) =>
        part is IdentifierNameSyntax or MemberAccessExpressionSyntax && part.Parent is BinaryExpressionSyntax b && b.Left == part;

    /// <summary>A chain whose named head is a sound path is checked whole, as a literal head would be.</summary>
    private void CheckJoined(ExpressionSyntax head)
    {
        if (!names.Evaluate(head).Any(t => t.Pattern is { IsExact: true } p && p.Pieces[0].StartsWith(Prefix, StringComparison.Ordinal)))
            return;
        var whole = Whole(head);
        foreach (var pattern in names.Evaluate(whole).Select(t => t.Pattern).OfType<NamePattern>().Where(p => !p.IsOpen))
            Check(whole, pattern, prefix: false);
    }

    private void Check(ExpressionSyntax at, NamePattern pattern, bool prefix)
    {
        var matches = shipped.Sounds.Where(s => pattern.Matches(s.Key)).Select(s => s.Value).ToList();
        Used.UnionWith(matches);
        if (matches.Count > 0)
            return;
        var what = pattern.IsExact ? $"No sound '{pattern.Text}': assets/audio/ogg/ has no {pattern.Text}.ogg, and the build serves no such alias."
            : prefix ? $"No sound path begins with '{pattern.Pieces[0]}'."
            : $"No sound matches '{pattern.Text}' (* stands for the computed part).";
        Errors.Add(new AssetError(CodePlace.Of(at), ErrorCodes.MissingSound, what));
    }

    /// <summary>The expression a literal is part of: the chain of <c>+</c> it is in, or the format call it is the format of.</summary>
    private static ExpressionSyntax Whole(ExpressionSyntax e)
    {
        while (e.Parent is BinaryExpressionSyntax b && b.IsKind(SyntaxKind.AddExpression) || e.Parent is ParenthesizedExpressionSyntax)
            e = (ExpressionSyntax)e.Parent;
        return e.Parent is ArgumentSyntax { Parent.Parent: InvocationExpressionSyntax { Expression: MemberAccessExpressionSyntax { Name.Identifier.ValueText: "Format" } } call } arg
            && call.ArgumentList.Arguments.IndexOf(arg) <= 1 ? call : e;
    }

    private bool IsPrefix(ExpressionSyntax at, string path) =>
        path.EndsWith('/') || at.Parent is EqualsValueClauseSyntax { Parent: VariableDeclaratorSyntax v } && _joined.Contains(v.Identifier.ValueText);

    /// <summary>Names that code joins with more text: a part of a <c>+</c> chain or an interpolation.</summary>
    private static HashSet<string> JoinedNames(CodeIndex code) =>
        code.JoinedParts.Select(p => p switch
        {
            IdentifierNameSyntax id => id.Identifier.ValueText,
            MemberAccessExpressionSyntax m => m.Name.Identifier.ValueText,
            _ => null,
        }).OfType<string>().ToHashSet(StringComparer.Ordinal);
}
