using System;
using System.Collections.Generic;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Valmora.Assets.References;

/// <summary>
/// Works out, from syntax alone, which names a string expression can have: literals, both sides of a choice, the
/// arms of a switch, constants and fields by name, locals and loop variables from their one initializer, and names
/// joined by <c>+</c>, interpolation or <c>string.Format</c>, where an unknown part becomes a hole. A computed
/// family (<see cref="NameFamilies"/>) stands for its known values.
/// </summary>
internal sealed class NameEvaluator(CodeIndex index, NameFamilies families)
{
    private const int MaxDepth = 12;
    private const int MaxNames = 256;

    private readonly Dictionary<(ExpressionSyntax, BaseMethodDeclarationSyntax?), List<NameTerm>> _known = [];
    private readonly Dictionary<MemberDeclarationSyntax, MemberNames> _members = [];

    /// <summary>Forgets what was worked out, after a family was added.</summary>
    public void Forget() => _known.Clear();

    /// <summary>The names of <paramref name="e"/>; parameters count only for the method that holds it.</summary>
    public List<NameTerm> Evaluate(ExpressionSyntax e) => Evaluate(e, e.FirstAncestorOrSelf<BaseMethodDeclarationSyntax>(), 0);

    /// <summary>Remembers each result; an expression met again while it is being worked out (a cycle) is not followed.</summary>
    private List<NameTerm> Evaluate(ExpressionSyntax e, BaseMethodDeclarationSyntax? home, int depth)
    {
        if (_known.TryGetValue((e, home), out var known))
            return known;
        if (depth > MaxDepth)
            return [NameTerm.Unfollowed(e)];
        _known[(e, home)] = [NameTerm.Unfollowed(e)];
        return _known[(e, home)] = Compute(e, home, depth);
    }

    private List<NameTerm> Compute(ExpressionSyntax e, BaseMethodDeclarationSyntax? home, int depth)
    {
        if (families.Values(e) is { } family)
            return [.. family.Select(v => NameTerm.Of(NamePattern.Exact(v)))];
        var next = depth + 1;
        return e switch
        {
            LiteralExpressionSyntax l when l.IsKind(SyntaxKind.StringLiteralExpression) => [NameTerm.Of(NamePattern.Exact(l.Token.ValueText))],
            LiteralExpressionSyntax l when l.IsKind(SyntaxKind.NullLiteralExpression) || l.IsKind(SyntaxKind.DefaultLiteralExpression) => [],
            ParenthesizedExpressionSyntax p => Evaluate(p.Expression, home, next),
            CastExpressionSyntax c => Evaluate(c.Expression, home, next),
            PostfixUnaryExpressionSyntax { RawKind: (int)SyntaxKind.SuppressNullableWarningExpression } p => Evaluate(p.Operand, home, next),
            ConditionalExpressionSyntax c => [.. Evaluate(c.WhenTrue, home, next), .. Evaluate(c.WhenFalse, home, next)],
            SwitchExpressionSyntax s => [.. s.Arms.Where(a => a.Expression is not ThrowExpressionSyntax).SelectMany(a => Evaluate(a.Expression, home, next))],
            BinaryExpressionSyntax b when b.IsKind(SyntaxKind.CoalesceExpression) => [.. Evaluate(b.Left, home, next), .. Evaluate(b.Right, home, next)],
            BinaryExpressionSyntax b when b.IsKind(SyntaxKind.AddExpression) => Sum(b, home, next),
            InterpolatedStringExpressionSyntax s => Interpolation(s, home, next),
            InvocationExpressionSyntax i => Invocation(i, home, next),
            IdentifierNameSyntax id => Identifier(id, home, next),
            MemberAccessExpressionSyntax m => Member(m, next),
            ElementAccessExpressionSyntax a => Elements(a.Expression, next) ?? [NameTerm.Unfollowed(e)],
            _ => [NameTerm.Unfollowed(e)],
        };
    }

