/*
 * Exercises saving and loading through Orvo.IO.Storage with real files for its active, backup and
 * temporary replicas. Documents have the form {"v":n}, so the number read back tells which save
 * survived. Prepare rebuilds a known save history, CleanSaveSteps counts the file operations of a
 * save that succeeds, and Recovers judges the state after one that failed. Storage.FileSystem is
 * static and shared by these steps, so a test has to set it before the save or load that depends
 * on it.
 */
using System;
using System.IO;
using System.Linq;
using Orvo.IO;
using Orvo.Json;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Framework.Tests.Storage;

public class StorageTests
{
    private const string Name = "x.dat";

    [Fact]
    public void Each_save_makes_the_last_version_active_and_the_one_before_the_backup() => Isolated.Run(static _ =>
    {
        NativeFolder.Install();
        // The name is qualified because inside this namespace a bare Storage would bind to the
        // enclosing namespace, not to the class.
        Orvo.IO.Storage.SaveJson(Name, Doc(1));
        Assert.Equal(["x.dat"], Files());

        Orvo.IO.Storage.SaveJson(Name, Doc(2));
        Orvo.IO.Storage.SaveJson(Name, Doc(3));

        // Version 1 is gone after the third save, and no x_tmp.dat remains.
        Assert.Equal(["x.dat", "x_old.dat"], Files());
        Assert.Equal(Json(3), Read(StorageScope.Active));
        Assert.Equal(Json(2), Read(StorageScope.Backup));
    });

    [Fact]
    public void The_temporary_replica_is_on_the_disk_before_it_replaces_anything() => Isolated.Run(static _ =>
    {
        NativeFolder.Install();
        Orvo.IO.Storage.SaveJson(Name, Doc(1));
        Orvo.IO.Storage.SaveJson(Name, Doc(2));
        // With no FailAt set, the file system serves only to record the operations.
        var disk = new FaultyFileSystem();
        Orvo.IO.Storage.FileSystem = disk;

        Orvo.IO.Storage.SaveJson(Name, Doc(3));

        // The order keeps a full document on disk at each point: while x_old.dat is deleted x.dat
        // still holds version 2, and between the two moves x_old.dat holds version 2 and x_tmp.dat
        // version 3.
        Assert.Equal(["open x_tmp.dat", "flush", "delete x_old.dat", "move x.dat x_old.dat", "move x_tmp.dat x.dat"], disk.Operations);
    });

    [Fact]
    public void A_save_that_fails_at_any_file_operation_leaves_the_old_or_the_new_document_loadable() => Isolated.Run(static play =>
    {
        NativeFolder.Install();
        // Zero saves leave no files, one leaves only the active file, and two leave an active file
        // and a backup, so the save takes a different path each time.
        for (var earlierSaves = 0; earlierSaves <= 2; earlierSaves++)
        {
            var old = earlierSaves == 0 ? null : Json(earlierSaves);
            var steps = CleanSaveSteps(earlierSaves);
            // One fault for each step of a clean save, plus a full disk at step 1. With two
            // earlier saves the clean save has five steps, which makes six faults.
            var faults = Enumerable.Range(1, steps).Select(at => (at, fullDisk: false)).Append((at: 1, fullDisk: true));
            foreach (var (at, fullDisk) in faults)
            {
                // A failed save and the recovery check both change the files, so the history is
                // rebuilt for each fault.
                Prepare(earlierSaves);
                Orvo.IO.Storage.FileSystem = new FaultyFileSystem { FailAt = at, FailAsFullDisk = fullDisk };
                Assert.ThrowsAny<IOException>(() => Orvo.IO.Storage.SaveJson(Name, Doc(9)));
                Recovers(play, old, $"{earlierSaves} earlier saves, fault at step {at}{(fullDisk ? " (disk full)" : "")}");
            }

            Prepare(earlierSaves);
            // The payload callback writes three bytes and then throws. Assert.Throws wants exactly
            // IOException, so the callback's exception must come out unwrapped.
            Assert.Throws<IOException>(() => Orvo.IO.Storage.Save(Name, stream =>
            {
                stream.Write(new JsonBinaryFormatter().Serialize(Doc(9)).AsSpan(0, 3));
                throw new IOException("cut short");
            }));
            Recovers(play, old, $"{earlierSaves} earlier saves, payload cut short");
        }
    });

