namespace Orvo.Json;

/// <summary>The kind of scalar a <see cref="JsonValue"/> holds; one byte in the binary form.</summary>
public enum JsonTypeCode : byte
{
    Empty = 0,
    Boolean = 3,
    Int32 = 9,
    UInt32 = 10,
    Int64 = 11,
    UInt64 = 12,
    Single = 13,
    Double = 14,
    String = 18,
}