    /// <summary>Texts joined, or, when neither side is a text the check knows, a sum that counts as one unknown part.</summary>
    private List<NameTerm> Sum(BinaryExpressionSyntax b, BaseMethodDeclarationSyntax? home, int depth)
    {
        var left = Evaluate(b.Left, home, depth);
        var right = Evaluate(b.Right, home, depth);
        if (!left.Concat(right).Any(t => t.Pattern is not null))
            return [NameTerm.Unfollowed(b)];
        return Join([Pieces(left), Pieces(right)]);
    }

    private static List<NamePattern> Pieces(List<NameTerm> terms) => [.. terms.Select(t => t.AsPiece).Distinct()];

    /// <summary>Each name the parts can have, joined in order; past <see cref="MaxNames"/> the part becomes a hole.</summary>
    private static List<NameTerm> Join(IEnumerable<List<NamePattern>> parts)
    {
        List<NamePattern> joined = [NamePattern.Exact("")];
        foreach (var part in parts)
        {
            var choices = part.Count == 0 ? [NamePattern.Exact("")] : part;
            joined = joined.Count * choices.Count > MaxNames
                ? [.. joined.Select(j => j.Then(NamePattern.Hole))]
                : [.. joined.SelectMany(j => choices.Select(j.Then))];
        }
        return [.. joined.Distinct().Select(NameTerm.Of)];
    }

    private List<NameTerm> Interpolation(InterpolatedStringExpressionSyntax s, BaseMethodDeclarationSyntax? home, int depth) =>
        Join(s.Contents.Select(c => c switch
        {
            InterpolatedStringTextSyntax text => [NamePattern.Exact(text.TextToken.ValueText)],
            InterpolationSyntax hole => Evaluate(hole.Expression, home, depth).Select(t => t.AsPiece).Distinct().ToList(),
            _ => [NamePattern.Hole],
        }));

    private List<NameTerm> Invocation(InvocationExpressionSyntax i, BaseMethodDeclarationSyntax? home, int depth)
    {
        var args = i.ArgumentList.Arguments;
        switch (i.Expression)
        {
            // string.Format([provider,] format, args): the provider, when given, is no string.
            case MemberAccessExpressionSyntax { Name.Identifier.ValueText: "Format", Expression: var target } when IsString(target) && args.Count > 0:
                var first = args.Count > 1 && !Evaluate(args[0].Expression, home, depth).Any(t => t.Pattern is not null) ? 1 : 0;
                return Format(args[first].Expression, [.. args.Skip(first + 1).Select(a => a.Expression)], home, depth);
            case MemberAccessExpressionSyntax { Name.Identifier.ValueText: "ToString", Expression: var value }:
                return [.. Evaluate(value, home, depth).Select(t => t.Pattern is null ? NameTerm.Of(NamePattern.Hole) : t)];
            // A resource load stands for the path it loads: Resources.Load<Atlas>(Atlases.Gameplay).
            case var name when Called(name) == "Load" && args.Count == 1:
                return Evaluate(args[0].Expression, home, depth);
            case IdentifierNameSyntax called when Returned(CodeIndex.TypeOf(i), called.Identifier.ValueText) is { Count: > 0 } results:
                return [.. results.SelectMany(r => Evaluate(r, home, depth))];
            case MemberAccessExpressionSyntax { Expression: IdentifierNameSyntax type, Name: var called } when Returned(type.Identifier.ValueText, called.Identifier.ValueText) is { Count: > 0 } results:
                return [.. results.SelectMany(r => Evaluate(r, home, depth))];
            default:
                return [NameTerm.Unfollowed(i)];
        }
    }

    /// <summary>A format string's text with each placeholder's argument in its place (a hole where unknown).</summary>
    private List<NameTerm> Format(ExpressionSyntax format, List<ExpressionSyntax> values, BaseMethodDeclarationSyntax? home, int depth)
    {
        var formats = Evaluate(format, home, depth).Select(t => t.Pattern).OfType<NamePattern>().Where(p => p.IsExact).ToList();
        if (formats.Count == 0)
            return [NameTerm.Of(NamePattern.Hole)];
        return [.. formats.SelectMany(f => Join(FormatParts(f.Pieces[0], values, home, depth)))];
    }

