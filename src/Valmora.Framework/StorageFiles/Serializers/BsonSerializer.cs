/*
 * Stores objects as binary JSON through the package's reader and writer. The string methods wrap
 * the stream methods, so both forms share the settings and converters from
 * CreateDefaultSerializer.
 */
using System;
using System.IO;
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;

namespace Orvo.Serializers;

/// <summary>BSON; the string form is the stream form's bytes as Base64 text.</summary>
public sealed class BsonSerializer : JsonSerializerBase, IStreamSerializer, IStringSerializer
{
    public BsonSerializer(JsonSerializerSettings? settings = null)
        : base(settings)
    {
    }

    public void Serialize(Stream stream, object? value)
    {
        // Disposing the writer flushes it and also closes the caller's stream.
        using var writer = new BsonDataWriter(new BinaryWriter(stream));
        CreateDefaultSerializer().Serialize(writer, value);
    }

    public object? Deserialize(Stream stream, Type type)
    {
        using var reader = new BsonDataReader(new BinaryReader(stream));
        return CreateDefaultSerializer().Deserialize(reader, type);
    }

    public string Serialize(object? value)
    {
        var memory = new MemoryStream();
        Serialize(memory, value);
        // ToArray still works on the memory stream that the call above has closed.
        return Convert.ToBase64String(memory.ToArray());
    }

    public object? Deserialize(string text, Type type)
    {
        using var memory = new MemoryStream(Convert.FromBase64String(text));
        return Deserialize(memory, type);
    }
}
