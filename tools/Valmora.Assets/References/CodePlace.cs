using Microsoft.CodeAnalysis;
using Valmora.Assets.Diagnostics;

namespace Valmora.Assets.References;

/// <summary>Places in code, as the tool prints them.</summary>
internal static class CodePlace
{
    public static SourceLocation Of(SyntaxNode node)
    {
        var span = node.GetLocation().GetLineSpan();
        return new SourceLocation(span.Path, span.StartLinePosition.Line + 1, span.StartLinePosition.Character + 1);
    }
}
