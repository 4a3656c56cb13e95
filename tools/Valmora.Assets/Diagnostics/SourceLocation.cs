namespace Valmora.Assets.Diagnostics;

/// <summary>A place in a source file; line and column are 1-based.</summary>
internal readonly record struct SourceLocation(string File, int Line = 1, int Column = 1)
{
    public override string ToString() => $"{File}({Line},{Column})";
}
