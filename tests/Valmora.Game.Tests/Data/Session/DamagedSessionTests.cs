using System.IO;
using System.Linq;
using CsCheck;
using Valmora.Game.Tests.Data.Save;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Data.Session;

/// <summary>A damaged current file never stops the game: the backup is read instead, or the reign starts anew.</summary>
public sealed class DamagedSessionTests
{
    private const int BackupMoney = 777;

    [Fact]
    public void A_session_file_cut_at_any_length_gives_the_backups_reign() => Isolated.Run(static play =>
    {
        NativeFolder.Install();
        play.ExpectError("is corrupted").ExpectError("session file is damaged");
        var good = SessionFixtures.Reign();
        var backup = SessionFixtures.Reign(money: BackupMoney);

        for (var length = 0; length < good.Length; length++)
        {
            Place(good[..length], backup);

            Assert.True(GameSession.Load());
            Assert.True(backup.SequenceEqual(SessionFixtures.Save(GameSession.Current)), $"cut at {length}");
        }
    });

    [Fact]
    public void A_session_file_with_any_one_byte_changed_loads_whole_or_gives_the_backups_reign() => Isolated.Run(static play =>
    {
        NativeFolder.Install();
        play.ExpectError("is corrupted").ExpectError("session file is damaged");
        var good = SessionFixtures.Reign();
        var backup = SessionFixtures.Reign(money: BackupMoney);

        for (var at = 0; at < good.Length; at++)
        {
            foreach (var value in new byte[] { (byte)(good[at] ^ 0xFF), 0x00, 0x80, 0x7F })
            {
                var damaged = (byte[])good.Clone();
                damaged[at] = value;
                Place(damaged, backup);

                Assert.True(GameSession.Load());
                var loaded = SessionFixtures.Save(GameSession.Current);
                Assert.True(ReadAlone(damaged, backup).SequenceEqual(loaded), $"byte {at} = {value}");
            }
        }
    });

    [Fact]
    public void Random_damage_reads_or_is_a_read_error() => Isolated.Run(static _ =>
    {
        var good = SessionFixtures.Reign();
        Gen.Select(Gen.Int[0, good.Length - 1], Gen.Byte).Array[1, 12].Sample(changes =>
        {
            var damaged = (byte[])good.Clone();
            foreach (var (at, value) in changes)
                damaged[at] = value;
            ReadAlone(damaged, good);
        }, iter: 20000, threads: 1); // the game's text tables and caches belong to one thread, as in play
    });

    /// <summary>What the damaged file holds when it reads on its own, else the backup: never a mix of the two.</summary>
    private static byte[] ReadAlone(byte[] damaged, byte[] backup)
    {
        try
        {
            return SessionFixtures.Save(SessionFixtures.Load(damaged));
        }
        catch (InvalidDataException)
        {
            return backup;
        }
    }

    private static void Place(byte[] current, byte[] backup)
    {
        File.WriteAllBytes(StorageOld.GetFileName(GameSession.FILE_NAME, StorageOld.Postfix.None), current);
        File.WriteAllBytes(StorageOld.GetFileName(GameSession.FILE_NAME, StorageOld.Postfix.Old), backup);
    }
}
