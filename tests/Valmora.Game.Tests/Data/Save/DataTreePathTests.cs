/*
 * Checks how DataTree walks a path such as Player.Coins and what happens when a step is missing or
 * has another type. Getters fall back to the given default and create nothing, but a value of
 * another type at the path's end throws. Setters depend on their last argument: true builds
 * missing nodes and replaces values of another type, while false updates only an existing value of
 * the same type.
 */
using System;
using Valmora.Engine;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Data.Save;

public sealed class DataTreePathTests
{
    [Fact]
    public void Reading_never_creates_and_reads_through_a_value_as_the_default_with_an_information_line() => Isolated.Run(static play =>
    {
        var tree = new DataTree();
        Assert.Equal(100, tree.GetInt32("Player.Coins", 100));
        Assert.Equal(0, tree.Count);

        tree.SetInt32("Player", 4, true);
        Assert.Equal(100, tree.GetInt32("Player.Coins", 100));

        Assert.Contains(play.Logs, e => e.Level == LogLevel.Info && e.Message == "Invalid cast form 'Int32' to 'Node' for 'Player'");
        // Creating through the number turns Player into a node, so its old value 4 is lost.
        tree.SetInt32("Player.Coins", 5, true);
        Assert.Equal(5, tree.GetInt32("Player.Coins", 0));
    });

    [Fact]
    public void Another_type_throws_on_reading_and_on_writing_without_create_and_is_replaced_with_it()
    {
        var tree = new DataTree();
        tree.SetInt32("Player.Coins", 5, true);

        var read = Assert.Throws<InvalidCastException>(() => tree.GetBoolean("Player.Coins", false));
        // On a write the message names the new type first and the stored one second, the reverse
        // of the read above.
        var write = Assert.Throws<InvalidCastException>(() => tree.SetBoolean("Player.Coins", true, false));
        var walk = Assert.Throws<InvalidCastException>(() => tree.SetInt32("Player.Coins.Deeper", 1, false));

        Assert.Equal("Invalid cast form 'Int32' to 'Boolean' for 'Coins'", read.Message);
        Assert.Equal("Invalid cast form 'Boolean' to 'Int32' for 'Coins'. (Overwriting is disabled)", write.Message);
        Assert.Equal("Invalid cast form 'Int32' to 'Node' for 'Coins'", walk.Message);
        Assert.True(tree.SetBoolean("Player.Coins", true, true));
        Assert.True(tree.GetBoolean("Player.Coins", false));
    }

    [Fact]
    public void Without_create_a_missing_key_or_node_is_not_stored_and_nothing_is_made()
    {
        var tree = new DataTree();
        Assert.False(tree.SetInt32("Stats.Turns", 1, false));
        Assert.False(tree.SetInt32("Turns", 1, false));
        Assert.Equal(0, tree.Count);

        tree.SetInt32("Stats.Turns", 1, true);
        Assert.True(tree.SetInt32("Stats.Turns", 2, false));
        Assert.Equal(2, tree.GetNode("Stats", false)!.GetInt32("Turns", 0));
    }

    [Fact]
    public void Nodes_attach_walk_and_remove_by_key()
    {
        var tree = new DataTree();
        var quest = new DataTreeNode();
        quest.SetInt32("CurrentQuest", 5, true);

        Assert.True(tree.SetNode("Profile/Quest", quest, true));

        // The tree holds the very node it was given, so later changes made through quest show in
        // the tree.
        Assert.Same(quest, tree.GetNode("Profile.Quest", false));
        Assert.Null(tree.GetNode("Profile.Missing", false));
        Assert.Equal(5, tree.GetInt32("Profile.Quest.CurrentQuest", 0));
        // Remove does not walk a path; it takes the key of a direct child, so the parent node has
        // to be fetched first.
        Assert.False(tree.Remove("Profile.Quest"));
        Assert.True(tree.GetNode("Profile", false)!.Remove("Quest"));
        Assert.Equal(-1, tree.GetInt32("Profile.Quest.CurrentQuest", -1));
    }
}
