/*
 * Converts the scalar held by a JsonValue to whichever type the caller asks for, reporting the
 * outcome as a JsonConversion rather than throwing. Each method branches on ValueTypeCode, reads
 * the stored bits through the matching accessor and leaves String values to JsonText. The four
 * integer targets share TryToInteger, which works in Int128 so that signed and unsigned 64-bit
 * numbers fit one type and a single range check serves them all.
 */
using System;
using System.Globalization;

namespace Orvo.Json;

// Conversion of the stored scalar to each requested type, in the invariant culture. The stored kind itself always
// converts; Empty converts to nothing; other kinds follow the usual numeric rules with range checks.
public sealed partial class JsonValue
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// Relies on the numeric order of JsonTypeCode: Int32, UInt32, Int64 and UInt64 are 9 to 12
    /// with nothing else between them.
    /// </summary>
    private bool IsInteger => ValueTypeCode is >= JsonTypeCode.Int32 and <= JsonTypeCode.UInt64;

    /// <summary>
    /// Reading through the accessor of the stored kind keeps the sign: an Int32 of -1 has all 64
    /// bits set and would otherwise read as 18446744073709551615. The last arm also catches kinds
    /// that are not integers, so callers must rule those out first.
    /// </summary>
    private Int128 StoredInteger => ValueTypeCode switch
    {
        JsonTypeCode.Int32 => StoredInt32,
        JsonTypeCode.UInt32 => StoredUInt32,
        JsonTypeCode.Int64 => StoredInt64,
        _ => _bits,
    };

    // A stored Single widens to the exact same binary value.
    private double StoredFloat => ValueTypeCode == JsonTypeCode.Single ? StoredSingle : StoredDouble;

    internal override JsonConversion TryToBoolean(out bool value)
    {
        value = false;
        switch (ValueTypeCode)
        {
            case JsonTypeCode.Empty:
                return JsonConversion.InvalidCast;
            case JsonTypeCode.Boolean:
                value = StoredBoolean;
                return JsonConversion.Ok;
            case JsonTypeCode.String:
                return JsonText.TryParseBoolean(_text, out value);
            default:
                // Any number but zero is true; NaN is too, since it compares unequal to 0.
                value = IsInteger ? StoredInteger != 0 : StoredFloat != 0;
                return JsonConversion.Ok;
        }
    }

    internal override JsonConversion TryToInt32(out int value)
    {
        var result = TryToInteger(int.MinValue, int.MaxValue, out var number);
        // The cast cannot lose digits, because TryToInteger hands back either a number within the
        // given bounds or 0 with a failure. The other three integer targets rest on the same rule.
        value = (int)number;
        return result;
    }

    internal override JsonConversion TryToInt64(out long value)
    {
        var result = TryToInteger(long.MinValue, long.MaxValue, out var number);
        value = (long)number;
        return result;
    }

    internal override JsonConversion TryToUInt32(out uint value)
    {
        var result = TryToInteger(uint.MinValue, uint.MaxValue, out var number);
        value = (uint)number;
        return result;
    }

    internal override JsonConversion TryToUInt64(out ulong value)
    {
        var result = TryToInteger(ulong.MinValue, ulong.MaxValue, out var number);
        value = (ulong)number;
        return result;
    }

    internal override JsonConversion TryToSingle(out float value)
    {
        value = 0;
        switch (ValueTypeCode)
        {
            case JsonTypeCode.Empty:
                return JsonConversion.InvalidCast;
            case JsonTypeCode.String:
                return JsonText.TryParseSingle(_text, out value);
            case JsonTypeCode.Single:
                value = StoredSingle;
                return JsonConversion.Ok;
            default:
                // A Double beyond the Single range becomes infinity here and still gives Ok, while
                // a String such as "1e39" gives Overflow. Large integers are rounded to the
                // nearest Single.
                value = ValueTypeCode switch
                {
                    JsonTypeCode.Boolean => StoredBoolean ? 1 : 0,
                    JsonTypeCode.Double => (float)StoredDouble,
                    _ => (float)StoredInteger,
                };
                return JsonConversion.Ok;
        }
    }

    internal override JsonConversion TryToDouble(out double value)
    {
        value = 0;
        switch (ValueTypeCode)
        {
            case JsonTypeCode.Empty:
                return JsonConversion.InvalidCast;
            case JsonTypeCode.String:
                return JsonText.TryParseDouble(_text, out value);
            default:
                // Each Int32 and UInt32 converts exactly, but a 64-bit integer above 2^53 in
                // magnitude may be rounded.
                value = ValueTypeCode switch
                {
                    JsonTypeCode.Boolean => StoredBoolean ? 1 : 0,
                    JsonTypeCode.Single or JsonTypeCode.Double => StoredFloat,
                    _ => (double)StoredInteger,
                };
                return JsonConversion.Ok;
        }
    }

    internal override JsonConversion TryToString(out string? value)
    {
        // G7 and G15 limit the digits, so the text may not read back as the same number: a Double
        // of 0.1 + 0.2 gives "0.3". Integers of each kind go through Int128 and print in full.
        value = ValueTypeCode switch
        {
            JsonTypeCode.Empty => null,
            JsonTypeCode.String => _text,
            JsonTypeCode.Boolean => StoredBoolean ? "True" : "False",
            JsonTypeCode.Single => StoredSingle.ToString("G7", Invariant),
            JsonTypeCode.Double => StoredDouble.ToString("G15", Invariant),
            _ => StoredInteger.ToString(Invariant),
        };
        // A String whose text is absent still gives Ok with a null value; only Empty fails.
        return ValueTypeCode == JsonTypeCode.Empty ? JsonConversion.InvalidCast : JsonConversion.Ok;
    }

    /// <summary>
    /// Gets the number as an Int128 first and checks the target's range afterwards, on the rounded
    /// number. For UInt32, -0.4 rounds to 0 and is Ok, whereas 4294967295.6 rounds to 4294967296
    /// and gives Overflow.
    /// </summary>
    private JsonConversion TryToInteger(Int128 min, Int128 max, out Int128 value)
    {
        value = 0;
        var result = ValueTypeCode switch
        {
            JsonTypeCode.Empty => JsonConversion.InvalidCast,
            JsonTypeCode.String => JsonText.TryParseInteger(_text, out value),
            JsonTypeCode.Boolean => Assign(StoredBoolean ? 1 : 0, out value),
            JsonTypeCode.Single or JsonTypeCode.Double => RoundToInteger(StoredFloat, out value),
            _ => Assign(StoredInteger, out value),
        };
        if (result == JsonConversion.Ok && (value < min || value > max))
        {
            // Resets the number so that the caller's narrowing cast gets 0 rather than an
            // out-of-range value.
            value = 0;
            return JsonConversion.Overflow;
        }
        return result;
    }

    /// <summary>
    /// Lets a plain assignment stand as an arm of the switch expression, which needs a result from
    /// each arm.
    /// </summary>
    private static JsonConversion Assign(Int128 number, out Int128 value)
    {
        value = number;
        return JsonConversion.Ok;
    }

    // Rounds to the nearest integer, an exact half to the even neighbour. Every float within the 64-bit ranges fits
    // the wider type, so only NaN and huge magnitudes overflow here; the caller checks the target's range.
    private static JsonConversion RoundToInteger(double number, out Int128 value)
    {
        // 2.5 becomes 2 and 3.5 becomes 4. The 1e38 limit lies below the Int128 maximum of about
        // 1.7e38, so the cast further down stays in range.
        value = 0;
        var rounded = Math.Round(number, MidpointRounding.ToEven);
        if (double.IsNaN(rounded) || Math.Abs(rounded) >= 1e38)
        {
            return JsonConversion.Overflow;
        }
        value = (Int128)rounded;
        return JsonConversion.Ok;
    }
}
