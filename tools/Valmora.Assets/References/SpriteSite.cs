using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Valmora.Assets.References;

/// <summary>
/// A place where code hands a sprite name over: the expression of the name and of its atlas (null when the call
/// or assignment does not say, so the check falls back on the atlases that the file names). <see cref="Member"/>
/// is the sprite-holding field assigned, if any.
/// </summary>
internal sealed record SpriteSite(ExpressionSyntax Sprite, ExpressionSyntax? Atlas, string? Member = null);
