using System;
using System.Collections.Generic;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Valmora.Assets.References;

/// <summary>
/// Finds every place where code hands a sprite name over: the calls and fields of <see cref="SpriteRules"/>, and
/// the game's own helpers, learnt from their bodies. When a method passes its own parameter to a sprite position,
/// its calls are sprite sites too, with the atlas that the body uses or the argument that it passes as the atlas.
/// Calls are matched by name, argument count and argument kind (a type-qualified call only to that type's methods),
/// so two unrelated methods of one name and shape would be taken for each other.
/// </summary>
internal sealed class SpriteFinder(CodeIndex index, NameEvaluator names)
{
    private const int MaxRounds = 6;

    private readonly List<InvocationExpressionSyntax> _calls = [.. index.AllCalls];
    private readonly Dictionary<string, List<Helper>> _helpers = new(StringComparer.Ordinal);

    /// <summary>The helpers learnt, as "Type.Method(parameter)", for the listing.</summary>
    public IEnumerable<string> Helpers() => _helpers.Values.SelectMany(l => l).Select(h => h.Describe()).Order(StringComparer.Ordinal);

    public List<SpriteSite> Find()
    {
        var fields = index.Assignments.Select(FieldSite).OfType<SpriteSite>().ToList();
        var sites = Sites(fields);
        for (var round = 0; round < MaxRounds && Learn(sites); round++)
            sites = Sites(fields);
        return sites;
    }

    private List<SpriteSite> Sites(List<SpriteSite> fields) => [.. fields, .. _calls.SelectMany(CallSites)];

    /// <summary>Turns sites whose name is a parameter of their method into helpers; true when one is new.</summary>
    private bool Learn(List<SpriteSite> sites)
    {
        var learnt = false;
        foreach (var site in sites)
        {
            if (site.Sprite.FirstAncestorOrSelf<MethodDeclarationSyntax>() is not { } method)
                continue;
            foreach (var parameter in names.Evaluate(site.Sprite).Where(t => t.Parameter >= 0 && IsString(method.ParameterList.Parameters[t.Parameter])).Select(t => t.Parameter))
                learnt |= Add(new Helper(method, parameter, AtlasParameter(site), site.Atlas, site.Member));
        }
        return learnt;
    }

    private int AtlasParameter(SpriteSite site) =>
        site.Atlas is null ? -1 : names.Evaluate(site.Atlas).Select(t => t.Parameter).FirstOrDefault(p => p >= 0, -1);

    private bool Add(Helper helper)
    {
        var name = helper.Method.Identifier.ValueText;
        if (!_helpers.TryGetValue(name, out var list))
            _helpers[name] = list = [];
        if (list.Any(h => h.Method == helper.Method && h.Sprite == helper.Sprite))
            return false;
        list.Add(helper);
        return true;
    }

    private IEnumerable<SpriteSite> CallSites(InvocationExpressionSyntax call)
    {
        var name = CodeIndex.CalledName(call.Expression);
        if (name is null)
            return [];
        var args = call.ArgumentList.Arguments;
        var ruled = SpriteRules.Calls.Where(r => r.Method == name && r.Arguments == args.Count).Select(r => RuleSite(call, r)).OfType<SpriteSite>();
        return ruled.Concat(HelpersFor(call, name).Select(h => HelperSite(call, h)).OfType<SpriteSite>());
    }

    private SpriteSite? RuleSite(InvocationExpressionSyntax call, SpriteRules.Call rule)
    {
        var args = call.ArgumentList.Arguments;
        var atlas = rule.Atlas >= 0 ? args[rule.Atlas].Expression : Receiver(call);
        if (rule.AtlasRequired && (atlas is null || !IsAtlas(atlas)))
            return null;
        return new SpriteSite(args[rule.Sprite].Expression, atlas);
    }

    private static SpriteSite? HelperSite(InvocationExpressionSyntax call, Helper helper)
    {
        var sprite = Argument(call, helper, helper.Sprite);
        if (sprite is null)
            return null;
        var atlas = helper.AtlasParameter >= 0 ? Argument(call, helper, helper.AtlasParameter) : helper.Atlas;
        return new SpriteSite(sprite, atlas, helper.Member);
    }

