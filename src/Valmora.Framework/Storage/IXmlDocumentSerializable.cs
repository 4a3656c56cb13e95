using System.Xml;

namespace Orvo.IO;

/// <summary>An object that fills and reads a whole XML document in memory.</summary>
public interface IXmlDocumentSerializable
{
    void Serialize(XmlDocument document);

    void Deserialize(XmlDocument document);
}
