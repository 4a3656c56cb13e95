/*
 * Turns text into booleans, integers and floats for JsonValue, both when Parse guesses a kind and
 * when a stored String is converted. The TryParse methods report through a JsonConversion instead
 * of throwing: absent text is InvalidCast, unreadable text is Format and a number out of range is
 * Overflow. Surrounding white space is accepted throughout.
 */
using System;
using System.Globalization;
using System.Numerics;

namespace Orvo.Json;

/// <summary>Reading numbers and booleans from text, in the invariant culture.</summary>
internal static class JsonText
{
    private const NumberStyles IntegerForm = NumberStyles.Integer;
    /// <summary>
    /// Group separators are allowed here but not in IntegerForm, so "1,000" fails as an integer and
    /// reads as the float 1000.
    /// </summary>
    private const NumberStyles FloatForm = NumberStyles.Float | NumberStyles.AllowThousands;
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static bool HasIntegerForm(string text, out BigInteger number) =>
        BigInteger.TryParse(text, IntegerForm, Invariant, out number);

    public static JsonConversion TryParseBoolean(string? text, out bool value)
    {
        value = false;
        if (text == null)
        {
            return JsonConversion.InvalidCast;
        }
        return IsBoolean(text, out value) ? JsonConversion.Ok : JsonConversion.Format;
    }

    public static bool IsBoolean(string text, out bool value)
    {
        var word = text.Trim();
        value = word.Equals("true", StringComparison.OrdinalIgnoreCase);
        return value || word.Equals("false", StringComparison.OrdinalIgnoreCase);
    }

    public static JsonConversion TryParseInteger(string? text, out Int128 value)
    {
        value = 0;
        if (text == null)
        {
            return JsonConversion.InvalidCast;
        }
        if (!HasIntegerForm(text, out var number))
        {
            return JsonConversion.Format;
        }
        // The range check must come before the cast, which throws for a number too big for Int128.
        // The bound is symmetric, so "-5" passes here and the caller rejects it if its target is
        // unsigned.
        if (BigInteger.Abs(number) > (BigInteger)ulong.MaxValue)
        {
            return JsonConversion.Overflow;
        }
        value = (Int128)number;
        return JsonConversion.Ok;
    }

    public static JsonConversion TryParseSingle(string? text, out float value)
    {
        value = 0;
        if (text == null)
        {
            return JsonConversion.InvalidCast;
        }
        if (!float.TryParse(text, FloatForm, Invariant, out value))
        {
            return JsonConversion.Format;
        }
        // "1e39" reads as infinity and gives Overflow, whereas "-Infinity" gives Ok. On Overflow
        // the out value stays infinite, so callers must look at the result first.
        return float.IsInfinity(value) && !IsInfinitySymbol(text) ? JsonConversion.Overflow : JsonConversion.Ok;
    }

    public static JsonConversion TryParseDouble(string? text, out double value)
    {
        value = 0;
        if (text == null)
        {
            return JsonConversion.InvalidCast;
        }
        if (!double.TryParse(text, FloatForm, Invariant, out value))
        {
            return JsonConversion.Format;
        }
        return double.IsInfinity(value) && !IsInfinitySymbol(text) ? JsonConversion.Overflow : JsonConversion.Ok;
    }

    // The class library reads numbers beyond a float's range as infinity; only the symbol itself is one.
    public static bool IsInfinitySymbol(string text)
    {
        var word = text.Trim().TrimStart('+', '-');
        return word.Equals("Infinity", StringComparison.OrdinalIgnoreCase) || word == "\u221E";
    }
}
