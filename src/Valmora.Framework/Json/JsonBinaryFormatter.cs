using System.IO;
using System.Text;

namespace Orvo.Json;

/// <summary>
/// Compact little-endian binary JSON that keeps every value's exact kind: a node-type byte, then for containers a
/// 32-bit count (an object count of -1 is JSON null) and the children, for values a type-code byte and the payload.
/// Strings are a 7-bit-encoded UTF-8 byte length and the bytes.
/// </summary>
public sealed class JsonBinaryFormatter : IJsonFormatter
{
    public const int JSON_OBJECT_NULL = -1;

    public void Serialize(Stream stream, JsonNode? node)
    {
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            Write(writer, node);
            writer.Flush();
        }
        stream.Close();
    }

    public byte[] Serialize(JsonNode? node)
    {
        var memory = new MemoryStream();
        Serialize(memory, node);
        return memory.ToArray();
    }

    public JsonNode? Deserialize(Stream stream)
    {
        try
        {
            // The reader checks counts against the bytes left, which needs a stream that knows its length.
            using var source = stream.CanSeek ? null : CopyToMemory(stream);
            using var reader = new JsonBinaryReader(source ?? stream);
            return reader.ReadDocument();
        }
        finally
        {
            stream.Close();
        }
    }

    private static MemoryStream CopyToMemory(Stream stream)
    {
        var memory = new MemoryStream();
        stream.CopyTo(memory);
        memory.Position = 0;
        return memory;
    }

    public JsonNode? Deserialize(byte[] bytes) => Deserialize(new MemoryStream(bytes, writable: false));

    private static void Write(BinaryWriter writer, JsonNode? node)
    {
        switch (node)
        {
            case null:
                writer.Write((byte)JsonNodeType.Object);
                writer.Write(JSON_OBJECT_NULL);
                break;
            case JsonObject obj:
                WriteObject(writer, obj);
                break;
            case JsonArray array:
                WriteArray(writer, array);
                break;
            case JsonValue value:
                WriteValue(writer, value);
                break;
            default:
                throw JsonErrors.Format();
        }
    }

    private static void WriteObject(BinaryWriter writer, JsonObject obj)
    {
        var entries = obj.GetCollection();
        writer.Write((byte)JsonNodeType.Object);
        writer.Write(entries.Count);
        foreach (var (key, child) in entries)
        {
            writer.Write(key);
            Write(writer, child);
        }
    }

    private static void WriteArray(BinaryWriter writer, JsonArray array)
    {
        var elements = array.GetCollection();
        writer.Write((byte)JsonNodeType.Array);
        writer.Write(elements.Count);
        foreach (var child in elements)
        {
            Write(writer, child);
        }
    }

    // The payload is the stored scalar itself, read with its own kind's accessor: nothing is converted.
    private static void WriteValue(BinaryWriter writer, JsonValue value)
    {
        writer.Write((byte)value.NodeType);
        writer.Write((byte)value.ValueTypeCode);
        switch (value.ValueTypeCode)
        {
            case JsonTypeCode.Boolean: writer.Write(value.AsBoolean); break;
            case JsonTypeCode.Int32: writer.Write(value.ToInt32()); break;
            case JsonTypeCode.UInt32: writer.Write(value.ToUInt32()); break;
            case JsonTypeCode.Int64: writer.Write(value.ToInt64()); break;
            case JsonTypeCode.UInt64: writer.Write(value.ToUInt64()); break;
            case JsonTypeCode.Single: writer.Write(value.ToSingle()); break;
            case JsonTypeCode.Double: writer.Write(value.ToDouble()); break;
            case JsonTypeCode.String: writer.Write(value.ToString() ?? ""); break;
            default: throw JsonErrors.Format();
        }
    }
}
