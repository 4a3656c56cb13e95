/*
 * Writes objects to streams and reads them back by type.
 */
using System;
using System.IO;

namespace Orvo.Serializers;

public interface IStreamSerializer : ISerializer
{
    void Serialize(Stream stream, object? value);

    object? Deserialize(Stream stream, Type type);
}