    /// <summary>The argument given for a parameter: by name, else by position (after the receiver of an extension).</summary>
    private static ExpressionSyntax? Argument(InvocationExpressionSyntax call, Helper helper, int parameter)
    {
        var declared = helper.Method.ParameterList.Parameters[parameter];
        var args = call.ArgumentList.Arguments;
        if (args.FirstOrDefault(a => a.NameColon?.Name.Identifier.ValueText == declared.Identifier.ValueText) is { } named)
            return named.Expression;
        var position = parameter - (helper.IsExtension && call.Expression is MemberAccessExpressionSyntax ? 1 : 0);
        return position >= 0 && position < args.Count && args[position].NameColon is null ? args[position].Expression : null;
    }

    /// <summary>
    /// Helpers that the call can mean: a call on a type only that type's; an unqualified call the caller's own type's
    /// when it declares the method; otherwise (a call on an object, or a base type's method) any of that name.
    /// </summary>
    private IEnumerable<Helper> HelpersFor(InvocationExpressionSyntax call, string name)
    {
        if (!_helpers.TryGetValue(name, out var all))
            return [];
        var fitting = all.Where(h => h.Fits(call) && Compatible(call, h) && (h.AtlasParameter < 0 || Argument(call, h, h.AtlasParameter) is { } atlas && IsAtlas(atlas)));
        if (call.Expression is MemberAccessExpressionSyntax { Expression: IdentifierNameSyntax t } && index.IsType(t.Identifier.ValueText))
            return fitting.Where(h => h.Type == t.Identifier.ValueText);
        var own = CodeIndex.TypeOf(call);
        return call.Expression is SimpleNameSyntax && index.Declares(own, name) ? fitting.Where(h => h.Type == own) : fitting;
    }

    /// <summary>Tells overloads apart: a text can only be given for a parameter of type string (or object).</summary>
    private bool Compatible(InvocationExpressionSyntax call, Helper helper)
    {
        var parameters = helper.Method.ParameterList.Parameters;
        for (var p = 0; p < parameters.Count; p++)
        {
            if (Argument(call, helper, p) is not { } given || parameters[p].Type?.ToString() is "object" or "object?" || parameters[p].Modifiers.Any(SyntaxKind.ParamsKeyword))
                continue;
            if (IsString(parameters[p]) ? IsNoText(given) || Evaluated(given, IsNoText) : names.Evaluate(given).Any(t => t.Pattern is { IsExact: true }))
                return false;
        }
        return true;
    }

    /// <summary>Whether the expression has values and the check could follow none of them, each one being <paramref name="kind"/>.</summary>
    private bool Evaluated(ExpressionSyntax e, Func<ExpressionSyntax, bool> kind) =>
        names.Evaluate(e) is { Count: > 0 } terms && terms.TrueForAll(t => t.Unknown is { } u && kind(u));

    /// <summary>Plainly not a text: a number or truth value, a new object, a lambda, a field of another declared type, an enum member.</summary>
    private bool IsNoText(ExpressionSyntax e) => e switch
    {
        BaseObjectCreationExpressionSyntax or LambdaExpressionSyntax or BinaryExpressionSyntax { RawKind: not (int)SyntaxKind.AddExpression and not (int)SyntaxKind.CoalesceExpression } => true,
        InvocationExpressionSyntax { Expression: MemberAccessExpressionSyntax { Name.Identifier.ValueText: "Contains" or "Any" or "All" or "Equals" } } => true,
        LiteralExpressionSyntax l => l.IsKind(SyntaxKind.NumericLiteralExpression) || l.IsKind(SyntaxKind.TrueLiteralExpression) || l.IsKind(SyntaxKind.FalseLiteralExpression),
        IdentifierNameSyntax id => index.FieldType(CodeIndex.TypeOf(id), id.Identifier.ValueText) is { } type && !IsStringType(type),
        MemberAccessExpressionSyntax { Expression: var owner } m when owner.ToString().Split('.')[^1] is var t && index.IsType(t) =>
            index.FieldType(t, m.Name.Identifier.ValueText) is not { } declared || !IsStringType(declared),
        _ => false,
    };

    private static bool IsStringType(string type) => type.TrimEnd('?') is "string" or "String";

    /// <summary>An assignment to a sprite field, in a statement or an object initializer.</summary>
    private SpriteSite? FieldSite(AssignmentExpressionSyntax assignment)
    {
        if (FieldName(assignment.Left) is not { } field || !SpriteRules.IsSpriteMember(field) || !index.IsStringMember(field))
            return null;
        return new SpriteSite(assignment.Right, AtlasBeside(assignment), field);
    }

