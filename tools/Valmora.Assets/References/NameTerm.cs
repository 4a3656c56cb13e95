using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Valmora.Assets.References;

/// <summary>
/// One thing an expression may name: a pattern, the value of a parameter of the method where the name is used
/// (<see cref="Parameter"/> is its index), or something the check cannot follow (<see cref="Unknown"/>).
/// </summary>
internal readonly record struct NameTerm(NamePattern? Pattern, int Parameter = -1, ExpressionSyntax? Unknown = null)
{
    public static NameTerm Of(NamePattern pattern) => new(pattern);

    public static NameTerm OfParameter(int index) => new(null, index);

    public static NameTerm Unfollowed(ExpressionSyntax expression) => new(null, -1, expression);

    /// <summary>Inside a larger name, what cannot be known becomes a hole.</summary>
    public NamePattern AsPiece => Pattern ?? NamePattern.Hole;
}
