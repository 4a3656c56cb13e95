/*
 * Pins the binary form of a DataTree: a version, then a count of entries, each made of a tag, a
 * length-prefixed key and a value, where a node's value is again a count and its entries. Trees
 * are saved and loaded through TreeFixtures, while HandBuiltTree, hex text or a BinaryWriter
 * supply files with chosen contents, damaged ones included. Reader opens raw bytes for the tests
 * that call Deserialize or LoadFromStream directly.
 */
using System;
using System.IO;
using System.Linq;
using System.Text;
using Valmora.Engine;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Data.Save;

public sealed class DataTreeFileTests
{
    [Fact]
    public void One_value_in_one_node_is_the_31_bytes_of_the_layout_and_reads_back_by_either_separator()
    {
        var tree = new DataTree();
        tree.SetInt32("Player.Coins", 100, true);

        var bytes = TreeFixtures.Save(tree);

        // Version 1, one root entry, tag 0 for a node, length 6 and Player, one child, tag 4 for
        // Int32, length 5 and Coins, then 100 as hex 64. Integers are little-endian, and 4 + 4 + 1
        // + 1 + 6 + 4 + 1 + 1 + 5 + 4 = 31 bytes.
        Assert.Equal(Convert.FromHexString("01000000" + "01000000" + "00" + "06" + "506C61796572" + "01000000" + "04" + "05" + "436F696E73" + "64000000"), bytes);
        Assert.Equal(100, TreeFixtures.Load(bytes).GetInt32("Player/Coins", 0));
    }

    [Fact]
    public void Hand_built_files_load_and_save_back_to_the_same_bytes()
    {
        foreach (var file in new[] { TreeFixtures.Profile(), TreeFixtures.EveryTag() })
            Assert.Equal(file, TreeFixtures.Save(TreeFixtures.Load(file)));

        var all = TreeFixtures.Load(TreeFixtures.EveryTag());
        Assert.Equal(
            (true, 'A', 'Ж', '€', (byte)200, -7, 4_000_000_000u, long.MinValue, ulong.MaxValue, 1.5f, "Ж and €"),
            (all.GetBoolean("All.Boolean", false), all.GetChar("All.Char", ' '), all.GetChar("All.Cyrillic", ' '), all.GetChar("All.Euro", ' '),
             all.GetByte("All.Byte", 0), all.GetInt32("All.Int32", 0), all.GetUInt32("All.UInt32", 0), all.GetInt64("All.Int64", 0),
             all.GetUInt64("All.UInt64", 0), all.GetFloat("All.Float", 0), all.GetString("All.String", null)));
        Assert.Equal(0, all.GetNode("All.Empty", false)!.Count);
    }

    [Fact]
    public void Null_strings_and_empty_keys_are_written_but_not_read_back_and_a_repeated_key_keeps_its_last_value()
    {
        var tree = new DataTree();
        tree.SetString("A.Text", null, true);
        tree.SetInt32("A..Hidden", 1, true);
        tree.SetInt32("A.Kept", 2, true);

        var bytes = TreeFixtures.Save(tree);
        var back = TreeFixtures.Load(bytes);

        // No length, count, key or other value in this small tree is 10, so the byte shows that
        // the null string was written.
        Assert.Contains((byte)10, bytes);
        Assert.Equal(["Kept"], back.GetNode("A", false)!.Entries.Select(e => e.Key));
        var repeated = new HandBuiltTree(rootCount: 3).Int32("K", 1).Int32("Other", 5).Int32("K", 2).Bytes;
        Assert.Equal(2, TreeFixtures.Load(repeated).GetInt32("K", 0));
        // The repeated key keeps its first position but takes its last value, so three entries in
        // the file become two.
        Assert.Equal(["K", "Other"], TreeFixtures.Load(repeated).Entries.Select(e => e.Key));
    }

    [Fact]
    public void A_version_of_zero_or_less_reads_nothing_and_keeps_the_tree()
    {
        foreach (var version in new[] { 0, -1 })
        {
            var tree = new DataTree();
            tree.SetInt32("Kept", 3, true);
            using var reader = Reader(new HandBuiltTree(rootCount: 1, version).Int32("Kept", 9).Bytes);
            tree.Deserialize(reader);
            Assert.Equal(3, tree.GetInt32("Kept", 0));
        }
    }

