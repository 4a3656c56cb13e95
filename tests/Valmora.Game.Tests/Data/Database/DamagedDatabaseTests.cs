/*
 * Feeds cut, patched and randomly changed copies of one valid database to DataBase.Deserialize and
 * accepts only InvalidDataException as a failure. The copies all come from Valid, whose layout
 * fixes the byte offsets used below, so changing its first fields moves those offsets.
 */
using System;
using System.IO;
using System.Linq;
using Valmora.Game.Tests.Data.Save;
using Xunit;

namespace Valmora.Game.Tests.Data.Database;

/// <summary>A damaged file is an <see cref="InvalidDataException"/>: never another fault, a huge allocation or a hang.</summary>
public sealed class DamagedDatabaseTests
{
    private static readonly byte[] Valid = new HandBuiltDatabase(4, 2)
        .Question(1, "Q.1", 0, 0,
            yes => yes.Answer("Q.1.Yes", "Q.1.Yes.Mark", 100, [1, 0, 0, 0, 0, -1], true, 2, 1, "Q.1.Yes.Fun").Result(0.5f, "Q.1.Yes.Result", 10, 1, 3, [0, 1, 0, 0, 0, 0]),
            no => no.Plain("Game.NoAnswer", 0))
        .Question(2, "Q.2", 1, 1, yes => yes.Plain("Game.YesAnswer", 0), no => no.Plain("Game.NoAnswer", 300000), hidden: true)
        .Bytes;

    [Fact]
    public void Every_cut_of_a_valid_file_is_a_read_error()
    {
        foreach (var (_, cut) in Damage.Cuts(Valid))
            Assert.Throws<InvalidDataException>(() => DataBase.Deserialize(cut));
        // The uncut bytes must load, which shows that the failures above come from the cuts.
        Assert.Equal(2, DataBase.Deserialize(Valid).Questions.Count);
    }

    /// <summary>
    /// In version 4 the count follows a 4-byte version, a 1-byte flag and a 4-byte word, hence
    /// offset 9. The value 3 is just one more than the two questions stored.
    /// </summary>
    [Theory]
    [InlineData(9, int.MaxValue)]
    [InlineData(9, -1)]
    [InlineData(9, 3)]
    public void A_question_count_the_bytes_cannot_hold_is_refused_before_anything_is_read(int offset, int count)
    {
        var damaged = (byte[])Valid.Clone();
        BitConverter.TryWriteBytes(damaged.AsSpan(offset), count);

        var error = Assert.Throws<InvalidDataException>(() => DataBase.Deserialize(damaged));
        Assert.Contains("byte 9", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_string_length_beyond_the_end_or_past_five_bytes_is_refused()
    {
        // The first question's text length sits right after its id, at byte 17.
        foreach (var length in new byte[][] { [0xFF, 0xFF, 0xFF, 0xFF, 0x07], [0x80, 0x80, 0x80, 0x80, 0x80, 0x01], [0xFF, 0xFF, 0xFF, 0xFF, 0x0F] })
        {
            // The old length of "Q.1" takes one byte, so the tail resumes at 18. In seven-bit
            // groups the first prefix decodes to int.MaxValue, the second runs to six bytes, and
            // the third gives -1.
            var damaged = Valid[..17].Concat(length).Concat(Valid[18..]).ToArray();
            Assert.Throws<InvalidDataException>(() => DataBase.Deserialize(damaged));
        }
    }

    [Fact]
    public void Random_damage_either_loads_or_is_a_read_error()
    {
        // Damage may leave a readable file, so success is accepted as well. Any other exception
        // leaves the callback uncaught.
        Damage.AtRandom(Valid, 8, static damaged =>
        {
            try
            {
                DataBase.Deserialize(damaged);
            }
            catch (InvalidDataException)
            {
            }
        });
    }
}