    /// <summary>The atlas field set on the same object in the same member (or, for the object's own fields, its type).</summary>
    private static ExpressionSyntax? AtlasBeside(AssignmentExpressionSyntax assignment)
    {
        var receiver = ReceiverText(assignment.Left);
        SyntaxNode? scope = assignment.Parent as InitializerExpressionSyntax;
        scope ??= receiver.Length == 0 ? assignment.FirstAncestorOrSelf<TypeDeclarationSyntax>() : assignment.FirstAncestorOrSelf<MemberDeclarationSyntax>();
        scope ??= assignment;
        return scope.DescendantNodes().OfType<AssignmentExpressionSyntax>()
            .FirstOrDefault(a => FieldName(a.Left) is { } f && SpriteRules.AtlasMembers.Contains(f) && (assignment.Parent is InitializerExpressionSyntax || ReceiverText(a.Left) == receiver))
            ?.Right;
    }

    /// <summary>An atlas path, or a parameter, field or variable that by its type or name holds an atlas.</summary>
    private bool IsAtlas(ExpressionSyntax atlas)
    {
        var method = atlas.FirstAncestorOrSelf<BaseMethodDeclarationSyntax>();
        return names.Evaluate(atlas).Any(t => t.Parameter >= 0 ? IsAtlasParameter(method!.ParameterList.Parameters[t.Parameter]) : t.Pattern is { IsExact: true } p && AtlasNames.FromPath(p.Pieces[0]) is not null)
            || LastName(atlas) is { } name && IsAtlasName(name);
    }

    private static bool IsAtlasParameter(ParameterSyntax p) =>
        p.Type?.ToString().TrimEnd('?') == "Atlas" || IsAtlasName(p.Identifier.ValueText);

    private static bool IsAtlasName(string name) =>
        name.Contains("atlas", StringComparison.OrdinalIgnoreCase) || name.Contains("collection", StringComparison.OrdinalIgnoreCase);

    private static bool IsString(ParameterSyntax p) => p.Type is { } type && IsStringType(type.ToString());

    private static ExpressionSyntax? Receiver(InvocationExpressionSyntax call) => call.Expression switch
    {
        MemberAccessExpressionSyntax m => m.Expression,
        MemberBindingExpressionSyntax => call.FirstAncestorOrSelf<ConditionalAccessExpressionSyntax>()?.Expression,
        _ => null,
    };

    private static string? FieldName(ExpressionSyntax left) => left switch
    {
        MemberAccessExpressionSyntax m => m.Name.Identifier.ValueText,
        IdentifierNameSyntax id => id.Identifier.ValueText,
        _ => null,
    };

    private static string ReceiverText(ExpressionSyntax left) =>
        left is MemberAccessExpressionSyntax m && m.Expression is not ThisExpressionSyntax ? m.Expression.ToString() : "";

    private static string? LastName(ExpressionSyntax e) => e switch
    {
        MemberAccessExpressionSyntax m => m.Name.Identifier.ValueText,
        IdentifierNameSyntax id => id.Identifier.ValueText,
        ConditionalAccessExpressionSyntax c => LastName(c.Expression),
        _ => null,
    };

    /// <summary>
    /// A method whose parameter <see cref="Sprite"/> is a sprite name; its atlas is a parameter or <see cref="Atlas"/>.
    /// <see cref="Member"/> is the sprite field that the name ends up in, if any.
    /// </summary>
    private sealed record Helper(MethodDeclarationSyntax Method, int Sprite, int AtlasParameter, ExpressionSyntax? Atlas, string? Member)
    {
        public string Type => CodeIndex.TypeOf(Method);

        public string Describe()
        {
            var parameters = Method.ParameterList.Parameters;
            var atlas = AtlasParameter >= 0 ? parameters[AtlasParameter].Identifier.ValueText : Atlas?.ToString() ?? "?";
            return $"{Type}.{Method.Identifier.ValueText}({parameters[Sprite].Identifier.ValueText}) atlas {atlas}  {CodePlace.Of(Method.Identifier.Parent!)}";
        }

        public bool IsExtension => Method.ParameterList.Parameters.FirstOrDefault()?.Modifiers.Any(SyntaxKind.ThisKeyword) == true;

        public bool Fits(InvocationExpressionSyntax call)
        {
            var parameters = Method.ParameterList.Parameters;
            var given = call.ArgumentList.Arguments.Count + (IsExtension && call.Expression is MemberAccessExpressionSyntax ? 1 : 0);
            var required = parameters.Count(p => p.Default is null && !p.Modifiers.Any(SyntaxKind.ParamsKeyword));
            return given >= required && (given <= parameters.Count || parameters.Any(p => p.Modifiers.Any(SyntaxKind.ParamsKeyword)));
        }
    }
}
