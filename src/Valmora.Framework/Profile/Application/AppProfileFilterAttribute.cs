using System;

namespace Orvo.Application;

/// <summary>Limits a profile member to the editor or to one profile class, for the editor.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AppProfileFilterAttribute : Attribute
{
    public bool EditorOnly { get; set; }

    public Type? ProfileType { get; set; }
}