    [Fact]
    public void A_node_cut_between_entries_keeps_what_it_read_but_a_cut_tree_is_a_read_error_that_changes_nothing() => Isolated.Run(static play =>
    {
        play.ExpectError("Data corrupted");
        var cut = new HandBuiltTree(rootCount: 3).Int32("A", 1).Int32("B", 2).Bytes;
        var node = new DataTreeNode();
        using (var reader = Reader(cut))
        {
            // Skips the version, since a node's own data begins at its count.
            reader.ReadInt32();
            Assert.False(node.LoadFromStream(reader));
        }

        Assert.Equal(2, node.Count);
        Assert.Contains(play.Logs, e => e.Level == LogLevel.Error && e.Message == "Data corrupted");
        var tree = new DataTree();
        tree.SetInt32("A", 7, true);
        Assert.Throws<InvalidDataException>(() => TreeFixtures.Load(cut));
        using (var reader = Reader(cut))
            Assert.Throws<InvalidDataException>(() => tree.Deserialize(reader));
        // The cut file holds A as 1, so the 7 shows that entries read before the failure did not
        // reach the tree.
        Assert.Equal((1, 7), (tree.Count, tree.GetInt32("A", 0)));
    });

    /// <summary>
    /// The first case supplies two of an Int32's four bytes. FFFFFF7F as a little-endian count and
    /// FFFFFFFF07 as a 7-bit encoded length both mean 2,147,483,647, far more than the few bytes
    /// that follow. In the last case, 80 is a UTF-8 continuation byte and cannot open a character.
    /// </summary>
    [Theory]
    [InlineData("cut inside an entry", "0100000001000000" + "04" + "01" + "41" + "0100")]
    [InlineData("unknown tag 11", "0100000001000000" + "0B" + "01" + "41")]
    [InlineData("count far beyond the data", "01000000" + "FFFFFF7F" + "04" + "01" + "41" + "01000000")]
    [InlineData("key longer than the file", "0100000001000000" + "04" + "FFFFFFFF07" + "41")]
    [InlineData("bytes after the tree", "0100000000000000" + "00")]
    [InlineData("character that does not begin", "0100000001000000" + "02" + "01" + "41" + "80")]
    public void Damaged_trees_are_read_errors(string what, string hex)
    {
        var error = Record.Exception(() => TreeFixtures.Load(Convert.FromHexString(hex)));

        // Reading past the end throws EndOfStreamException, which is an IOException. Another kind,
        // such as running out of memory on a huge count, fails the test.
        Assert.True(error is IOException or InvalidDataException or NotSupportedException, what);
        if (what.StartsWith("unknown", StringComparison.Ordinal))
            Assert.Equal("Type '11' is not supported", error.Message);
    }

    [Fact]
    public void Nesting_beyond_the_bound_is_a_read_error_not_a_stack_overflow_and_is_never_written()
    {
        // Each round opens one more node with a single child named n, and the zero after the loop
        // leaves the innermost empty. A stack overflow cannot be caught and ends the process, so
        // unbounded recursion would take the whole test run with it.
        var deep = new MemoryStream();
        using (var writer = new BinaryWriter(deep))
        {
            writer.Write(1);
            for (var i = 0; i < 1_000_000; i++)
            {
                writer.Write(1);
                writer.Write((byte)0);
                writer.Write("n");
            }

            writer.Write(0);
        }

        // ToArray still works on a MemoryStream that its writer has closed.
        Assert.Throws<InvalidDataException>(() => TreeFixtures.Load(deep.ToArray()));
        var tree = new DataTree();
        // The last part of a path is the value's key, so MaxDepth + 2 parts make MaxDepth + 1
        // nested nodes, one too many; the MaxDepth + 1 parts used below just fit.
        tree.SetInt32(string.Join('.', Enumerable.Repeat("n", DataTreeNode.MaxDepth + 2)), 1, true);
        Assert.Throws<InvalidDataException>(() => TreeFixtures.Save(tree));
        tree = new DataTree();
        tree.SetInt32(string.Join('.', Enumerable.Repeat("n", DataTreeNode.MaxDepth + 1)), 1, true);
        Assert.Equal(1, TreeFixtures.Load(TreeFixtures.Save(tree)).Count);
    }

    private static BinaryReader Reader(byte[] bytes) => new(new MemoryStream(bytes), new UTF8Encoding(false));
}
