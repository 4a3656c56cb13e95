/*
 * Checks file storage with current and backup replicas, the two key-value storages, and the
 * argument checks of their definitions. The file tests save Counters objects with a different
 * Count each time, so the number loaded tells which save a replica holds. Definition fixes the
 * scope and backup mode, and Files lists what is left in the folder. Where a call should log an
 * error, ExpectError is called before it.
 */
using System;
using System.IO;
using System.Linq;
using Orvo.IO.Storages;
using Orvo.IO.Storages.PlatformFileSystem;
using Valmora.Engine;
using Valmora.Framework.Tests.Storage;
using Valmora.Testing;

namespace Valmora.Framework.Tests.StorageFiles;

public class PlatformFileSystemStorageTests
{
    [Fact]
    public void Saves_keep_the_previous_copy_and_leave_no_temporary_replica() => Isolated.Run(static _ =>
    {
        NativeFolder.Install();
        var storage = new PlatformFileSystemStorage();
        var file = Definition("Counters", FileFormat.JSON);

        Assert.True(storage.Save(file, new Counters { Count = 1 }));
        // The first save has no previous copy to keep, so no backup appears.
        Assert.Equal(["Counters.json"], Files());

        Assert.True(storage.Save(file, new Counters { Count = 2 }));
        Assert.Equal(["Counters.json", "Counters_bak.json"], Files());
        Assert.Equal(2, Count(storage.Load(file, FileReplicaType.Current)));
        Assert.Equal(1, Count(storage.Load(file, FileReplicaType.Backup)));
        // A line break in the text shows that the JSON is not written on a single line.
        Assert.Contains("\n", File.ReadAllText(Path.Combine(Application.StorageFolder, "Counters.json")));
    });

    [Fact]
    public void A_save_without_a_current_file_keeps_the_backup_until_the_new_file_stands() => Isolated.Run(static _ =>
    {
        NativeFolder.Install();
        var storage = new PlatformFileSystemStorage();
        var file = Definition("Counters", FileFormat.BSON);
        storage.Save(file, new Counters { Count = 1 });
        storage.Save(file, new Counters { Count = 2 });
        // The second save moved Count 1 into the backup. Deleting the current file, which held 2,
        // leaves that backup as the only copy, and the next save has nothing to rotate into its
        // place.
        storage.Delete(file, FileReplicaType.Current);

        storage.Save(file, new Counters { Count = 3 });

        Assert.Equal(["Counters.bson", "Counters_bak.bson"], Files());
        // Still 1: a save that finds no current file must not discard the backup.
        Assert.Equal(1, Count(storage.Load(file, FileReplicaType.Backup)));
        Assert.Equal(3, Count(storage.Load(file)));
    });

    [Fact]
    public void Loading_falls_back_to_the_backup_and_finds_nothing_quietly() => Isolated.Run(static play =>
    {
        NativeFolder.Install();
        var storage = new PlatformFileSystemStorage();
        var file = Definition("Counters", FileFormat.JSON);
        // No error is announced before this load, unlike the damaged file below: a file that was
        // never saved gives null.
        Assert.Null(storage.Load(file));
        Assert.False(storage.Exists(file));

        storage.Save(file, new Counters { Count = 1 });
        storage.Save(file, new Counters { Count = 2 });
        // Only the current replica is damaged, so the load has to reach the backup, which holds
        // Count 1.
        File.WriteAllText(storage.GetPath(file), "{ not json");
        play.ExpectError("Failed to deserialize object from file");

        Assert.Equal(1, Count(storage.Load(file)));
        // Without a replica argument Delete removes the current file and the backup, and it also
        // returns true when nothing is left to delete.
        Assert.True(storage.Delete(file));
        Assert.Empty(Files());
        Assert.True(storage.Delete(file));
    });

