using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Valmora.Assets.References;

/// <summary>
/// The game's C# files as syntax trees, with what name lookups need: each type's fields and properties that hold
/// one expression, and every method by name. Types are known by their simple name; partial types merge.
/// </summary>
internal sealed class CodeIndex
{
    private static readonly CSharpParseOptions Options = new(LanguageVersion.Preview);

    private readonly Dictionary<string, Dictionary<string, ExpressionSyntax>> _values = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<MethodDeclarationSyntax>> _methods = new(StringComparer.Ordinal);
    private readonly HashSet<string> _types = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<ExpressionSyntax>> _assigned = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<InvocationExpressionSyntax>> _calls = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<ExpressionSyntax>> _byMember = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _fieldTypes = new(StringComparer.Ordinal);
    private readonly HashSet<string> _stringMembers = new(StringComparer.Ordinal);

    private CodeIndex(IReadOnlyList<SyntaxTree> trees)
    {
        Trees = trees;
        foreach (var root in trees.Select(t => t.GetRoot()))
            AddMembers(root);
    }

    public IReadOnlyList<SyntaxTree> Trees { get; }

    /// <summary>Every plain assignment (<c>a = b</c>) in the code.</summary>
    public List<AssignmentExpressionSyntax> Assignments { get; } = [];

    public List<BaseObjectCreationExpressionSyntax> Creations { get; } = [];

    public List<RecordDeclarationSyntax> Records { get; } = [];

    /// <summary>Every string literal and interpolated string.</summary>
    public List<ExpressionSyntax> Strings { get; } = [];

    /// <summary>Every part joined into a text: both sides of each <c>+</c> and each interpolation's value.</summary>
    public List<ExpressionSyntax> JoinedParts { get; } = [];

