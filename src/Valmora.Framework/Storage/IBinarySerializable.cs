using System.IO;

namespace Orvo.IO;

/// <summary>An object that writes and reads itself as little-endian binary.</summary>
public interface IBinarySerializable
{
    void Serialize(BinaryWriter writer);

    /// <summary>Reads the object back; the version is that of the stored format, -1 when the store does not know it.</summary>
    void Deserialize(BinaryReader reader, int version);
}
