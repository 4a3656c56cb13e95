/*
 * Damages the current profile in several ways and checks that loading returns either that file's
 * content or the whole backup. Place puts both files on disk, LoadedAsStored loads through
 * StorageOld and serializes the tree again, and ReadAlone works out the expected bytes without the
 * storage. The two profiles differ in their coins, so the result shows which file was used.
 */
using System.IO;
using System.Linq;
using Pellan;
using Valmora.Game.Tests.Data.Save;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Data.Profile;

/// <summary>A damaged current profile never stops the game and never mixes into the backup: the backup is read whole.</summary>
public sealed class DamagedProfileTests
{
    private const int BackupCoins = 777;

    [Fact]
    public void A_profile_cut_at_any_length_gives_the_backups_content() => Isolated.Run(static play =>
    {
        NativeFolder.Install();
        play.ExpectError("is corrupted").ExpectError("Data corrupted");
        var good = TreeFixtures.Profile();
        var backup = TreeFixtures.Profile(coins: BackupCoins);

        foreach (var (_, cut) in Damage.Cuts(good))
        {
            // Both files are written again for every cut, so no round depends on what an earlier
            // load left on disk.
            Place(cut, backup);

            Assert.Equal(backup, LoadedAsStored());
        }
    });

    [Fact]
    public void A_profile_with_any_one_byte_changed_loads_whole_or_gives_the_backups_content() => Isolated.Run(static play =>
    {
        NativeFolder.Install();
        play.ExpectError("is corrupted").ExpectError("Data corrupted");
        var good = TreeFixtures.Profile();
        var backup = TreeFixtures.Profile(coins: BackupCoins);

        foreach (var (at, value, damaged) in Damage.OneByteChanges(good, 0x00, 0x01, 0x0B, 0x80, 0x7F))
        {
            Place(damaged, backup);

            // A changed byte can still give a readable tree with another value in it. The expected
            // content is therefore worked out for each change and not assumed to be the backup.
            Assert.True(ReadAlone(damaged, backup).SequenceEqual(LoadedAsStored()), $"byte {at} = {value}");
        }
    });

    [Fact]
    public void Random_damage_reads_or_is_a_read_error()
    {
        var good = TreeFixtures.Profile();
        // The result is ignored: the test fails only if an exception that ReadAlone doesn't catch
        // gets out.
        Damage.AtRandom(good, 12, damaged => ReadAlone(damaged, good));
    }

    [Fact]
    public void The_player_reads_the_backup_of_a_cut_profile_and_its_next_save_keeps_that_content() => Isolated.Run(static play =>
    {
        NativeFolder.Install();
        play.ExpectError("is corrupted").ExpectError("Data corrupted");
        Place(TreeFixtures.Profile()[..^4], TreeFixtures.Profile(coins: BackupCoins));
        var player = Player.RealPlayer;

        player.LoadFromFile();
        // The save is forced, as nothing was changed after loading. It must write the backup's
        // content over the cut file.
        player.SaveToFile(force: true);

        Assert.Equal(BackupCoins, player.StarCoins);
        Assert.Equal(TreeFixtures.Profile(coins: BackupCoins), File.ReadAllBytes(Path(StorageOld.Postfix.None)));
    });

    /// <summary>What the damaged file holds when it reads on its own, else the backup.</summary>
    private static byte[] ReadAlone(byte[] damaged, byte[] backup)
    {
        try
        {
            // Reading and saving again puts the content in the same form as LoadedAsStored, so the
            // two can be compared byte by byte.
            return TreeFixtures.Save(TreeFixtures.Load(damaged));
        }
        catch (System.Exception e) when (e is IOException or InvalidDataException or System.NotSupportedException)
        {
            return backup;
        }
    }

    private static byte[] LoadedAsStored()
    {
        // A new tree for each load keeps values of an earlier round out of the result.
        var tree = new DataTree();
        Assert.True(StorageOld.Load(tree, Player.FILE_NAME, null, null));
        return TreeFixtures.Save(tree);
    }

    private static void Place(byte[] current, byte[] backup) => Damage.Place(Player.FILE_NAME, current, backup);

    private static string Path(StorageOld.Postfix postfix) => StorageOld.GetFileName(Player.FILE_NAME, postfix);
}
