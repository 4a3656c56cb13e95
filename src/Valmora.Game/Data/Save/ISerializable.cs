using System.IO;

namespace Valmora.Game;

/// <summary>
/// An object that writes itself to, and reads itself from, a little-endian binary stream in a fixed field order;
/// strings are a 7-bit-encoded UTF-8 byte length followed by the bytes, booleans one byte.
/// </summary>
public interface ISerializable
{
    void Serialize(BinaryWriter writer);

    /// <summary>Reads into this instance; any error means the stream did not hold a readable object.</summary>
    void Deserialize(BinaryReader reader);
}
