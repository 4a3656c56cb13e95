namespace Orvo.IO.Storages;

/// <summary>Which object, where and in which format: the identity of a storage file and the storage that serves it.</summary>
public interface IStorageFileDefinition
{
    string FileId { get; }

    string StorageId { get; }
}
