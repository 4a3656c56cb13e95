using System.IO;

namespace Orvo.Json;

/// <summary>Writes and reads one JSON document on a byte stream.</summary>
public interface IJsonFormatter
{
    /// <summary>
    /// Writes the node and its subtree. The stream is closed after a successful write and left open when the write
    /// fails, so a caller that commits a file once its stream is closed never commits a half-written document.
    /// </summary>
    void Serialize(Stream stream, JsonNode? node);

    /// <summary>Reads one document (none for JSON null). The stream is closed in every case.</summary>
    JsonNode? Deserialize(Stream stream);
}
