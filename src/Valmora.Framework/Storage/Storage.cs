using System;
using System.IO;

namespace Orvo.IO;

/// <summary>
/// Named files in the application's internal storage folder, each with an active replica, an "_old" backup and a
/// "_tmp" temporary replica. Writes go to the temporary replica, which replaces the active one (and that the
/// backup) only once it is complete and on the disk; loads read the active replica and fall back to the backup.
/// </summary>
public static partial class Storage
{
    private static IStorageFileSystem? _fileSystem;

    /// <summary>The file operations in use; the real disk unless another file system was set.</summary>
    public static IStorageFileSystem FileSystem
    {
        get => _fileSystem ??= new DiskFileSystem();
        set => _fileSystem = value;
    }

    /// <exception cref="NotSupportedException">The scope is none of the three replicas.</exception>
    public static string GetFileName(string name, StorageScope scope) => scope switch
    {
        StorageScope.Active => name,
        StorageScope.Backup => InsertSuffix(name, "_old"),
        StorageScope.Temp => InsertSuffix(name, "_tmp"),
        _ => throw new NotSupportedException($"StorageScope '{scope}' is not supported."),
    };

    /// <summary>
    /// The replica's path under the root component's internal storage folder, which the native side gives without
    /// waiting for the framework to start, so the profile can load first.
    /// </summary>
    public static string GetFilePath(string name, StorageScope scope) =>
        Path.Combine(OrvoFoundation.Instance.InternalStoragePath, GetFileName(name, scope));

    public static bool FileExists(string name) =>
        FileExists(name, StorageScope.Active) || FileExists(name, StorageScope.Backup);

    public static bool FileExists(string name, StorageScope scope) => FileSystem.Exists(GetFilePath(name, scope));

    /// <summary>Removes the active replica and the backup; a temporary replica is left alone.</summary>
    public static void Delete(string name)
    {
        Delete(name, StorageScope.Active);
        Delete(name, StorageScope.Backup);
    }

    public static void Delete(string name, StorageScope scope)
    {
        var path = GetFilePath(name, scope);
        if (FileSystem.Exists(path))
        {
            FileSystem.Delete(path);
        }
    }

    /// <summary>Makes a completed temporary replica the active one; the active one becomes the backup.</summary>
    public static void Activate(string name)
    {
        Move(name, StorageScope.Active, name, StorageScope.Backup, true);
        Move(name, StorageScope.Temp, name, StorageScope.Active, true);
    }

    private static string InsertSuffix(string name, string suffix)
    {
        var extension = Path.GetExtension(name);
        return string.Concat(name.AsSpan(0, name.Length - extension.Length), suffix, extension);
    }
}
