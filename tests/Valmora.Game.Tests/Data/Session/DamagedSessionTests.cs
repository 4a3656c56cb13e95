/*
 * Places damaged copies of a good session file beside an intact backup, loads through
 * GameSession.Load and saves the result again to compare it byte for byte with what was expected.
 * Cuts must give the backup, while a changed byte may also leave a file that still reads. The
 * random test skips the disk and checks only how reading fails.
 */
using System.IO;
using System.Linq;
using Valmora.Game.Tests.Data.Save;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Data.Session;

/// <summary>A damaged current file never stops the game: the backup is read instead, or the reign starts anew.</summary>
public sealed class DamagedSessionTests
{
    /// <summary>
    /// Sets the backup apart from the good file, so the bytes show which of the two was loaded.
    /// </summary>
    private const int BackupMoney = 777;

    [Fact]
    public void A_session_file_cut_at_any_length_gives_the_backups_reign() => Isolated.Run(static play =>
    {
        NativeFolder.Install();
        play.ExpectError("is corrupted").ExpectError("session file is damaged");
        var good = SessionFixtures.Reign();
        var backup = SessionFixtures.Reign(money: BackupMoney);

        foreach (var (length, cut) in Damage.Cuts(good))
        {
            Place(cut, backup);

            Assert.True(GameSession.Load());
            // Comparing the saved bytes covers the whole session, where a check of the money alone
            // would miss other fields left over from the cut file.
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

        foreach (var (at, value, damaged) in Damage.OneByteChanges(good, 0x00, 0x80, 0x7F))
        {
            Place(damaged, backup);

            Assert.True(GameSession.Load());
            var loaded = SessionFixtures.Save(GameSession.Current);
            // A changed byte inside a number can still give a valid file with another value, so
            // the expected bytes come from reading the damaged file by itself.
            Assert.True(ReadAlone(damaged, backup).SequenceEqual(loaded), $"byte {at} = {value}");
        }
    });

    [Fact]
    public void Random_damage_reads_or_is_a_read_error() => Isolated.Run(static _ =>
    {
        var good = SessionFixtures.Reign();
        Damage.AtRandom(good, 12, damaged => ReadAlone(damaged, good));
    });

    /// <summary>What the damaged file holds when it reads on its own, else the backup: never a mix of the two.</summary>
    private static byte[] ReadAlone(byte[] damaged, byte[] backup)
    {
        // Only InvalidDataException counts as a proper read error; another type, such as
        // EndOfStreamException, escapes and is not taken for a fallback.
        try
        {
            return SessionFixtures.Save(SessionFixtures.Load(damaged));
        }
        catch (InvalidDataException)
        {
            return backup;
        }
    }

    private static void Place(byte[] current, byte[] backup) => Damage.Place(GameSession.FILE_NAME, current, backup);
}
