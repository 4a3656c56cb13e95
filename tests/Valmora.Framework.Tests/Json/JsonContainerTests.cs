/*
 * Describes how arrays, objects and single values behave behind the node interface they share. An
 * operation comes in up to three forms when it cannot be met: Get throws, Opt answers a default
 * and TryGet answers false. The tests build small containers in memory and check lookups,
 * conversions, merging and dotted paths. Several also check the state after a failed call, which
 * must be as it was before.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Orvo.Json;

namespace Valmora.Framework.Tests.Json;

public class JsonContainerTests
{
    [Fact]
    public void A_kind_that_lacks_an_operation_fails_or_answers_a_default()
    {
        var array = new JsonArray();
        var obj = new JsonObject();
        Assert.Throws<InvalidCastException>(() => array.GetInt32("k"));
        Assert.Equal(0, obj.OptInt32(0));
        Assert.Null(obj.AsArray);
        // ToString converts single values; the text of a container comes from ToJsonString.
        Assert.Throws<InvalidCastException>(() => obj.ToString());
        Assert.Throws<InvalidCastException>(() => new JsonValue(1).Add(2));
        Assert.False(new JsonValue(1).TryGetNode("k", out _));
    }

    [Fact]
    public void Array_index_forms_check_the_range()
    {
        var array = new JsonArray { new JsonValue(1), new JsonValue(2) };
        Assert.Throws<ArgumentOutOfRangeException>(() => array.GetInt32(5));
        Assert.Equal(9, array.OptInt32(5, 9));
        Assert.False(array.TryGetInt32(5, out var missing));
        Assert.Equal(0, missing);
        // Index 2 equals the count, and Set does not append. The Add that follows lands at index
        // 2, so the failed Set left no gap behind.
        Assert.Throws<ArgumentOutOfRangeException>(() => array.Set(2, 1));
        array.Add(3);
        Assert.Equal(3, array.GetInt32(2));
    }

    [Fact]
    public void Object_key_forms_convert_their_child()
    {
        var obj = new JsonObject();
        obj.Add("k", 12);
        obj.Add("yes", "yes");
        // The stored number is converted to text, so the default stays unused; it is not a check
        // of the stored type.
        Assert.Equal("12", obj.OptString("k", "default"));
        Assert.Throws<FormatException>(() => obj.GetBoolean("yes"));
        Assert.False(obj.TryGetBoolean("yes", out _));
        Assert.Throws<KeyNotFoundException>(() => obj.GetInt32("missing"));
        Assert.Throws<ArgumentException>(() => obj.Add("k", 1));
        // The rejected Add of the same key left the first value in place.
        Assert.Equal(12, obj.GetInt32("k"));
    }

    [Fact]
    public void Json_null_is_present_in_an_object_but_not_in_an_array()
    {
        var obj = new JsonObject();
        obj.AddNode("n", null);
        var array = new JsonArray();
        array.AddNode(null);

        Assert.True(obj.TryGetNode("n", out var fromObject));
        Assert.Null(fromObject);
        // In an array a null element counts as absent for TryGetNode, whereas the object above
        // answers true with a null node.
        Assert.False(array.TryGetNode(0, out _));
        Assert.False(obj.TryGetArray("n", out _));
        // The key exists, so the error is the failed cast of null to an array and not a missing
        // key.
        Assert.Throws<InvalidCastException>(() => obj.GetArray("n"));
    }

    [Fact]
    public void Remove_by_node_goes_by_identity()
    {
        var first = new JsonValue(1);
        var twin = new JsonValue(1);
        var obj = new JsonObject();
        obj.Add("a", first);
        obj.Add("b", twin);
        // Both nodes hold 1, so a comparison by value would have removed "a", the first match.
        Assert.True(obj.Remove(twin));
        Assert.Equal(["a"], obj.Select(entry => entry.Key));
    }

    [Fact]
    public void AddRange_shares_nodes_and_keeps_entry_order()
    {
        var target = new JsonObject();
        target.Add("a", 1);
        target.Add("b", 2);
        var source = new JsonObject();
        source.Add("b", 3);
        source.Add("c", 4);
        target.AddRange(source);
        // An existing key takes the new value but keeps its place: "b" stays second with 3, and
        // "c" goes to the end.
        Assert.Equal("{\"a\":1,\"b\":3,\"c\":4}", target.ToJsonString());
        // The nodes are shared and not copied, so both containers refer to the same child
        // afterwards.
        Assert.Same(source.GetNode("c"), target.GetNode("c"));

        var array = new JsonArray { new JsonValue(1) };
        // Adding an array to itself must take just the elements present at the start: one becomes
        // two, and the loop ends.
        array.AddRange(array);
        Assert.Equal(2, array.Count);
        Assert.Throws<InvalidCastException>(() => array.AddRange(target));
        Assert.Throws<InvalidCastException>(() => target.AddRange(new JsonValue(1)));
    }

    [Fact]
    public void Paths_read_without_creating_and_write_creating()
    {
        var obj = new JsonObject();
        obj.SetInt32ToPath("a.b", 1);
        Assert.Equal("{\"a\":{\"b\":1}}", obj.ToJsonString());

        var scalar = new JsonObject();
        scalar.Add("a", 5);
        // The number 5 under "a" blocks the path, so reading gives the default. The write below
        // replaces that number with an object, and it uses a slash where the read uses a dot, as
        // both separate steps.
        Assert.Equal(7, scalar.OptInt32FromPath("a.b", 7));
        scalar.SetInt32ToPath("a/b", 1);
        Assert.Equal(1, scalar.GetInt32FromPath("a.b"));

        // The error tells where the path broke: a missing parent gives InvalidOperationException
        // with the whole path, while a missing last key in an existing parent gives
        // KeyNotFoundException.
        var error = Assert.Throws<InvalidOperationException>(() => new JsonObject().GetInt32FromPath("a.b"));
        Assert.Equal("node 'a.b' is not found", error.Message);
        var shallow = new JsonObject();
        shallow.Add("a", new JsonObject());
        Assert.Throws<KeyNotFoundException>(() => shallow.GetInt32FromPath("a.b"));

        var dots = new JsonObject();
        dots.SetInt32ToPath("a..b", 3);
        // The empty step between the two dots is a key of its own, so the value lies under "a",
        // then "", then "b".
        Assert.Equal(3, dots.GetObject("a").GetObject("").GetInt32("b"));
    }
}
