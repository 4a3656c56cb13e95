/*
 * Exercises the collection, random-pick and bit-flag helpers on small literal inputs and compares
 * whole results, so a wrong order or a stray item fails as surely as a wrong value. The facts
 * share no state, and each builds its own lists and arrays. The shuffle fact starts a Play first
 * and keeps it until it ends; the others need no engine.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Calvex;

namespace Valmora.Framework.Tests.Shared;

public sealed class CollectionTests
{
    [Fact]
    public void Joined_texts_wrap_each_item_and_separate_all_but_the_last()
    {
        Assert.Equal("[1], [2], [3]", new List<int> { 1, 2, 3 }.ToFormatedString(", ", "[", "]"));
        int[] numbers = [1, 2, 3];
        Assert.Equal("[1], [2], [3]", numbers.ToString(", ", "[", "]"));
        Assert.Equal(string.Empty, new List<int>().ToFormatedString(", ", "[", "]"));
        Assert.Equal(string.Empty, ((List<int>?)null).ToFormatedString(", ", "[", "]"));
    }

    [Fact]
    public void Emptiness_reads_counts_of_collections_and_walks_other_sequences()
    {
        Assert.True(((List<int>?)null).IsNullOrEmpty());
        Assert.True(new List<int>().IsNullOrEmpty());
        Assert.True(new List<int> { 1 }.IsNotNullAndNotEmpty());
        Assert.True(Enumerable.Empty<int>().IsEmpty());
        // The range holds one element whose value is 0, so the answer depends on an element being
        // there and not on what it is.
        Assert.False(Enumerable.Range(0, 1).IsNullOrEmpty());
        Assert.True(((IEnumerable<int>?)null).IsNullOrEmpty());
    }

    [Fact]
    public void Exclusive_adds_and_inserts_refuse_present_items_and_clamp_the_place()
    {
        var list = new List<string> { "a", "b" };
        // Places are clamped to the list: 99 becomes 2 and appends "c", -5 becomes 0 and puts "z"
        // first. The refused calls that follow must leave the list as it was, which the full
        // comparison below checks.
        Assert.True(list.InsertExclusive(99, "c"));
        Assert.True(list.InsertExclusive(-5, "z"));
        Assert.False(list.InsertExclusive(1, "a"));
        Assert.False(list.AddExclusive("b"));
        Assert.True(list.AddExclusive("d"));
        Assert.Equal(["z", "a", "b", "c", "d"], list);
        Assert.Equal("d", list.LastItem());
        Assert.Equal("none", new List<string>().LastItemOrDefault("none"));
    }

    [Fact]
    public void Init_and_fill_replace_every_item_in_order()
    {
        var list = new List<int> { 9, 9, 9, 9 };
        // The list starts with four nines and ends with three items, so old content is dropped and
        // not just overwritten from the front.
        Assert.Equal([0, 2, 4], list.InitWith(i => i * 2, 3));
        Assert.Equal([7, 7], list.InitWith(7, 2));
        var next = 0;
        // The factory runs once per slot in index order; one shared value, or a reversed walk,
        // would not give 1, 2, 3.
        Assert.Equal([1, 2, 3], new int[3].Fill(() => ++next));
        Assert.Equal([0, 1, 4], new int[3].Fill(i => i * i));
        Assert.Equal([5, 5], new int[2].Fill(5));
    }

    [Fact]
    public void Shuffles_keep_the_items_and_random_picks_stay_inside()
    {
        using var play = Valmora.Testing.Play.Start();
        var single = new List<int> { 4 };
        var before = global::Help.Random.Next();
        single.Shuffle();
        new List<int>().Shuffle();
        Assert.Equal([4], single);

        var many = Enumerable.Range(0, 50).ToList();
        many.Shuffle();
        Assert.Equal(Enumerable.Range(0, 50), many.Order());
        // A fair shuffle of fifty items returns them in their old order with a chance of 1 in 50!,
        // so this does not fail by luck in practice.
        Assert.NotEqual(Enumerable.Range(0, 50), many);

        int[] items = [3, 5, 7];
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Contains(items.GetRandom(), items));
        Assert.Contains(new List<int>(items).GetRandom(), items);
        Assert.Equal(-1, Array.Empty<int>().GetRandom(-1));
        Assert.InRange(items.GetRandomIndex(), 0, 2);
        Assert.InRange(Calvex.CollectionExtensions.GetRandomIndex(new System.Collections.ArrayList { 1, 2 }), 0, 1);
        Assert.NotEqual(0, before);
    }

    [Fact]
    public void Flags_add_remove_and_test_bits()
    {
        Assert.Equal(6, 2.AddFlag(4));
        Assert.Equal(2, 6.RemoveFlag(4));
        // One shared bit is enough: 6 is 110 and 5 is 101, which meet in the bit worth 4. Below, 2
        // (010) and 4 (100) share none.
        Assert.True(6.ContainsFlag(5));
        Assert.False(2.ContainsFlag(4));
    }
}
