/*
 * Tests the saving and loading of a file that is kept as a current copy and a backup. A save fills
 * a temporary file, flushes it, deletes the old backup, renames the current file to the backup and
 * then the temporary file to the current one. The tests replace StorageOld.Storage with a
 * FaultyStorage to record or break those steps, then load the files again to see which reign
 * survived. NativeFolder.Install comes first in each test, so that the files land in the launch's
 * own data folder.
 */
using System;
using System.IO;
using System.Linq;
using Valmora.Engine;
using Valmora.Game.Tests.Data.Session;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Data.Save;

public sealed class StorageOldTests
{
    private const string Name = GameSession.FILE_NAME;

    [Fact]
    public void Each_save_makes_the_new_copy_current_and_the_one_before_it_the_backup() => Isolated.Run(static _ =>
    {
        NativeFolder.Install();
        Assert.True(Reign(1).Save());
        Assert.Equal(["session.dat"], Files());

        Reign(2).Save();
        Reign(3).Save();

        Assert.Equal(["session.dat", "session_old.dat"], Files());
        // Only two generations are kept: the third save pushes reign 1 out, leaving 3 as current
        // and 2 as backup.
        Assert.Equal(3, LoadedMoney(forceOld: false));
        Assert.Equal(2, LoadedMoney(forceOld: true));
    });

    [Fact]
    public void The_temporary_file_is_on_the_disk_before_anything_is_renamed() => Isolated.Run(static _ =>
    {
        NativeFolder.Install();
        // Two saves beforehand give the recorded one both a current file and a backup to deal
        // with.
        Reign(1).Save();
        Reign(2).Save();
        var disk = new FaultyStorage();
        StorageOld.Storage = disk;

        Reign(3).Save();

        // The flush comes while both older files still exist, so a complete new copy is on the
        // disk before either is touched. The delete then frees the backup's name for the first
        // move, and that move frees the current name for the second.
        Assert.Equal(["create session_tmp.dat", "flush", "delete session_old.dat", "move session.dat session_old.dat", "move session_tmp.dat session.dat"], disk.Operations);
    });

    [Fact]
    public void A_temporary_file_that_cannot_be_made_is_an_error_and_no_save() => Isolated.Run(static play =>
    {
        NativeFolder.Install();
        Reign(1).Save();
        // A null stream, unlike an injected fault, raises no exception, so Save reports it by
        // returning false and logging an error.
        StorageOld.Storage = new FaultyStorage { CannotCreate = true };
        play.ExpectError("cannot be created");

        Assert.False(Reign(2).Save());

        Assert.Contains(play.Logs, e => e.Level == LogLevel.Error && e.Message.Contains("session_tmp.dat' cannot be created", StringComparison.Ordinal));
        Assert.Equal(["session.dat"], Files());
        Assert.Equal(1, LoadedMoney(forceOld: false));
    });

    [Fact]
    public void A_save_interrupted_at_any_file_operation_leaves_the_old_reign_loadable() => Isolated.Run(static _ =>
    {
        NativeFolder.Install();
        // The three starting points are an empty folder, a current file alone, and a current file
        // with a backup.
        for (var earlier = 0; earlier <= 2; earlier++)
        {
            // The condition runs a whole clean save on every pass and leaves money 9 in the
            // folder, which is why Prepare must come after it.
            for (var at = 1; at <= CleanSaveSteps(earlier); at++)
            {
                Prepare(earlier);
                StorageOld.Storage = new FaultyStorage { FailAt = at };
                Assert.Throws<IOException>(() => Reign(9).Save());
                // The real storage has to be back before the load and before the saves that
                // Prepare makes on the next pass.
                StorageOld.Storage = new UStorage();

                var what = $"{earlier} earlier saves, fault at step {at}";
                Assert.True(GameSession.Load() == (earlier > 0), what);
                // The nth earlier save holds money n, so the newest one must load. With two
                // earlier saves and a fault at step 5, the current file has already become the
                // backup, and 2 is read from there. With none, Load returns false and the unsaved
                // reign of 9 stays current.
                Assert.True(GameSession.Current.Money == (earlier > 0 ? earlier : 9), what);
            }
        }
    });

    [Fact]
    public void A_save_whose_writing_fails_leaves_the_current_and_backup_files_untouched() => Isolated.Run(static _ =>
    {
        NativeFolder.Install();
        Reign(1).Save();
        Reign(2).Save();

        // Unwritable throws after its first string, so the save breaks off with output already
        // begun; the exception reaches the caller and neither file is replaced.
        Assert.Throws<InvalidCastException>(() => StorageOld.Save(new Unwritable(), Name));

        Assert.Equal(2, LoadedMoney(forceOld: false));
        Assert.Equal(1, LoadedMoney(forceOld: true));
    });

