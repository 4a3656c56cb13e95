using System;

namespace Calvex.Inspector;

/// <summary>Tells an editor which types a <see cref="TypedField"/> accepts; nothing reads it at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TypeRistrictionAttribute : Attribute
{
    public TypeRistrictionAttribute(params Type[] ristrictionTypes) => RistrictionTypes = ristrictionTypes;

    public Type[] RistrictionTypes { get; }
}