    private IEnumerable<List<NamePattern>> FormatParts(string format, List<ExpressionSyntax> values, BaseMethodDeclarationSyntax? home, int depth)
    {
        var start = 0;
        for (var open = format.IndexOf('{'); open >= 0; open = format.IndexOf('{', start))
        {
            var close = format.IndexOf('}', open);
            if (close < 0)
                break;
            yield return [NamePattern.Exact(format[start..open])];
            var index = int.TryParse(format.AsSpan(open + 1, close - open - 1).ToString().Split(':', ',')[0], out var n) ? n : -1;
            yield return index >= 0 && index < values.Count ? Pieces(Evaluate(values[index], home, depth)) : [NamePattern.Hole];
            start = close + 1;
        }
        yield return [NamePattern.Exact(format[start..])];
    }

    private List<NameTerm> Identifier(IdentifierNameSyntax id, BaseMethodDeclarationSyntax? home, int depth)
    {
        var name = id.Identifier.ValueText;
        var method = id.FirstAncestorOrSelf<BaseMethodDeclarationSyntax>();
        if (method?.ParameterList.Parameters.IndexOf(p => p.Identifier.ValueText == name) is >= 0 and var parameter)
            return method == home ? [NameTerm.OfParameter(parameter)] : [NameTerm.Of(NamePattern.Hole)];
        if (Local(id, name) is { } local)
            return local.Loop ? Elements(local.Value!, depth) ?? [NameTerm.Unfollowed(id)] : [.. Assigned(id, name, local.Value).SelectMany(v => Evaluate(v, home, depth))];
        if (index.FieldValues(CodeIndex.TypeOf(id), name) is { Count: > 0 } own)
            return [.. own.SelectMany(v => FieldValue(v, depth))];
        var named = index.ValuesNamed(name);
        return named.Count == 1 ? Evaluate(named[0], home, depth) : [NameTerm.Unfollowed(id)];
    }

    /// <summary>
    /// A value stored in a field. One that a one-line setter's parameter brings (<c>SetArtAtlas(string a) =&gt; _atlas = a</c>)
    /// is whatever the setter's callers pass; a parameter of any other method is not followed.
    /// </summary>
    private List<NameTerm> FieldValue(ExpressionSyntax value, int depth)
    {
        if (value is not IdentifierNameSyntax id || value.FirstAncestorOrSelf<MethodDeclarationSyntax>() is not { } method
            || method.ParameterList.Parameters.IndexOf(p => p.Identifier.ValueText == id.Identifier.ValueText) < 0)
            return Evaluate(value, null, depth);
        if (method.ParameterList.Parameters.Count != 1 || !IsSetter(method))
            return [NameTerm.Of(NamePattern.Hole)];
        var passed = index.Calls(method.Identifier.ValueText).Where(c => c.ArgumentList.Arguments.Count == 1);
        return [.. passed.SelectMany(c => Evaluate(c.ArgumentList.Arguments[0].Expression, null, depth + 1))];
    }

    private static bool IsSetter(MethodDeclarationSyntax m) =>
        m.ExpressionBody?.Expression is AssignmentExpressionSyntax
        || m.Body?.Statements is [ExpressionStatementSyntax { Expression: AssignmentExpressionSyntax }];

    /// <summary><c>Type.Member</c> of a type in the code, and <c>string.Empty</c>; other member reads are not followed.</summary>
    private List<NameTerm> Member(MemberAccessExpressionSyntax m, int depth)
    {
        if (IsString(m.Expression) && m.Name.Identifier.ValueText == "Empty")
            return [NameTerm.Of(NamePattern.Exact(""))];
        return m.Expression is IdentifierNameSyntax type && index.Value(type.Identifier.ValueText, m.Name.Identifier.ValueText) is { } value
            ? Evaluate(value, null, depth)
            : [NameTerm.Unfollowed(m)];
    }

    /// <summary>A local's initializer and every value assigned to it later in the same member.</summary>
    private IEnumerable<ExpressionSyntax> Assigned(SyntaxNode at, string name, ExpressionSyntax? initial)
    {
        IEnumerable<ExpressionSyntax> later = LocalsOf(at)?.Assignments[name] ?? [];
        return initial is null ? later : [initial, .. later];
    }

