using System;

namespace Orvo;

/// <summary>Marks an enumeration field as a set of flags for the scene editor; nothing reads it at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumFlagsAttribute : Attribute
{
}
