using System.Collections.Generic;
using System.IO;
using System.Text;
using System.Text.Json;

namespace Valmora.Desktop.Plugins.GameService;

/// <summary>The plug-in's JSON reply: the request id, the native result code and the scores it speaks of.</summary>
internal static class Reply
{
    public const int Ok = 0;
    public const int Failed = 1;
    public const int NotConnected = -100;

    public static string Of(int requestId, int code, IEnumerable<(string Id, long Score)>? scores = null)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteNumber("rId", requestId);
            writer.WriteNumber("rc", code);
            if (scores is not null)
            {
                writer.WriteStartArray("data");
                foreach (var (id, score) in scores)
                {
                    writer.WriteStartObject();
                    writer.WriteString("oId", id);
                    writer.WriteNumber("oVal", score);
                    writer.WriteEndObject();
                }

                writer.WriteEndArray();
            }

            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
