using System;

namespace Orvo.Application;

/// <summary>Marks a settings block with the profile class it belongs to, for the editor.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AppProfileExtensionEntryAttribute(Type profileType) : Attribute
{
    public readonly Type ProfileType = profileType;
}
