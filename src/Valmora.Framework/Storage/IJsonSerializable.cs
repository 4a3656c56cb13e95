using Orvo.Json;

namespace Orvo.IO;

/// <summary>An object that writes and reads itself as a JSON node.</summary>
public interface IJsonSerializable
{
    void Serialize(JsonNode node);

    void Deserialize(JsonNode node);
}
