using System;
using System.Collections.Generic;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Valmora.Assets.Diagnostics;

namespace Valmora.Assets.References;

/// <summary>
/// Resolves each sprite site to names in atlases: a missing exact name, or a computed name that matches no sprite,
/// is an error at the site. An atlas the site does not name is taken from the atlases that its file names (all
/// atlases when it names none). Every sprite found is marked used.
/// </summary>
internal sealed class SpriteCheck(Shipped shipped, NameEvaluator names, CodeIndex code)
{
    private readonly Dictionary<SyntaxTree, string[]> _fileAtlases = [];

    public HashSet<(string Atlas, string Sprite)> Used { get; } = [];

    /// <summary>The sprite fields that code assigns names to (<c>NormalSpritePath</c>), whose reads add nothing.</summary>
    public HashSet<string> AssignedFields { get; } = new(StringComparer.Ordinal);

    public List<AssetError> Errors { get; } = [];

    /// <summary>Sprite names that code computes in ways the check cannot follow (for the listing).</summary>
    public List<SyntaxNode> Unfollowed { get; } = [];

    public List<(SourceLocation At, string Atlas, string Name)> Found { get; } = [];

    public void Check(SpriteSite site)
    {
        if (IsFieldRead(site.Sprite))
            return;
        var atlases = AtlasesOf(site);
        if (atlases.Length == 0)
            return;
        foreach (var term in names.Evaluate(site.Sprite))
        {
            // An empty name shows nothing on purpose.
            if (term.Pattern is { IsOpen: false } pattern)
                Check(site.Sprite, atlases, pattern);
            else if (term.Pattern is null && term.Parameter < 0)
                Unfollowed.Add(term.Unknown ?? site.Sprite);
        }
    }

    /// <summary>A name that content asks for, in one atlas.</summary>
    public bool Check(string atlas, string name)
    {
        if (!shipped.Atlases.TryGetValue(atlas, out var sprites) || !sprites.ContainsKey(name))
            return false;
        Used.Add((atlas, name));
        return true;
    }

    private void Check(ExpressionSyntax at, string[] atlases, NamePattern pattern)
    {
        if (pattern.Text.Length == 0)
            return;
        var matches = atlases.SelectMany(a => shipped.Atlases[a].Keys.Where(pattern.Matches).Select(s => (a, s))).ToList();
        Used.UnionWith(matches);
        Found.AddRange(matches.Select(m => (CodePlace.Of(at), m.a, m.s)));
        if (matches.Count > 0 || IsOptionalTwin(pattern))
            return;
        var where = atlases.Length == 1 ? $"atlas '{atlases[0]}'" : $"any of the atlases {string.Join(", ", atlases)}";
        var what = pattern.IsExact ? $"Sprite '{pattern.Text}' is not in {where}." : $"No sprite of {where} matches '{pattern.Text}' (* stands for the computed part).";
        Errors.Add(new AssetError(CodePlace.Of(at), ErrorCodes.MissingSprite, what));
    }

    /// <summary>
    /// A sprite field read back (<c>SetSprite(NormalSpritePath)</c>, or a property made of such reads and their twins):
    /// each name was checked, in its own atlas, where it was assigned, and the twins where <c>IdOf</c> looks them up
    /// (a twin named directly is no read); here the atlas is not known, so the read adds nothing.
    /// </summary>
    private bool IsFieldRead(ExpressionSyntax e, int depth = 0) => depth < 4 && e switch
    {
        ParenthesizedExpressionSyntax p => IsFieldRead(p.Expression, depth),
        ConditionalExpressionSyntax c => IsFieldRead(c.WhenTrue, depth) && IsFieldRead(c.WhenFalse, depth),
        BinaryExpressionSyntax { Right: LiteralExpressionSyntax } b => depth > 0 && IsFieldRead(b.Left, depth),
        IdentifierNameSyntax id => AssignedFields.Contains(id.Identifier.ValueText) || MemberValue(id) is { } v && IsFieldRead(v, depth + 1),
        MemberAccessExpressionSyntax m => AssignedFields.Contains(m.Name.Identifier.ValueText),
        _ => false,
    };

    /// <summary>What a member of the type holds, or of the one type that declares it (a base type's, most likely).</summary>
    private ExpressionSyntax? MemberValue(IdentifierNameSyntax id) =>
        code.Value(CodeIndex.TypeOf(id), id.Identifier.ValueText) ?? (code.ValuesNamed(id.Identifier.ValueText) is [var only] ? only : null);

    private static bool IsOptionalTwin(NamePattern pattern) =>
        pattern.Pieces[^1].EndsWith(SpriteRules.InactiveSuffix, StringComparison.Ordinal);

    /// <summary>The atlases a site may mean; none, after an error, when it names an atlas that is not built.</summary>
    private string[] AtlasesOf(SpriteSite site)
    {
        var values = site.Atlas is { } atlas ? names.Evaluate(atlas).Select(t => t.Pattern).OfType<NamePattern>().Where(p => p.IsExact).Select(p => p.Pieces[0]).ToList() : [];
        if (Named(values) is { Length: > 0 } named)
            return named;
        if (values.Select(AtlasNames.FromPath).OfType<string>().FirstOrDefault() is { } unknown)
        {
            Errors.Add(new AssetError(CodePlace.Of(site.Atlas!), ErrorCodes.MissingAtlas, $"No atlas '{unknown}': assets/art/ has no folder {unknown}."));
            return [];
        }
        if (site.Atlas is { } plain && Named([LastName(plain)]) is { Length: > 0 } byName)
            return byName;
        var tree = site.Sprite.SyntaxTree;
        if (!_fileAtlases.TryGetValue(tree, out var inFile))
            _fileAtlases[tree] = inFile = FileAtlases(tree);
        return inFile.Length > 0 ? inFile : [.. shipped.Atlases.Keys];
    }

    /// <summary>The atlases that a file names, by path or <c>Atlases.X</c>.</summary>
    private string[] FileAtlases(SyntaxTree tree) =>
        Named(tree.GetRoot().DescendantNodes().Where(n => n is LiteralExpressionSyntax || n is MemberAccessExpressionSyntax { Expression: IdentifierNameSyntax { Identifier.ValueText: "Atlases" } })
            .OfType<ExpressionSyntax>().SelectMany(names.Evaluate).Select(t => t.Pattern).OfType<NamePattern>().Where(p => p.IsExact).Select(p => p.Pieces[0]));

    /// <summary>Atlas names among values: resource paths, or an atlas's own name (<c>PanelKit.Dialogs</c>, <c>dialogs</c>).</summary>
    private string[] Named(IEnumerable<string?> values) =>
        [.. values.OfType<string>().Select(v => AtlasNames.FromPath(v) ?? shipped.Atlases.Keys.FirstOrDefault(a => string.Equals(a, v, StringComparison.OrdinalIgnoreCase)))
            .OfType<string>().Where(shipped.Atlases.ContainsKey).Distinct().Order(StringComparer.Ordinal)];

    private static string? LastName(ExpressionSyntax e) => e switch
    {
        MemberAccessExpressionSyntax m => m.Name.Identifier.ValueText,
        IdentifierNameSyntax id => id.Identifier.ValueText,
        _ => null,
    };
}
