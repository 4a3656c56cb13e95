using System;
using System.IO;
using System.Text;
using System.Xml;

namespace Orvo.IO;

public static partial class Storage
{
    /// <summary>
    /// Writes the temporary replica with the routine and activates it. When the routine or the flush fails, the
    /// error reaches the caller and the active replica and the backup stay as they were.
    /// </summary>
    public static void Save(string name, Action<Stream> write)
    {
        var stream = StorageFileStream.Create(name);
        try
        {
            write(stream);
        }
        catch
        {
            stream.Abandon();
            throw;
        }

        stream.Close();
    }

    /// <summary>Writes the object in binary; none deletes the name instead.</summary>
    public static void SaveBinary(string name, IBinarySerializable? obj)
    {
        if (obj is null)
        {
            Delete(name);
            return;
        }

        Save(name, stream =>
        {
            using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
            obj.Serialize(writer);
        });
    }

    /// <summary>Writes the object as XML; none deletes the name instead.</summary>
    public static void SaveXml(string name, IXmlSerializable? obj)
    {
        if (obj is null)
        {
            Delete(name);
            return;
        }

        Save(name, stream =>
        {
            using var writer = XmlWriter.Create(stream);
            obj.Serialize(writer);
        });
    }

    /// <summary>
    /// Lets the object fill a document in memory, and only then writes it; none deletes the name instead.
    /// </summary>
    public static void SaveXmlDocument(string name, IXmlDocumentSerializable? obj)
    {
        if (obj is null)
        {
            Delete(name);
            return;
        }

        var document = new XmlDocument();
        obj.Serialize(document);
        Save(name, document.Save);
    }
}
