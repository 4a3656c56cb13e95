/*
 * Handles JSON as UTF-8 bytes or as a string. The stream methods go through
 * CreateDefaultSerializer; the string methods call JsonConvert directly.
 */
using System;
using System.IO;
using System.Text;
using Newtonsoft.Json;

namespace Orvo.Serializers;

/// <summary>JSON text. The stream form carries the colour converter; the string form is the package's plain one.</summary>
public sealed class JsonTextSerializer : JsonSerializerBase, IStreamSerializer, IStringSerializer
{
    /// <summary>
    /// False leaves out the byte order mark, so a file starts with its JSON.
    /// </summary>
    private static readonly UTF8Encoding Utf8NoMark = new(false);

    public JsonTextSerializer(JsonSerializerSettings? settings = null)
        : base(settings)
    {
    }

    public void Serialize(Stream stream, object? value)
    {
        // Disposal runs in reverse order: the JSON writer first, then the text writer, which
        // flushes and closes the caller's stream.
        using var writer = new StreamWriter(stream, Utf8NoMark);
        using var json = new JsonTextWriter(writer);
        CreateDefaultSerializer().Serialize(json, value);
    }

    public object? Deserialize(Stream stream, Type type)
    {
        // Accepts files with or without a byte order mark.
        using var reader = new StreamReader(stream, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        using var json = new JsonTextReader(reader);
        return CreateDefaultSerializer().Deserialize(json, type);
    }

    public string Serialize(object? value) => JsonConvert.SerializeObject(value);

    public object? Deserialize(string text, Type type) => JsonConvert.DeserializeObject(text, type, SerializerSettings);
}
