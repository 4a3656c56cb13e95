/*
 * Fixes the text form of JSON: the layout that is written, the liberties the reader allows and the
 * errors it raises for the rest. Read parses a string, and ReadStream sends the same kind of text
 * through the formatter as UTF-8. Some results are surprising but relied on here, so a change to
 * the reader should be checked against the lenient and the malformed cases together.
 */
using System;
using System.IO;
using System.Text;
using Orvo.Json;

namespace Valmora.Framework.Tests.Json;

public class JsonTextTests
{
    private static JsonNode? Read(string text) => JsonNode.ParseJsonString(text);

    private static JsonNode? ReadStream(string text) =>
        new JsonStringFormatter().Deserialize(new MemoryStream(Encoding.UTF8.GetBytes(text)));

    [Fact]
    public void The_pretty_form_matches_the_documented_layout()
    {
        var obj = new JsonObject();
        obj.Add("a", new JsonArray { new JsonValue(1), new JsonValue(2) });
        obj.Add("b", new JsonObject());
        // Each level indents by four spaces, and an empty container still gets a blank line
        // between its brackets.
        var expected = "{\n    \"a\": [\n        1,\n        2\n    ],\n    \"b\": {\n\n    }\n}";
        Assert.Equal(expected, obj.ToJsonString(minify: false));
        Assert.Equal("{\"a\":[1,2],\"b\":{}}", obj.ToJsonString());
        Assert.Equal("[\n\n]", new JsonArray().ToJsonString(minify: false));
    }

    [Fact]
    public void An_object_in_an_array_starts_on_an_indented_line()
    {
        var array = new JsonArray { new JsonObject() };
        Assert.Equal("[\n    {\n\n    }\n]", array.ToJsonString(minify: false));
    }

    /// <summary>
    /// The quoted "null" in lower case also reads as no node, although quoted "NULL" stays a string
    /// in a later test. TryParseJsonString answers true here, so a null node alone is no sign of
    /// failure.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("  /* c */ // line\n ")]
    [InlineData("null")]
    [InlineData("\"null\"")]
    public void Texts_without_a_value_read_as_no_node(string text)
    {
        Assert.True(JsonNode.TryParseJsonString(text, out var node));
        Assert.Null(node);
    }

    [Fact]
    public void The_reader_is_lenient()
    {
        // Reading stops after the first value, and the rest of the text is ignored.
        Assert.Equal(123, Read("123 abc")!.ToInt32());
        Assert.Equal("x", Read("\"x")!.ToString());
        var obj = Read("{a: hello, 'b': 1,}")!;
        Assert.Equal("hello", obj.GetString("a"));
        // Single quotes do not delimit a key; they become part of it.
        Assert.Equal(1, obj.GetInt32("'b'"));
        Assert.Equal(1, Read("[1,]")!.Count);
        // An array that ends right after its bracket is empty, yet "[1" is among the malformed
        // texts: once an element is read, a comma or a closing bracket must follow.
        Assert.Equal(0, Read("[")!.Count);
        Assert.Equal(5, Read("/* c */ 5")!.ToInt32());
        Assert.Equal(5, ReadStream("/* c */ 5")!.ToInt32());
        Assert.Equal(5, ReadStream("// c\n5")!.ToInt32());
    }

    /// <summary>
    /// One comma before the closing bracket is tolerated, but a comma with no element before it is
    /// not. Objects also need a colon and a key that is not empty.
    /// </summary>
    [Theory]
    [InlineData("[1,,2]")]
    [InlineData("[,1]")]
    [InlineData("[1 2]")]
    [InlineData("[1")]
    [InlineData("{\"\": 1}")]
    [InlineData("{a 1}")]
    public void Malformed_texts_are_format_errors(string text)
    {
        Assert.Throws<FormatException>(() => Read(text));
        Assert.False(JsonNode.TryParseJsonString(text, out _));
    }

    /// <summary>
    /// Reported as ArgumentException, the error that adding an existing key to an object gives, and
    /// not as the FormatException of malformed text.
    /// </summary>
    [Fact]
    public void A_repeated_key_is_a_duplicate_key_error() =>
        Assert.Throws<ArgumentException>(() => Read("{k: 1, k: 2}"));

    [Fact]
    public void Words_read_as_null_booleans_or_strings()
    {
        // Index 1 is the upper-case NULL, so an unquoted null is recognised regardless of case.
        Assert.Null(Read("[null, NULL, Null]")!.GetNode(1));
        Assert.Equal("NULL", Read("\"NULL\"")!.ToString());
        Assert.True(Read("True")!.ToBoolean());
        Assert.False(Read("FALSE")!.ToBoolean());
        // The whole word has to match; a longer word that begins with TRUE is a plain string.
        Assert.Equal("TRUEX", Read("TRUEX")!.ToString());
    }

    [Fact]
    public void Escapes_read_and_write_back()
    {
        Assert.Equal("\0", Read("\"\\0\"")!.ToString());
        Assert.Equal("A", Read("\"\\u0041\"")!.ToString());
        Assert.Equal("q", Read("\"\\q\"")!.ToString());
        // G is no hexadecimal digit, and the broken escape ends the string there: the characters
        // after it are dropped and no error is raised.
        Assert.Equal("x", Read("\"x\\u00G1 more\"")!.ToString());
        Assert.Equal("\"\\0\"", new JsonValue("\0").ToJsonString());
        // The vertical tab, the slash and the control character U+0001 are written as they are,
        // without an escape.
        Assert.Equal("\"\v/\u0001\"", new JsonValue("\v/\u0001").ToJsonString());
        Assert.Equal("\"a\\\"b\\\\\"", new JsonValue("a\"b\\").ToJsonString());
    }

    [Fact]
    public void Fractions_read_as_singles_and_integers_keep_the_narrowest_kind()
    {
        var array = Read("[0.1, 4294967295, -1]")!.ToArray();
        // The fraction is parsed as a single, so widening it gives the double nearest to 0.1f,
        // which differs from the double 0.1.
        Assert.Equal((double)0.1f, array.GetDouble(0));
        // 4294967295 is too large for an Int32 but is the largest UInt32, so that kind is chosen.
        Assert.Equal(JsonTypeCode.UInt32, ((JsonValue)array[1]!).ValueTypeCode);
        Assert.Equal(JsonTypeCode.Int32, ((JsonValue)array[2]!).ValueTypeCode);
    }

    [Fact]
    public void The_stream_is_closed_after_a_write_and_open_after_a_failure()
    {
        var good = new MemoryStream();
        new JsonStringFormatter().Serialize(good, new JsonValue(1));
        // A successful write closes the caller's stream. The written bytes of a MemoryStream can
        // still be taken with ToArray afterwards.
        Assert.False(good.CanWrite);

        var bad = new MemoryStream();
        Assert.Throws<InvalidCastException>(() => new JsonStringFormatter().Serialize(bad, new JsonArray { new JsonValue() }));
        Assert.True(bad.CanWrite);
    }

    [Fact]
    public void Nesting_beyond_the_limit_is_a_format_error_not_a_crash()
    {
        static string Nested(int depth) => new string('[', depth) + new string(']', depth);
        // A stack overflow cannot be caught in .NET, so the depth has to be refused before
        // recursion gets that far: 512 levels are read and 513 are an error.
        Assert.Throws<FormatException>(() => Read(Nested(513)));
        Assert.Throws<FormatException>(() => Read(new string('{', 100_000)));
        Assert.NotNull(Read(Nested(512)));
    }
}