    /// <summary>The names of a list's elements: a collection expression or array initializer, directly or by name.</summary>
    private List<NameTerm>? Elements(ExpressionSyntax list, int depth)
    {
        IEnumerable<ExpressionSyntax>? items = list switch
        {
            CollectionExpressionSyntax c => c.Elements.OfType<ExpressionElementSyntax>().Select(x => x.Expression),
            ArrayCreationExpressionSyntax { Initializer: { } init } => init.Expressions,
            ImplicitArrayCreationExpressionSyntax a => a.Initializer.Expressions,
            IdentifierNameSyntax id when Local(id, id.Identifier.ValueText) is { Loop: false, Value: { } value } => [value],
            IdentifierNameSyntax id when index.Value(CodeIndex.TypeOf(id), id.Identifier.ValueText) is { } own => [own],
            _ => null,
        };
        if (items is null)
            return null;
        var all = items.ToList();
        return all.Count == 1 && all[0] != list && all[0] is not LiteralExpressionSyntax
            ? Elements(all[0], depth + 1)
            : [.. all.SelectMany(x => Evaluate(x, null, depth + 1))];
    }

    /// <summary>A local of the enclosing member with its initializer (if any), or a loop variable with the list it walks.</summary>
    private (ExpressionSyntax? Value, bool Loop)? Local(SyntaxNode at, string name) =>
        LocalsOf(at)?.Locals.TryGetValue(name, out var local) == true ? local : null;

    /// <summary>Each member's locals and assignments to plain names, gathered once.</summary>
    private MemberNames? LocalsOf(SyntaxNode at)
    {
        var member = at.FirstAncestorOrSelf<MemberDeclarationSyntax>();
        if (member is null)
            return null;
        if (!_members.TryGetValue(member, out var names))
            _members[member] = names = MemberNames.Of(member);
        return names;
    }

    /// <summary>What the type's methods of that name return: the expression body, or each return statement's value.</summary>
    private List<ExpressionSyntax> Returned(string type, string name) =>
        [.. index.Methods(name).Where(m => CodeIndex.TypeOf(m) == type).SelectMany(Returns)];

    private static IEnumerable<ExpressionSyntax> Returns(MethodDeclarationSyntax m) =>
        m.ExpressionBody is { } body
            ? [body.Expression]
            : m.Body?.DescendantNodes(n => n is not (LambdaExpressionSyntax or LocalFunctionStatementSyntax)).OfType<ReturnStatementSyntax>().Select(r => r.Expression).OfType<ExpressionSyntax>() ?? [];

    private static string? Called(ExpressionSyntax callee) => callee switch
    {
        MemberAccessExpressionSyntax m => m.Name.Identifier.ValueText,
        SimpleNameSyntax s => s.Identifier.ValueText,
        _ => null,
    };

    private static bool IsString(ExpressionSyntax e) =>
        e is PredefinedTypeSyntax { Keyword.ValueText: "string" } or IdentifierNameSyntax { Identifier.ValueText: "String" };

    private sealed record MemberNames(Dictionary<string, (ExpressionSyntax? Value, bool Loop)> Locals, ILookup<string, ExpressionSyntax> Assignments)
    {
        public static MemberNames Of(MemberDeclarationSyntax member)
        {
            var locals = new Dictionary<string, (ExpressionSyntax?, bool)>(StringComparer.Ordinal);
            var assignments = new List<(string, ExpressionSyntax)>();
            foreach (var node in member.DescendantNodes())
            {
                if (node is VariableDeclaratorSyntax { Parent.Parent: LocalDeclarationStatementSyntax } v)
                    locals.TryAdd(v.Identifier.ValueText, (v.Initializer?.Value, false));
                else if (node is ForEachStatementSyntax f)
                    locals.TryAdd(f.Identifier.ValueText, (f.Expression, true));
                else if (node is AssignmentExpressionSyntax { Left: IdentifierNameSyntax l } a && a.IsKind(SyntaxKind.SimpleAssignmentExpression))
                    assignments.Add((l.Identifier.ValueText, a.Right));
            }
            return new MemberNames(locals, assignments.ToLookup(a => a.Item1, a => a.Item2, StringComparer.Ordinal));
        }
    }
}
