/*
 * Holds what the platform file storage needs to locate and read one file. The constructor rejects
 * an empty path or a null type, while an undefined format or backup mode passes here and throws
 * only when the storage uses it.
 */
using System;
using Orvo.IO.Storages.PlatformFileSystem;
using Valmora.Engine;

namespace Orvo.IO.Storages;

public sealed class PlatformFileSystemStorageFileDefinition : IStorageFileDefinition
{
    public PlatformFileSystemStorageFileDefinition(string path, Type dataType, FileFormat fileFormat, FileSystemStorageScope scope, BackupMode backupMode)
    {
        Path = DefinitionChecks.NotEmpty(path, "path");
        DataType = DefinitionChecks.NotNull(dataType);
        FileFormat = fileFormat;
        Scope = scope;
        BackupMode = backupMode;
        // None only warns, because the storage can still use the path as given.
        if (scope == FileSystemStorageScope.None)
            Log.Warning($"A scope is not specified for the file '{path}'. You have to specify it for multi-platform support.");
    }

    public string Path { get; }

    public FileSystemStorageScope Scope { get; }

    public BackupMode BackupMode { get; }

    public Type DataType { get; }

    public FileFormat FileFormat { get; }

    public string FileId => Path;

    public string StorageId => PlatformFileSystemStorage.ID;
}
