using System;

namespace Orvo.Json;

/// <summary>
/// A scalar node: a boolean, a 32- or 64-bit integer (signed or not), a 32- or 64-bit float or a text, or Empty.
/// Every setter replaces the scalar and its kind, so a value can change its kind.
/// </summary>
public sealed partial class JsonValue : JsonNode
{
    // Numbers and booleans keep their bits here; texts are in _text.
    private ulong _bits;
    private string? _text;

    /// <summary>An Empty value that holds nothing.</summary>
    public JsonValue()
    {
    }

    public JsonValue(bool value) => Store(value);

    public JsonValue(int value) => Store(value);

    public JsonValue(long value) => Store(value);

    public JsonValue(uint value) => Store(value);

    public JsonValue(ulong value) => Store(value);

    public JsonValue(float value) => Store(value);

    public JsonValue(double value) => Store(value);

    /// <summary>A String value; an absent text stays absent.</summary>
    public JsonValue(string? value) => Store(value);

    public JsonTypeCode ValueTypeCode { get; private set; }

    public override JsonNodeType NodeType => ValueTypeCode switch
    {
        JsonTypeCode.Boolean => JsonNodeType.Boolean,
        >= JsonTypeCode.Int32 and <= JsonTypeCode.Double => JsonNodeType.Numeric,
        _ => JsonNodeType.String,
    };

    /// <summary>The value as text; an Empty value fails, a String without text gives none.</summary>
    public override string? ToString()
    {
        TryToString(out var text).ThrowIfFailed();
        return text;
    }

    public override void Set(bool value) => Store(value);

    public override void Set(int value) => Store(value);

    public override void Set(long value) => Store(value);

    public override void Set(uint value) => Store(value);

    public override void Set(ulong value) => Store(value);

    public override void Set(float value) => Store(value);

    public override void Set(double value) => Store(value);

    public override void Set(string? value) => Store(value);

    private void Store(bool value) => Store(JsonTypeCode.Boolean, value ? 1UL : 0UL);

    private void Store(int value) => Store(JsonTypeCode.Int32, unchecked((ulong)value));

    private void Store(long value) => Store(JsonTypeCode.Int64, unchecked((ulong)value));

    private void Store(uint value) => Store(JsonTypeCode.UInt32, value);

    private void Store(ulong value) => Store(JsonTypeCode.UInt64, value);

    private void Store(float value) => Store(JsonTypeCode.Single, BitConverter.SingleToUInt32Bits(value));

    private void Store(double value) => Store(JsonTypeCode.Double, BitConverter.DoubleToUInt64Bits(value));

    private void Store(string? value)
    {
        Store(JsonTypeCode.String, 0);
        _text = value;
    }

    private void Store(JsonTypeCode code, ulong bits)
    {
        ValueTypeCode = code;
        _bits = bits;
        _text = null;
    }

    private bool StoredBoolean => _bits != 0;

    private int StoredInt32 => unchecked((int)_bits);

    private long StoredInt64 => unchecked((long)_bits);

    private uint StoredUInt32 => unchecked((uint)_bits);

    private float StoredSingle => BitConverter.UInt32BitsToSingle(unchecked((uint)_bits));

    private double StoredDouble => BitConverter.UInt64BitsToDouble(_bits);
}
