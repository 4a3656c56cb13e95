/*
 * Pins the binary JSON format byte by byte, including what the reader tolerates and how it fails.
 * Hex and Read wrap one shared formatter, so documents can be written as hexadecimal strings. A
 * container is a tag byte and a four-byte little-endian count followed by its entries; a value is
 * a tag byte, a type code and the data.
 */
using System;
using System.IO;
using Orvo.Json;

namespace Valmora.Framework.Tests.Json;

public class JsonBinaryTests
{
    private static readonly JsonBinaryFormatter Formatter = new();

    private static string Hex(JsonNode? node) => Convert.ToHexString(Formatter.Serialize(node));

    private static JsonNode? Read(string hex) => Formatter.Deserialize(Convert.FromHexString(hex));

    /// <summary>
    /// In the last example, 00 is the object tag, 01000000 the count, 01 61 the key "a" with its
    /// length, and 03 09 01000000 the Int32 value 1. JSON null borrows the object tag with a count
    /// of -1, which tells it from an empty object with count 0.
    /// </summary>
    public static TheoryData<string, string> Examples()
    {
        var obj = new JsonObject();
        obj.Add("a", 1);
        return new()
        {
            { "null", "00FFFFFFFF" },
            { "[]", "0100000000" },
            { "{}", "0000000000" },
            { "true", "020301" },
            { "\"hi\"", "0412026869" },
            { "1", "030901000000" },
            { obj.ToJsonString(), "000100000001610309010000" + "00" },
        };
    }

    [Theory]
    [MemberData(nameof(Examples))]
    public void Documents_match_the_documented_bytes(string json, string hex)
    {
        var node = JsonNode.ParseJsonString(json);
        Assert.Equal(hex, Hex(node));
        Assert.Equal(json, Read(hex)?.ToJsonString() ?? "null");
    }

    /// <summary>
    /// Each byte carries seven bits, lowest first, and its high bit says that more follow. 128
    /// therefore becomes 80 01, and 16384 needs three bytes.
    /// </summary>
    [Theory]
    [InlineData(127, "7F")]
    [InlineData(128, "8001")]
    [InlineData(16384, "808001")]
    public void String_lengths_are_seven_bit_encoded_byte_counts(int length, string prefix) =>
        Assert.StartsWith("0412" + prefix, Hex(new JsonValue(new string('x', length))));

    [Fact]
    public void Values_keep_their_exact_kind()
    {
        // One character but two UTF-8 bytes, so the length prefix is 02.
        Assert.Equal("0412" + "02C3A9", Hex(new JsonValue("é")));
        Assert.Equal("030D" + "CDCCCC3D", Hex(new JsonValue(0.1f)));
        var max = (JsonValue)Read(Hex(new JsonValue(ulong.MaxValue)))!;
        Assert.Equal(JsonTypeCode.UInt64, max.ValueTypeCode);
        Assert.Equal(ulong.MaxValue, max.ToUInt64());
        // Tag 04 is what strings are written with, but the type code 09 after it decides, and the
        // value reads as an Int32.
        Assert.Equal(JsonTypeCode.Int32, ((JsonValue)Read("040907000000")!).ValueTypeCode);
    }

    [Fact]
    public void Odd_counts_and_trailing_bytes_are_tolerated()
    {
        // FEFFFFFF is -2, which reads as an empty object. A count of -1 means null under the
        // object tag but still gives an array under the array tag.
        Assert.Equal(0, Read("00FEFFFFFF")!.Count);
        Assert.Equal(JsonNodeType.Array, Read("01FFFFFFFF")!.NodeType);
        Assert.Equal(1, Read("030901000000FFFF")!.ToInt32());
        var withNull = Read("00010000000161" + "00FFFFFFFF")!;
        Assert.True(withNull.TryGetNode("a", out var child));
        Assert.Null(child);
    }

    /// <summary>
    /// Counts and lengths are not believed blindly: 00FFFFFF7F claims 2147483647 entries and simply
    /// meets the end of the data. The length FFFFFFFF0F decodes to -1 and is a format error, while
    /// FFFFFF7F is a large positive length with nothing behind it. The last row holds the key "a"
    /// twice.
    /// </summary>
    [Theory]
    [InlineData("05", typeof(FormatException))]
    [InlineData("030F", typeof(FormatException))]
    [InlineData("0300", typeof(FormatException))]
    [InlineData("0001000000", typeof(EndOfStreamException))]
    [InlineData("00FFFFFF7F", typeof(EndOfStreamException))]
    [InlineData("0412FFFFFFFF0F", typeof(FormatException))]
    [InlineData("0412FFFFFF7F", typeof(EndOfStreamException))]
    [InlineData("000200000001610309010000000161030901000000", typeof(ArgumentException))]
    public void Damage_is_a_documented_error(string hex, Type error) =>
        Assert.IsType(error, Record.Exception(() => Read(hex)), exactMatch: false);

    [Fact]
    public void An_empty_value_cannot_be_written_and_the_stream_stays_open()
    {
        var stream = new MemoryStream();
        Assert.Throws<FormatException>(() => Formatter.Serialize(stream, new JsonValue()));
        Assert.True(stream.CanWrite);
        // Tag and type code are already out when the missing value is noticed, so a failed write
        // leaves these two bytes in the stream.
        Assert.Equal("0400", Convert.ToHexString(stream.ToArray()));
    }

    [Fact]
    public void Deep_nesting_is_refused()
    {
        // Each five-byte group is an array tag with count 1, holding the next group. The final
        // five bytes stay zero and form an empty object, so the data is well formed and only its
        // depth can be refused.
        var bytes = new byte[5 * 1000 + 5];
        for (var i = 0; i < 1000; i++)
        {
            bytes[i * 5] = 1;
            bytes[i * 5 + 1] = 1;
        }
        Assert.Throws<FormatException>(() => Formatter.Deserialize(bytes));
    }
}
