using Orvo.IO.Storages;
using Orvo.IO.Storages.PlatformFileSystem;

namespace Orvo.IO.StorageFiles;

/// <summary>The default identity of a storage file: an indented JSON file in the internal folder with a kept copy.</summary>
public static class StorageFileUtils
{
    public const string DefaultVersion = "default";

    public static string GenerateDefaultFileId<T>() => $"{typeof(T).Name}_FileId";

    public static PlatformFileSystemStorageFileDefinition GenerateDefaultFileDefinition<T>() =>
        GenerateDefaultFileDefinition<T>(GenerateDefaultFileId<T>());

    public static PlatformFileSystemStorageFileDefinition GenerateDefaultFileDefinition<T>(string fileId) =>
        new(fileId, typeof(T), FileFormat.JSON, FileSystemStorageScope.Native, BackupMode.KeepPreviousCopy);
}
