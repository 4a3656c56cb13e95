using System;
using System.IO;
using System.Text;

namespace Orvo.Json;

/// <summary>
/// Reads one binary JSON document node by node. A count or length that cannot fit in what is left of the stream is
/// refused before anything is allocated for it, and nesting is bounded.
/// </summary>
internal sealed class JsonBinaryReader(Stream stream) : IDisposable
{
    private readonly BinaryReader _reader = new(stream, Encoding.UTF8, leaveOpen: true);
    private readonly Stream _stream = stream;

    public JsonNode? ReadDocument() => ReadNode(1);

    public void Dispose() => _reader.Dispose();

    private JsonNode? ReadNode(int depth)
    {
        if (depth > JsonLimits.MaxDepth)
        {
            throw JsonErrors.Format();
        }
        var nodeType = _reader.ReadByte();
        return nodeType switch
        {
            (byte)JsonNodeType.Object => ReadObject(depth),
            (byte)JsonNodeType.Array => ReadArray(depth),
            <= (byte)JsonNodeType.String => ReadValue(),
            _ => throw JsonErrors.Format(),
        };
    }

    private JsonObject? ReadObject(int depth)
    {
        var count = _reader.ReadInt32();
        if (count == JsonBinaryFormatter.JSON_OBJECT_NULL)
        {
            return null;
        }
        CheckFits(count);
        var obj = new JsonObject();
        for (var i = 0; i < count; i++)
        {
            var key = ReadString();
            obj.AddNode(key, ReadNode(depth + 1));
        }
        return obj;
    }

    private JsonArray ReadArray(int depth)
    {
        var count = _reader.ReadInt32();
        CheckFits(count);
        var array = new JsonArray();
        for (var i = 0; i < count; i++)
        {
            array.AddNode(ReadNode(depth + 1));
        }
        return array;
    }

    // Any of the three scalar node types may precede any valid code.
    private JsonValue ReadValue() => (JsonTypeCode)_reader.ReadByte() switch
    {
        JsonTypeCode.Boolean => new JsonValue(_reader.ReadByte() != 0),
        JsonTypeCode.Int32 => new JsonValue(_reader.ReadInt32()),
        JsonTypeCode.UInt32 => new JsonValue(_reader.ReadUInt32()),
        JsonTypeCode.Int64 => new JsonValue(_reader.ReadInt64()),
        JsonTypeCode.UInt64 => new JsonValue(_reader.ReadUInt64()),
        JsonTypeCode.Single => new JsonValue(_reader.ReadSingle()),
        JsonTypeCode.Double => new JsonValue(_reader.ReadDouble()),
        JsonTypeCode.String => new JsonValue(ReadString()),
        _ => throw JsonErrors.Format(),
    };

    private string ReadString()
    {
        var length = _reader.Read7BitEncodedInt();
        if (length < 0)
        {
            throw JsonErrors.Format();
        }
        CheckFits(length);
        var bytes = _reader.ReadBytes(length);
        return bytes.Length == length ? Encoding.UTF8.GetString(bytes) : throw new EndOfStreamException();
    }

    // Every child and every string byte takes at least one byte, so a count beyond the bytes left is damage.
    private void CheckFits(int count)
    {
        if (_stream.CanSeek && count > _stream.Length - _stream.Position)
        {
            throw new EndOfStreamException();
        }
    }
}