    [Fact]
    public void Loading_falls_back_to_the_backup_and_fails_only_when_stored_data_cannot_be_read() => Isolated.Run(static play =>
    {
        NativeFolder.Install();
        // active, backup: the result, what the target holds, and how often each failure callback ran
        var cases = new (string Active, string Backup, bool Result, string Loaded, int ActiveFailed, int BackupFailed)[]
        {
            ("good", "good", true, Json(1), 0, 0),
            ("good", "corrupt", true, Json(1), 0, 0),
            ("corrupt", "good", true, Json(2), 1, 0),
            ("corrupt", "missing", false, "{}", 1, 0),
            ("corrupt", "corrupt", false, "{}", 1, 1),
            ("missing", "good", true, Json(2), 0, 0),
            ("missing", "corrupt", false, "{}", 0, 1),
            ("missing", "missing", true, Json(0), 0, 0),
        };
        foreach (var c in cases)
        {
            // Version 1 goes to the active file, 2 to the backup and 0 to the target, so the final
            // text shows its source: Json(0) means untouched and {} means cleared by a failure
            // callback.
            Place(StorageScope.Active, c.Active, 1);
            Place(StorageScope.Backup, c.Backup, 2);
            var target = Doc(0);
            int activeFailed = 0, backupFailed = 0;
            var logs = play.Logs.Count;

            var result = Orvo.IO.Storage.Load(Name, stream => target.AddRange(new JsonBinaryFormatter().Deserialize(stream)!),
                _ => { activeFailed++; target.Clear(); }, _ => { backupFailed++; target.Clear(); });

            var what = $"{c.Active} active, {c.Backup} backup";
            Assert.True(c.Loaded == target.ToJsonString(), $"{what}: {target.ToJsonString()}");
            Assert.True((c.ActiveFailed, c.BackupFailed) == (activeFailed, backupFailed), what);
            // Only entries added since the snapshot count, and there must be one corruption error
            // for each failure callback that ran.
            var corruptions = play.Logs.Skip(logs).Count(e => e.Level == LogLevel.Error && e.Message.Contains("is corrupted", StringComparison.Ordinal));
            Assert.True(c.ActiveFailed + c.BackupFailed == corruptions, what);
            Assert.True(c.Active != "missing" || c.Backup != "missing" || play.Logs.Count == logs, $"{what}: nothing to log");
            Assert.True(c.Result == result, what);
        }
    });

    private static JsonNode Doc(int version) => JsonNode.ParseJsonString($"{{\"v\":{version}}}")!;

    private static string Json(int version) => Doc(version).ToJsonString();

    private static string? Read(StorageScope scope)
    {
        string? text = null;
        Orvo.IO.Storage.Load(Name, scope, stream => text = new JsonBinaryFormatter().Deserialize(stream)?.ToJsonString(), null);
        return text;
    }

    /// <summary>
    /// Ordinal order puts x.dat before x_old.dat, since '.' sorts before '_', whatever the culture
    /// or directory order.
    /// </summary>
    private static string[] Files() =>
        Directory.GetFiles(Application.StorageFolder).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    /// <summary>
    /// Deleting first makes "missing" the result of any state other than "good" or "corrupt";
    /// File.Delete accepts a file that is not there.
    /// </summary>
    private static void Place(StorageScope scope, string state, int version)
    {
        var path = Orvo.IO.Storage.GetFilePath(Name, scope);
        File.Delete(path);
        if (state == "good")
        {
            File.WriteAllBytes(path, new JsonBinaryFormatter().Serialize(Doc(version)));
        }
        else if (state == "corrupt")
        {
            File.WriteAllBytes(path, [0, 7, 0, 0]);
        }
    }

    private static void Prepare(int earlierSaves)
    {
        // The disk file system must come back first, or a faulty one from the previous round would
        // serve the deletes and saves below.
        Orvo.IO.Storage.FileSystem = new DiskFileSystem();
        foreach (var scope in new[] { StorageScope.Active, StorageScope.Backup, StorageScope.Temp })
        {
            Orvo.IO.Storage.Delete(Name, scope);
        }

        for (var v = 1; v <= earlierSaves; v++)
        {
            Orvo.IO.Storage.SaveJson(Name, Doc(v));
        }
    }

    /// <summary>
    /// Leaves the recording file system installed, so a caller must run Prepare before its next
    /// save.
    /// </summary>
    private static int CleanSaveSteps(int earlierSaves)
    {
        Prepare(earlierSaves);
        var disk = new FaultyFileSystem();
        Orvo.IO.Storage.FileSystem = disk;
        Orvo.IO.Storage.SaveJson(Name, Doc(9));
        return disk.Operations.Count;
    }

    /// <summary>After a failed save: the old or the new document loads, and the next save works.</summary>
    private static void Recovers(Play play, string? old, string what)
    {
        // The fault must not reach the load and the save made here.
        Orvo.IO.Storage.FileSystem = new DiskFileSystem();
        var errors = play.Logs.Count(e => e.Level == LogLevel.Error);
        var loaded = Orvo.IO.Storage.LoadJson(Name)?.ToJsonString();
        Assert.True(loaded == old || loaded == Json(9), $"{what}: loaded {loaded ?? "nothing"}");
        // Leftovers of the failed save must not be reported as errors while loading.
        Assert.Equal(errors, play.Logs.Count(e => e.Level == LogLevel.Error));

        Orvo.IO.Storage.SaveJson(Name, Doc(10));
        Assert.Equal(Json(10), Orvo.IO.Storage.LoadJson(Name)?.ToJsonString());
    }
}
