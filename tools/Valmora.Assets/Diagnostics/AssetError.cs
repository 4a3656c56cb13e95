using System;

namespace Valmora.Assets.Diagnostics;

/// <summary>A fault in a source file; printed in the form that MSBuild and editors pick up.</summary>
internal sealed class AssetError : Exception
{
    public AssetError(SourceLocation location, string code, string message)
        : base(message)
    {
        Location = location;
        Code = code;
    }

    public SourceLocation Location { get; }
    public string Code { get; }

    public string Format(string severity = "error") => $"{Location}: {severity} {Code}: {Message}";
}
