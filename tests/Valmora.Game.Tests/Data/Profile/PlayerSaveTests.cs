/*
 * Checks when a profile reaches the disk and what survives when writing it fails. The tests run
 * inside Isolated.Run and install a native folder before touching the static Player.RealPlayer and
 * StorageOld. Loaded supplies a player that is allowed to write, and Stored rereads the file into
 * a fresh tree, so assertions see the disk and not the player's memory. Tests that break
 * StorageOld.Storage put a working UStorage back before they call Stored.
 */
using System;
using System.IO;
using System.Linq;
using System.Text;
using Pellan;
using Valmora.Engine;
using Valmora.Game.Tests.Data.Save;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Data.Profile;

public sealed class PlayerSaveTests
{
    [Fact]
    public void Nothing_is_written_before_the_load_nor_for_a_clean_profile_unless_forced_and_the_quest_writes_first() => Isolated.Run(static _ =>
    {
        NativeFolder.Install();
        var parts = RecordingParts.Attach();
        var player = Player.RealPlayer;
        player.StarCoins = 5;

        // Force does not lift the rule that a load comes first; otherwise an early save could
        // overwrite a stored profile that was never read.
        player.SaveToFile(force: true);
        Assert.False(StorageOld.FileExists(Player.FILE_NAME));

        player.LoadFromFile();
        Assert.False(player.IsDirty);
        player.SaveToFile();
        Assert.False(StorageOld.FileExists(Player.FILE_NAME));

        player.SaveToFile(force: true);
        // One quest save after three calls shows that the two refused saves never reached the
        // parts.
        Assert.Equal((1, 5), (parts.QuestSaves, Stored().GetInt32(ProfileKeys.Coins, 0)));
    });

    [Fact]
    public void A_temporary_file_that_cannot_be_made_is_an_error_and_the_changes_wait_for_the_next_save() => Isolated.Run(static play =>
    {
        NativeFolder.Install();
        var player = Loaded();
        play.ExpectError("cannot be created");
        StorageOld.Storage = new FaultyStorage { CannotCreate = true };
        player.TotalTurns = 40;

        player.SaveToFile();

        Assert.Contains(play.Logs, e => e.Level == LogLevel.Error && e.Message.Contains("player_tmp.dat' cannot be created", StringComparison.Ordinal));
        Assert.True(player.IsDirty);
        StorageOld.Storage = new UStorage();
        player.SaveToFile();
        Assert.Equal(40, Stored().GetInt32(ProfileKeys.Turns, 0));
        Assert.False(player.IsDirty);
    });

    [Fact]
    public void A_save_interrupted_at_any_file_operation_leaves_the_old_or_the_new_profile_and_stays_dirty() => Isolated.Run(static _ =>
    {
        NativeFolder.Install();
        var player = Loaded();
        var disk = new FaultyStorage();
        StorageOld.Storage = disk;
        for (var turns = 1; turns <= 3; turns++)
            Save(player, turns);
        // The first two saves account for the seven skipped operations. The third is the first to
        // find both a current file and a backup, so it shows the full order: the new data is
        // flushed under a temporary name before either existing file is touched.
        Assert.Equal(["create player_tmp.dat", "flush", "delete player_old.dat", "move player.dat player_old.dat", "move player_tmp.dat player.dat"], disk.Operations.Skip(7));

        for (var at = 1; at <= 5; at++)
        {
            var before = Stored().GetInt32(ProfileKeys.Turns, 0);
            StorageOld.Storage = new FaultyStorage { FailAt = at };
            player.TotalTurns = 100 + at;
            Assert.Throws<IOException>(() => player.SaveToFile());
            Assert.True(player.IsDirty);
            StorageOld.Storage = new UStorage();

            // A fault at the fifth operation comes after player.dat was renamed to player_old.dat,
            // so the load must still find a profile then. The first round may give 3 or 101, the
            // second 101 or 102.
            var after = Stored().GetInt32(ProfileKeys.Turns, 0);
            Assert.True(after == before || after == 100 + at, $"fault at step {at}: {before} became {after}");
            player.SaveToFile();
            Assert.Equal(100 + at, Stored().GetInt32(ProfileKeys.Turns, 0));
        }
    });

    [Fact]
    public void An_access_token_is_kept_out_of_the_profile_file_and_one_found_in_an_old_file_is_moved_out() => Isolated.Run(static _ =>
    {
        NativeFolder.Install();
        var store = new MemoryCredentialStore();
        Player.Credentials = store;
        var old = new HandBuiltTree(rootCount: 1).Node("Player", 2).Int32("Coins", 9).String("FbAccessToken", "old-token").Bytes;
        File.WriteAllBytes(StorageOld.GetFileName(Player.FILE_NAME, StorageOld.Postfix.None), old);

        var player = Loaded();

        Assert.Equal("old-token", store.Get(ProfileKeys.FbAccessToken));
        Assert.Equal("old-token", player.FbAccessToken);
        // The file still holds the token after the load, so the profile must count as changed for
        // an unforced save to rewrite it.
        Assert.True(player.IsDirty);
        player.FbAccessToken = "new-token";
        player.SaveToFile();
        var file = Encoding.UTF8.GetString(File.ReadAllBytes(StorageOld.GetFileName(Player.FILE_NAME, StorageOld.Postfix.None)));
        // The ordinal search matches both token values but not the key name FbAccessToken, with
        // its capital T.
        Assert.DoesNotContain("token", file, StringComparison.Ordinal);
        Assert.Equal(9, player.StarCoins);
    });

    private static Player Loaded()
    {
        var player = Player.RealPlayer;
        player.LoadFromFile();
        return player;
    }

    private static void Save(Player player, int turns)
    {
        player.TotalTurns = turns;
        player.SaveToFile();
    }

    private static DataTree Stored()
    {
        var tree = new DataTree();
        Assert.True(StorageOld.Load(tree, Player.FILE_NAME, null, null));
        return tree;
    }
}