    /// <summary>Every .cs file under the folder, build output (bin/, obj/) left out.</summary>
    public static IEnumerable<string> Sources(string folder) =>
        Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories).Where(f => !IsBuildOutput(folder, f)).Order(StringComparer.Ordinal)
            : [];

    public static CodeIndex Read(string folder)
    {
        var files = Sources(folder).ToArray();
        var trees = new SyntaxTree[files.Length];
        Parallel.For(0, files.Length, i => trees[i] = CSharpSyntaxTree.ParseText(File.ReadAllText(files[i]), Options, files[i]));
        return new CodeIndex(trees);
    }

    /// <summary>The one expression that a field or property of the type holds, if it is declared that way.</summary>
    public ExpressionSyntax? Value(string type, string member) =>
        _values.GetValueOrDefault(type)?.GetValueOrDefault(member);

    /// <summary>What a field of the type holds: its initializer and every value that the type assigns to it.</summary>
    public List<ExpressionSyntax> FieldValues(string type, string member)
    {
        var values = _assigned.GetValueOrDefault(type + "." + member) ?? [];
        return Value(type, member) is { } initial ? [initial, .. values] : values;
    }

    /// <summary>Every call of a method of that name, in any type.</summary>
    public IReadOnlyList<InvocationExpressionSyntax> Calls(string method) =>
        _calls.TryGetValue(method, out var list) ? list : [];

    public IEnumerable<InvocationExpressionSyntax> AllCalls => _calls.Values.SelectMany(c => c);

    /// <summary>The members of that name in all types, for a name used without its type.</summary>
    public IReadOnlyList<ExpressionSyntax> ValuesNamed(string member) =>
        _byMember.TryGetValue(member, out var list) ? list : [];

    public IReadOnlyList<MethodDeclarationSyntax> Methods(string name) =>
        _methods.TryGetValue(name, out var list) ? list : [];

    public bool IsType(string name) => _types.Contains(name);

    /// <summary>Whether some type declares a string field or property of that name.</summary>
    public bool IsStringMember(string name) => _stringMembers.Contains(name);

    /// <summary>The declared type of a field or property of the type, as written; null when not declared there.</summary>
    public string? FieldType(string type, string member) => _fieldTypes.GetValueOrDefault(type + "." + member);

    /// <summary>The texts that code gives a record's positional parameter, in <c>new R(...)</c> or a field's <c>new(...)</c>.</summary>
    public IEnumerable<string> RecordArguments(string record, string parameter)
    {
        var declared = Records.FirstOrDefault(r => r.Identifier.ValueText == record);
        var position = declared?.ParameterList?.Parameters.IndexOf(p => p.Identifier.ValueText == parameter) ?? -1;
        if (position < 0)
            return [];
        return Creations
            .Where(c => CreatedType(c) == record && c.ArgumentList?.Arguments.Count > position)
            .Select(c => c.ArgumentList!.Arguments[position].Expression)
            .OfType<LiteralExpressionSyntax>().Select(l => l.Token.ValueText);
    }

    private static string? CreatedType(BaseObjectCreationExpressionSyntax creation) => creation switch
    {
        ObjectCreationExpressionSyntax { Type: SimpleNameSyntax t } => t.Identifier.ValueText,
        ImplicitObjectCreationExpressionSyntax i => (i.Parent?.Parent?.Parent as VariableDeclarationSyntax)?.Type is SimpleNameSyntax t ? t.Identifier.ValueText : null,
        _ => null,
    };

    /// <summary>Whether the type itself declares a method of that name (its bases are not known).</summary>
    public bool Declares(string type, string method) => Methods(method).Any(m => TypeOf(m) == type);

    public static string TypeOf(SyntaxNode node) =>
        node.FirstAncestorOrSelf<BaseTypeDeclarationSyntax>()?.Identifier.ValueText ?? "";

    private void AddMembers(SyntaxNode root)
    {
        foreach (var node in root.DescendantNodes())
        {
            switch (node)
            {
                case FieldDeclarationSyntax f:
                    foreach (var declarator in f.Declaration.Variables)
                        AddMemberType(f, declarator.Identifier.ValueText, f.Declaration.Type);
                    break;
                case VariableDeclaratorSyntax { Initializer: { } init, Parent.Parent: FieldDeclarationSyntax } v:
                    Add(v, v.Identifier.ValueText, init.Value);
                    break;
                case PropertyDeclarationSyntax p:
                    AddMemberType(p, p.Identifier.ValueText, p.Type);
                    if ((p.ExpressionBody?.Expression ?? p.Initializer?.Value) is { } value)
                        Add(p, p.Identifier.ValueText, value);
                    break;
                case MethodDeclarationSyntax m:
                    Add(_methods, m.Identifier.ValueText).Add(m);
                    break;
                case BaseTypeDeclarationSyntax t:
                    _types.Add(t.Identifier.ValueText);
                    if (t is RecordDeclarationSyntax r)
                        Records.Add(r);
                    break;
                case AssignmentExpressionSyntax a when a.IsKind(SyntaxKind.SimpleAssignmentExpression):
                    AddAssignment(a);
                    break;
                case BaseObjectCreationExpressionSyntax c:
                    Creations.Add(c);
                    break;
                case LiteralExpressionSyntax l when l.IsKind(SyntaxKind.StringLiteralExpression):
                    Strings.Add(l);
                    break;
                case InterpolatedStringExpressionSyntax text:
                    Strings.Add(text);
                    break;
                case BinaryExpressionSyntax b when b.IsKind(SyntaxKind.AddExpression):
                    JoinedParts.Add(b.Left);
                    JoinedParts.Add(b.Right);
                    break;
                case InterpolationSyntax hole:
                    JoinedParts.Add(hole.Expression);
                    break;
                case InvocationExpressionSyntax i when CalledName(i.Expression) is { } called:
                    Add(_calls, called).Add(i);
                    break;
            }
        }
    }

    private void AddMemberType(SyntaxNode member, string name, TypeSyntax type)
    {
        _fieldTypes[TypeOf(member) + "." + name] = type.ToString();
        if (type.ToString().TrimEnd('?') is "string" or "String")
            _stringMembers.Add(name);
    }

    /// <summary>A field is known by its type's name and its own, whether written plainly or after <c>this.</c>.</summary>
    private void AddAssignment(AssignmentExpressionSyntax a)
    {
        Assignments.Add(a);
        var target = a.Left switch
        {
            IdentifierNameSyntax id => id,
            MemberAccessExpressionSyntax { Expression: ThisExpressionSyntax } self => self.Name,
            _ => null,
        };
        if (target is not null)
            Add(_assigned, TypeOf(a) + "." + target.Identifier.ValueText).Add(a.Right);
    }

    private void Add(SyntaxNode member, string name, ExpressionSyntax value)
    {
        Add(_values, TypeOf(member))[name] = value;
        Add(_byMember, name).Add(value);
    }

    private static TValue Add<TValue>(Dictionary<string, TValue> map, string key)
        where TValue : new()
    {
        if (!map.TryGetValue(key, out var value))
            map[key] = value = new TValue();
        return value;
    }

    public static string? CalledName(ExpressionSyntax callee) => callee switch
    {
        MemberAccessExpressionSyntax m => m.Name.Identifier.ValueText,
        MemberBindingExpressionSyntax b => b.Name.Identifier.ValueText,
        SimpleNameSyntax s => s.Identifier.ValueText,
        _ => null,
    };

    private static bool IsBuildOutput(string folder, string file) =>
        Path.GetRelativePath(folder, file).Split('/', '\\').Any(part => part is "bin" or "obj");
}
