/*
 * Supplies tree files as bytes and passes bytes through DataTree. Profile and EveryTag are laid
 * out by HandBuiltTree rather than by DataTree, so a test that loads them and saves them again
 * compares the game's code with an independent layout, not with itself. Load and Save take and
 * return whole files, version number included.
 */
using System.IO;
using System.Text;

namespace Valmora.Game.Tests.Data.Save;

/// <summary>Profile files as the game writes them, and the game's own reading and writing of tree bytes.</summary>
internal static class TreeFixtures
{
    /// <summary>
    /// Both the player's LastDateTime and the broker's LastUse are built from this value, the
    /// latter 36,000,000,000 lower, so changing it keeps the distance between them.
    /// </summary>
    public const long LastDateTime = 638_765_000_000_000_000;

    /// <summary>A profile after some play: currencies, settings, statistics, per-faction records, a person met, the quest and the leaderboard.</summary>
    public static byte[] Profile(int coins = 250) => new HandBuiltTree(rootCount: 7)
        .Node("Player", 5)
            .Int32("Coins", coins)
            .Int32("Consul", 3)
            .Int64("LastDateTime", LastDateTime)
            .Boolean("SxfEnabled", false)
            .Boolean("IsMainTutorial", false)
        .Node("Stats", 5)
            .Int32("Turns", 120)
            .Int32("MoneySpend", 4_500_000)
            .Int32("Cataclysms", 2)
            .Node("Factions", 1)
                .Node("Instance", 2)
                    .Node("Army", 2).Int32("TotalAudienceCount", 14).Int32("GoldCount", 7)
                    .Node("Sages", 1).Int32("TotalAudienceCount", 9)
            .Node("Army", 1).Boolean("WasGold", true)
        .Node("NPC3", 1).Boolean("Unlocked", true)
        .Node("Broker", 2).Int32("Level", 1).Int64("LastUse", LastDateTime - 36_000_000_000)
        .Node("Quest", 3).Int32("CurrentQuest", 5).Int32("StartingValue", 2).Int32("TargetValue", 12)
        .Node("Achievement", 2).Int32("Rich", 4_500_000).Node("OneSession", 1).Int32("BudgetMaster", 90_000)
        .Node("Leaderboards", 1).Int64("Turns", 88)
        .Bytes;

    /// <summary>One entry of every stored tag, the multi-byte characters included.</summary>
    public static byte[] EveryTag() => new HandBuiltTree(rootCount: 1)
        .Node("All", 12)
            .Boolean("Boolean", true)
            .Char("Char", 0x41)
            .Char("Cyrillic", 0xD0, 0x96)
            .Char("Euro", 0xE2, 0x82, 0xAC)
            .Byte("Byte", 200)
            .Int32("Int32", -7)
            .UInt32("UInt32", 4_000_000_000)
            .Int64("Int64", long.MinValue)
            .UInt64("UInt64", ulong.MaxValue)
            .Float("Float", 1.5f)
            .String("String", "Ж and €")
            .Node("Empty", 0)
        .Bytes;

    public static DataTree Load(byte[] bytes)
    {
        var tree = new DataTree();
        // The encoding is the one HandBuiltTree writes with, so keys and multi-byte characters
        // read back unchanged.
        using var reader = new BinaryReader(new MemoryStream(bytes), new UTF8Encoding(false));
        tree.Deserialize(reader);
        return tree;
    }

    public static byte[] Save(DataTree tree)
    {
        var bytes = new MemoryStream();
        // Disposing the writer flushes it and closes the stream before the bytes are taken;
        // MemoryStream.ToArray still works on a closed stream.
        using (var writer = new BinaryWriter(bytes, new UTF8Encoding(false)))
            tree.Serialize(writer);
        return bytes.ToArray();
    }
}
