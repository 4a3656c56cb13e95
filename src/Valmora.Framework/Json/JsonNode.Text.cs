using System;

namespace Orvo.Json;

public abstract partial class JsonNode
{
    /// <summary>The first value of a JSON text; none for JSON null or a text without tokens. Errors propagate.</summary>
    public static JsonNode? ParseJsonString(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return new JsonStringFormatter().Deserialize(text);
    }

    /// <summary>As <see cref="ParseJsonString"/>, but any error gives false with no node.</summary>
    public static bool TryParseJsonString(string? text, out JsonNode? node)
    {
        node = null;
        if (text == null)
        {
            return false;
        }
        try
        {
            node = new JsonStringFormatter().Deserialize(text);
            return true;
        }
        catch (Exception error) when (error is FormatException or ArgumentException or InvalidCastException or OverflowException)
        {
            return false;
        }
    }

    public string ToJsonString(bool minify = true) => new JsonStringFormatter().Serialize(this, minify);
}
