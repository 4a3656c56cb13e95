using System.Buffers;
using System.Collections.Generic;
using System.Numerics;
using System.Text;
using System.Text.Json;

namespace Valmora.Desktop.Plugins.GameService;

/// <summary>
/// Writes the plug-in's JSON replies: the request id, the native result code and the scores it speaks of, each id
/// once. One buffer serves every reply of the service.
/// </summary>
internal sealed class Reply
{
    public const int Ok = 0;
    public const int Failed = 1;
    public const int NotConnected = -100;

    private static readonly JsonEncodedText RequestId = JsonEncodedText.Encode("rId");
    private static readonly JsonEncodedText Code = JsonEncodedText.Encode("rc");
    private static readonly JsonEncodedText Data = JsonEncodedText.Encode("data");
    private static readonly JsonEncodedText ObjectId = JsonEncodedText.Encode("oId");
    private static readonly JsonEncodedText ObjectValue = JsonEncodedText.Encode("oVal");

    private readonly ArrayBufferWriter<byte> _buffer = new(1024);
    private readonly HashSet<string> _written = new(System.StringComparer.Ordinal);

    /// <summary>A reply without scores.</summary>
    public string Of(int requestId, int code)
    {
        using (var writer = Begin(requestId, code))
        {
            writer.WriteEndObject();
        }

        return Text();
    }

    /// <summary>An Ok reply with every score held.</summary>
    public string Of<TScore>(int requestId, IReadOnlyDictionary<string, TScore> held)
        where TScore : struct, IBinaryInteger<TScore>
    {
        using (var writer = Begin(requestId, Ok))
        {
            writer.WriteStartArray(Data);
            foreach (var (id, score) in held)
            {
                Score(writer, id, long.CreateTruncating(score));
            }

            End(writer);
        }

        return Text();
    }

    /// <summary>An Ok reply with the held score of each id asked for that the service holds, each once.</summary>
    public string Of<TScore>(int requestId, IReadOnlyDictionary<string, TScore> held, string[] ids)
        where TScore : struct, IBinaryInteger<TScore>
    {
        using (var writer = Begin(requestId, Ok))
        {
            writer.WriteStartArray(Data);
            foreach (var id in ids)
            {
                if (held.TryGetValue(id, out var score) && _written.Add(id))
                {
                    Score(writer, id, long.CreateTruncating(score));
                }
            }

            _written.Clear();
            End(writer);
        }

        return Text();
    }

    private Utf8JsonWriter Begin(int requestId, int code)
    {
        _buffer.ResetWrittenCount();
        var writer = new Utf8JsonWriter(_buffer);
        writer.WriteStartObject();
        writer.WriteNumber(RequestId, requestId);
        writer.WriteNumber(Code, code);
        return writer;
    }

    private static void Score(Utf8JsonWriter writer, string id, long score)
    {
        writer.WriteStartObject();
        writer.WriteString(ObjectId, id);
        writer.WriteNumber(ObjectValue, score);
        writer.WriteEndObject();
    }

    private static void End(Utf8JsonWriter writer)
    {
        writer.WriteEndArray();
        writer.WriteEndObject();
    }

    private string Text() => Encoding.UTF8.GetString(_buffer.WrittenSpan);
}
