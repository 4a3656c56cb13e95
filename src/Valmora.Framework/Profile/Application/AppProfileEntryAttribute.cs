using System;

namespace Orvo.Application;

/// <summary>Marks a profile class for the editor; nothing reads it while the game runs.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AppProfileEntryAttribute(string displayName) : Attribute
{
    public readonly string DisplayName = displayName;
}
