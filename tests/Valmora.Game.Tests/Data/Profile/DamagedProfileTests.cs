using System.IO;
using System.Linq;
using CsCheck;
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

        for (var length = 0; length < good.Length; length++)
        {
            Place(good[..length], backup);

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

        for (var at = 0; at < good.Length; at++)
        {
            foreach (var value in new byte[] { (byte)(good[at] ^ 0xFF), 0x00, 0x01, 0x0B, 0x80, 0x7F })
            {
                var damaged = (byte[])good.Clone();
                damaged[at] = value;
                Place(damaged, backup);

                Assert.True(ReadAlone(damaged, backup).SequenceEqual(LoadedAsStored()), $"byte {at} = {value}");
            }
        }
    });

    [Fact]
    public void Random_damage_reads_or_is_a_read_error()
    {
        var good = TreeFixtures.Profile();
        Gen.Select(Gen.Int[0, good.Length - 1], Gen.Byte).Array[1, 12].Sample(changes =>
        {
            var damaged = (byte[])good.Clone();
            foreach (var (at, value) in changes)
                damaged[at] = value;
            ReadAlone(damaged, good);
        }, iter: 20000, threads: 1); // the game's text tables and caches belong to one thread, as in play
    }

    [Fact]
    public void The_player_reads_the_backup_of_a_cut_profile_and_its_next_save_keeps_that_content() => Isolated.Run(static play =>
    {
        NativeFolder.Install();
        play.ExpectError("is corrupted").ExpectError("Data corrupted");
        Place(TreeFixtures.Profile()[..^4], TreeFixtures.Profile(coins: BackupCoins));
        var player = Player.RealPlayer;

        player.LoadFromFile();
        player.SaveToFile(force: true);

        Assert.Equal(BackupCoins, player.StarCoins);
        Assert.Equal(TreeFixtures.Profile(coins: BackupCoins), File.ReadAllBytes(Path(StorageOld.Postfix.None)));
    });

    /// <summary>What the damaged file holds when it reads on its own, else the backup.</summary>
    private static byte[] ReadAlone(byte[] damaged, byte[] backup)
    {
        try
        {
            return TreeFixtures.Save(TreeFixtures.Load(damaged));
        }
        catch (System.Exception e) when (e is IOException or InvalidDataException or System.NotSupportedException)
        {
            return backup;
        }
    }

    private static byte[] LoadedAsStored()
    {
        var tree = new DataTree();
        Assert.True(StorageOld.Load(tree, Player.FILE_NAME, null, null));
        return TreeFixtures.Save(tree);
    }

    private static void Place(byte[] current, byte[] backup)
    {
        File.WriteAllBytes(Path(StorageOld.Postfix.None), current);
        File.WriteAllBytes(Path(StorageOld.Postfix.Old), backup);
    }

    private static string Path(StorageOld.Postfix postfix) => StorageOld.GetFileName(Player.FILE_NAME, postfix);
}