    [Fact]
    public void Paths_follow_the_scope_the_format_and_the_replica() => Isolated.Run(static play =>
    {
        NativeFolder.Install();
        var storage = new PlatformFileSystemStorage();
        var cache = Definition("GameCenterCache_FileId", FileFormat.JSON);
        var folder = Application.StorageFolder;
        Assert.Equal(Path.Combine(folder, "GameCenterCache_FileId.json"), storage.GetPath(cache));
        Assert.Equal(Path.Combine(folder, "GameCenterCache_FileId_bak.json"), storage.GetPath(cache, FileReplicaType.Backup));
        Assert.Equal(Path.Combine(folder, "GameCenterCache_FileId_tmp.json"), storage.GetPath(cache, FileReplicaType.Temp));

        // With scope None the path is used as given instead of being placed under the storage
        // folder, but the format still decides the extension, so .txt becomes .bson.
        var loose = new PlatformFileSystemStorageFileDefinition("/tmp/loose.txt", typeof(Counters), FileFormat.BSON, FileSystemStorageScope.None, BackupMode.Disabled);
        Assert.Equal("/tmp/loose.bson", storage.GetPath(loose));
        Assert.Contains(play.Logs, e => e.Level == LogLevel.Warning && e.Message.Contains("A scope is not specified for the file '/tmp/loose.txt'", StringComparison.Ordinal));
    });

    [Fact]
    public void Definitions_refuse_empty_names_and_missing_types()
    {
        // An empty Message matches any text through StartsWith, so the dataType case checks only
        // the parameter name.
        var cases = new (Func<object> Make, string Parameter, string Message)[]
        {
            (() => new PreferencesStorageFileDefinition("", typeof(Counters)), "key", "Argument 'key' cannot be null or empty"),
            (() => new InMemoryKeyValueStorageFileDefinition("k", null!), "dataType", ""),
            (() => new PlatformFileSystemStorageFileDefinition("", typeof(Counters), FileFormat.JSON, FileSystemStorageScope.Native, BackupMode.Disabled), "path", "Argument 'path' cannot be null or empty"),
        };
        foreach (var (make, parameter, message) in cases)
        {
            // Assert.Throws accepts no derived or base type, so an empty string must give
            // ArgumentNullException too, not a plain ArgumentException.
            var error = Assert.Throws<ArgumentNullException>(make);
            Assert.Equal(parameter, error.ParamName);
            Assert.StartsWith(message, error.Message, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void Key_value_storages_round_trip_and_log_a_missing_key() => Isolated.Run(static play =>
    {
        var memory = new InMemoryKeyValueStorage();
        var saved = new InMemoryKeyValueStorageFileDefinition("saved", typeof(Counters));
        Assert.True(memory.Save(saved, new Counters { Count = 5 }));
        Assert.True(memory.Exists(saved));
        Assert.Equal(5, Count(memory.Load(saved)));

        // A missing key gives null as a missing file does, but here an error is logged as well.
        play.ExpectError("Failed to get data by key never");
        Assert.Null(memory.Load(new InMemoryKeyValueStorageFileDefinition("never", typeof(Counters))));

        var preferences = new PreferencesStorage();
        var stored = new PreferencesStorageFileDefinition("counters", typeof(Counters));
        Assert.True(preferences.Save(stored, new Counters { Count = 9 }));
        Assert.Equal(9, Count(preferences.Load(stored)));
        Assert.True(preferences.Delete(stored));
        Assert.False(preferences.Exists(stored));
        Assert.NotEqual(PreferencesStorage.ID, InMemoryKeyValueStorage.ID);
    });

    /// <summary>
    /// Native scope puts the files in Application.StorageFolder, where Files looks, and
    /// KeepPreviousCopy is what produces the _bak replica.
    /// </summary>
    private static PlatformFileSystemStorageFileDefinition Definition(string name, FileFormat format) =>
        new(name, typeof(Counters), format, FileSystemStorageScope.Native, BackupMode.KeepPreviousCopy);

    /// <summary>
    /// IsType fails on null or another type, so a failed load cannot pass as a count of zero.
    /// </summary>
    private static int Count(object? loaded) => Assert.IsType<Counters>(loaded).Count;

    /// <summary>
    /// The prefix filter keeps unrelated files in the folder out of the comparison, and ordinal
    /// order puts Counters.json before Counters_bak.json.
    /// </summary>
    private static string[] Files() =>
        [.. Directory.GetFiles(Application.StorageFolder).Select(Path.GetFileName).Where(n => n!.StartsWith("Counters", StringComparison.Ordinal)).Order(StringComparer.Ordinal)!];
}
