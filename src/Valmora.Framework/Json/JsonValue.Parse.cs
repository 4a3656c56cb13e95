using System.Numerics;

namespace Orvo.Json;

public sealed partial class JsonValue
{
    /// <summary>
    /// A value from the text of an unquoted token: an integer in the narrowest of Int32, UInt32, Int64 and UInt64;
    /// any fraction as a Single (a Double only beyond the Single range); a boolean word; else the text itself.
    /// </summary>
    public static JsonValue Parse(string? text)
    {
        if (text == null)
        {
            return new JsonValue();
        }
        if (JsonText.HasIntegerForm(text, out var integer))
        {
            return FromInteger(integer);
        }
        if (JsonText.TryParseSingle(text, out var single) == JsonConversion.Ok)
        {
            return new JsonValue(single);
        }
        if (JsonText.TryParseDouble(text, out var number) is var parsed && parsed != JsonConversion.Format)
        {
            return parsed == JsonConversion.Ok ? new JsonValue(number) : throw JsonErrors.Format();
        }
        return JsonText.IsBoolean(text, out var boolean) ? new JsonValue(boolean) : new JsonValue(text);
    }

    private static JsonValue FromInteger(BigInteger number)
    {
        if (number >= int.MinValue && number <= int.MaxValue)
        {
            return new JsonValue((int)number);
        }
        if (number >= uint.MinValue && number <= uint.MaxValue)
        {
            return new JsonValue((uint)number);
        }
        if (number >= long.MinValue && number <= long.MaxValue)
        {
            return new JsonValue((long)number);
        }
        if (number >= ulong.MinValue && number <= ulong.MaxValue)
        {
            return new JsonValue((ulong)number);
        }
        throw JsonErrors.Format();
    }
}
