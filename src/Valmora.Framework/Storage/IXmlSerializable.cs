using System.Xml;

namespace Orvo.IO;

/// <summary>An object that writes and reads itself as a stream of XML.</summary>
public interface IXmlSerializable
{
    void Serialize(XmlWriter writer);

    /// <summary>Reads the object back; the version is that of the stored format, -1 when the store does not know it.</summary>
    void Deserialize(XmlReader reader, int version);
}
