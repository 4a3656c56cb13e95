using System;

namespace Calvex.Inspector;

/// <summary>Names the field whose type restriction an editor applies here; nothing reads it at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TypeRistrictionTargetAttribute : Attribute
{
    public TypeRistrictionTargetAttribute(string fieldName) => FieldName = fieldName;

    public string FieldName { get; }
}