    [Fact]
    public void Loading_falls_back_to_the_backup_and_logs_each_failure() => Isolated.Run(static play =>
    {
        NativeFolder.Install();
        play.ExpectError("is corrupted").ExpectError("session file is damaged");
        var target = new GameSession();
        // With neither file present, Load still returns true and the session keeps its starting
        // money.
        Assert.True(StorageOld.Load(target, Name, null, null));
        Assert.Equal(GameConst.STARTING_MONEY, target.Money);

        File.WriteAllBytes(StorageOld.GetFileName(Name, StorageOld.Postfix.Old), SessionFixtures.Reign(money: 2));
        // Forty bytes are too few for a whole session, so the current file fails partway through
        // reading.
        File.WriteAllBytes(StorageOld.GetFileName(Name, StorageOld.Postfix.None), SessionFixtures.Reign(money: 1)[..40]);
        int first = 0, second = 0;
        var logs = play.Logs.Count;

        Assert.True(StorageOld.Load(GameSession.Current = target, Name, _ => first++, _ => second++));

        // The first callback runs once for the damaged current file, the second not at all because
        // the backup reads, and the target ends with the backup's 2.
        Assert.Equal((1, 0, 2), (first, second, target.Money));
        var lines = play.Logs.Skip(logs).ToArray();
        Assert.Equal([LogLevel.Error, LogLevel.Error, LogLevel.Info], lines.Select(e => e.Level));
        Assert.Contains("session.dat' is corrupted", lines[0].Message, StringComparison.Ordinal);
        Assert.EndsWith("session_old.dat' is loaded", play.Logs[^1].Message, StringComparison.Ordinal);
    });

    [Fact]
    public void A_current_file_of_zero_bytes_or_garbage_is_damage_and_the_backup_is_loaded_for_both_files() => Isolated.Run(static play =>
    {
        NativeFolder.Install();
        play.ExpectError("is corrupted").ExpectError("zero bytes").ExpectError("begins with no version");
        var garbage = new byte[] { 4, 0xC3, 0x28, 0x01, 0x7F, 9, 9, 9, 9, 9, 9 };
        var profile = new DataTree();
        profile.SetInt32("Player.Coins", 7, true);
        var tree = new MemoryStream();
        using (var writer = new BinaryWriter(tree))
            profile.Serialize(writer);

        foreach (var (what, current) in new[] { ("zero-filled", new byte[223]), ("garbage", garbage) })
        {
            // Both files are written anew for each kind of damage, so one pass cannot lean on what
            // the other left behind.
            File.WriteAllBytes(StorageOld.GetFileName(Name, StorageOld.Postfix.Old), SessionFixtures.Reign(money: 2));
            File.WriteAllBytes(StorageOld.GetFileName(Name, StorageOld.Postfix.None), current);
            Assert.True(GameSession.Load(), what);
            Assert.Equal(2, GameSession.Current.Money);
        }

        File.WriteAllBytes(StorageOld.GetFileName("player", StorageOld.Postfix.Old), tree.ToArray());
        File.WriteAllBytes(StorageOld.GetFileName("player", StorageOld.Postfix.None), new byte[616]);
        var loaded = new DataTree();
        // This overload does not fall back by itself: false reads the zero-filled current file and
        // fails, and the backup is read only when asked for with true. The default of 100 would
        // show up if the key were missing.
        Assert.False(StorageOld.Load(loaded, "player", false, null));
        Assert.True(StorageOld.Load(loaded, "player", true, null));
        Assert.Equal(7, loaded.GetInt32("Player.Coins", 100));
    });

    private static GameSession Reign(int money)
    {
        var session = new GameSession { State = GameSession.States.Audience };
        session.Money = money;
        // The session also becomes the current one, which the fault test relies on when there is
        // nothing to load.
        return GameSession.Current = session;
    }

    private static int LoadedMoney(bool forceOld)
    {
        // A fresh session keeps money left over from an earlier reign from passing as loaded.
        var session = GameSession.Current = new GameSession();
        Assert.True(StorageOld.Load(session, Name, forceOld, null));
        return session.Money;
    }

    /// <summary>The file operations of a save that succeeds after this many earlier saves.</summary>
    private static int CleanSaveSteps(int earlierSaves)
    {
        Prepare(earlierSaves);
        var disk = new FaultyStorage();
        StorageOld.Storage = disk;
        Reign(9).Save();
        StorageOld.Storage = new UStorage();
        return disk.Operations.Count;
    }

    private static void Prepare(int earlierSaves)
    {
        // Removes everything, including a temporary file left by a faulted save, then saves reigns
        // 1 to n, so that n is current and n - 1 the backup.
        foreach (var file in Directory.GetFiles(Application.StorageFolder))
            File.Delete(file);
        for (var money = 1; money <= earlierSaves; money++)
            Reign(money).Save();
    }

    /// <summary>
    /// Directory.GetFiles promises no order; by ordinal comparison '.' sorts before '_', which puts
    /// session.dat ahead of session_old.dat.
    /// </summary>
    private static string[] Files() =>
        Directory.GetFiles(Application.StorageFolder).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    private sealed class Unwritable : ISerializable
    {
        public void Serialize(BinaryWriter writer)
        {
            writer.Write("1.0");
            throw new InvalidCastException("half written");
        }

        public void Deserialize(BinaryReader reader)
        {
        }
    }
}
