namespace Orvo.Serializers;

/// <summary>Marks a serializer of the storage-file layer; a storage asks for the stream or the string form.</summary>
public interface ISerializer;
