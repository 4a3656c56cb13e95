/*
 * Turns a definition into a path and a serializer, and checks, loads, saves and deletes files
 * through a data provider. Operations that take the interface type first call Prepare for the
 * typed definition and provider, and return false or null when that fails. With backups disabled,
 * only the plain path is used. With KeepPreviousCopy, a save writes the temp replica, turns the
 * current file into the backup and moves the temp into its place, while a load tries current, then
 * backup. Overloads with a replica argument act on that one file and ignore the backup mode.
 */
using System;
using System.IO;
using Newtonsoft.Json;
using Orvo.IO.DataProviders;
using Orvo.IO.Storages.PlatformFileSystem;
using Orvo.Serializers;

namespace Orvo.IO.Storages;

/// <summary>
/// Files in the application's storage folders, in JSON text or BSON, with an optional previous copy kept as the
/// backup replica.
/// </summary>
public sealed class PlatformFileSystemStorage : CommonFileSystemStorage<PlatformFileSystemStorageFileDefinition>
{
    public const string ID = "PlatformFileSystem_StorageId";

    public override string Id => ID;

    /// <summary>
    /// The extension follows the format and replaces one already in the path: saves/slot.dat in
    /// JSON format becomes saves/slot.json.
    /// </summary>
    public override string GetPath(PlatformFileSystemStorageFileDefinition definition) =>
        Path.ChangeExtension(BasePath(definition), Extension(definition.FileFormat));

    /// <summary>
    /// The tag goes between name and extension: saves/slot.json has the backup saves/slot_bak.json
    /// and the temp saves/slot_tmp.json. The current replica keeps the plain path, so it is found
    /// under either backup mode.
    /// </summary>
    public string GetPath(PlatformFileSystemStorageFileDefinition definition, FileReplicaType replica)
    {
        var path = GetPath(definition);
        var tag = replica switch
        {
            FileReplicaType.Current => null,
            FileReplicaType.Backup => "bak",
            FileReplicaType.Temp => "tmp",
            _ => throw new NotSupportedException($"file replica type '{replica}' is not supported"),
        };
        if (tag is null)
            return path;
        var stem = Path.Combine(Path.GetDirectoryName(path) ?? "", Path.GetFileNameWithoutExtension(path));
        return $"{stem}_{tag}{Path.GetExtension(path)}";
    }

    public override Type GetDataType(PlatformFileSystemStorageFileDefinition definition) => definition.DataType;

    /// <summary>
    /// A new format needs an arm here and in Extension, which also throws for unknown values.
    /// </summary>
    public override ISerializer GetSerializer(PlatformFileSystemStorageFileDefinition definition) => definition.FileFormat switch
    {
        FileFormat.JSON => new JsonTextSerializer(new JsonSerializerSettings { Formatting = Formatting.Indented }),
        FileFormat.BSON => new BsonSerializer(),
        _ => throw new NotImplementedException("FileMode"),
    };

    public override IFileSystemDataProvider GetDataProvider(PlatformFileSystemStorageFileDefinition definition) =>
        new CommonFileSystemDataProvider();

    public override bool Exists(IStorageFileDefinition definition)
    {
        if (!Prepare(definition, out var own, out var provider))
            return false;
        // Either replica counts, since Load can fall back to the backup; a lone temp file does
        // not.
        return Mode(own) == BackupMode.Disabled
            ? provider.FileExists(GetPath(own))
            : provider.FileExists(GetPath(own, FileReplicaType.Current)) || provider.FileExists(GetPath(own, FileReplicaType.Backup));
    }

    public bool Exists(IStorageFileDefinition definition, FileReplicaType replica) =>
        Prepare(definition, out var own, out var provider) && provider.FileExists(GetPath(own, replica));

    public override bool Delete(IStorageFileDefinition definition)
    {
        if (!Prepare(definition, out var own, out var provider))
            return false;
        if (Mode(own) == BackupMode.Disabled)
        {
            provider.DeleteFile(GetPath(own));
            return true;
        }
        // The temp replica goes too, so a leftover from an interrupted save is removed.
        foreach (var replica in Replicas)
            provider.DeleteFile(GetPath(own, replica));
        return true;
    }

    public bool Delete(IStorageFileDefinition definition, FileReplicaType replica)
    {
        if (!Prepare(definition, out var own, out var provider))
            return false;
        provider.DeleteFile(GetPath(own, replica));
        return true;
    }

    public override object? Load(IStorageFileDefinition definition)
    {
        if (!Prepare(definition, out var own, out var provider))
            return null;
        if (Mode(own) == BackupMode.Disabled)
            return Load(own, provider, GetPath(own));
        // The backup is read when the current file yields null, as after a save that stopped
        // between its two moves.
        return Load(own, provider, GetPath(own, FileReplicaType.Current)) ?? Load(own, provider, GetPath(own, FileReplicaType.Backup));
    }

    public object? Load(IStorageFileDefinition definition, FileReplicaType replica) =>
        Prepare(definition, out var own, out var provider) ? Load(own, provider, GetPath(own, replica)) : null;

    public override bool Save(IStorageFileDefinition definition, object data)
    {
        if (!Prepare(definition, out var own, out var provider))
            return false;
        return Mode(own) == BackupMode.Disabled
            ? Save(own, provider, GetPath(own), data)
            : SaveKeepingCopy(own, provider, data);
    }

    // The backup goes only when a current replica is there to take its place: when the current one is missing the
    // backup may be the only loadable copy, and it stays until the new file is safely in place.
    private bool SaveKeepingCopy(PlatformFileSystemStorageFileDefinition definition, IFileSystemDataProvider provider, object data)
    {
        // The new data goes to the temp file first, so a failed write returns with current and
        // backup untouched.
        var temp = GetPath(definition, FileReplicaType.Temp);
        if (!Save(definition, provider, temp, data))
            return false;
        var current = GetPath(definition, FileReplicaType.Current);
        var backup = GetPath(definition, FileReplicaType.Backup);
        if (provider.FileExists(current))
        {
            // The old backup is removed first to free its name for the move. Between that move and
            // the next, the data exists only as backup and temp.
            provider.DeleteFile(backup);
            provider.MoveFile(current, backup);
        }
        provider.MoveFile(temp, current);
        return true;
    }

    private static readonly FileReplicaType[] Replicas = [FileReplicaType.Current, FileReplicaType.Backup, FileReplicaType.Temp];

    /// <summary>
    /// Stops an undefined mode with an exception; otherwise the callers' test for Disabled would
    /// treat it as KeepPreviousCopy.
    /// </summary>
    private static BackupMode Mode(PlatformFileSystemStorageFileDefinition definition) => definition.BackupMode switch
    {
        BackupMode.Disabled or BackupMode.KeepPreviousCopy => definition.BackupMode,
        _ => throw new NotSupportedException($"Backup mode '{definition.BackupMode}' is not supported"),
    };

    /// <summary>
    /// Native and undefined scopes share the internal folder with Internal; only None skips the
    /// application's folders.
    /// </summary>
    private static string BasePath(PlatformFileSystemStorageFileDefinition definition) => definition.Scope switch
    {
        FileSystemStorageScope.None => definition.Path,
        FileSystemStorageScope.External => Path.Combine(OrvoFoundation.Instance.ExternalStoragePath, definition.Path),
        _ => Path.Combine(OrvoFoundation.Instance.InternalStoragePath, definition.Path),
    };

    private static string Extension(FileFormat format) => format switch
    {
        FileFormat.JSON => ".json",
        FileFormat.BSON => ".bson",
        _ => throw new NotImplementedException("FileMode"),
    };
}
