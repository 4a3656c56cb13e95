/*
 * Feeds random and damaged input to the binary and text readers and checks the outcome against a
 * short list of accepted exceptions. Document generates whole node trees; the tests serialize one,
 * spoil a character or byte, and parse the result again. A further test skips the serializer and
 * parses arbitrary strings. CsCheck's Sample repeats each check over many generated inputs.
 */
using System;
using System.IO;
using CsCheck;
using Orvo.Json;

namespace Valmora.Framework.Tests.Json;

/// <summary>Any input gives a document or one of the library's documented errors; nothing crashes or hangs.</summary>
public class JsonFuzzTests
{
    private static readonly Gen<JsonNode?> Document = Gen.Recursive<JsonNode?>((depth, inner) =>
    {
        var scalar = Gen.OneOf<JsonNode?>(
            Gen.Bool.Select(b => (JsonNode?)new JsonValue(b)),
            Gen.Int.Select(i => (JsonNode?)new JsonValue(i)),
            Gen.ULong.Select(u => (JsonNode?)new JsonValue(u)),
            Gen.Float.Select(f => (JsonNode?)new JsonValue(f)),
            Gen.String.Select(s => (JsonNode?)new JsonValue(s)),
            Gen.Const(() => (JsonNode?)null));
        // Ends the recursion: beyond depth 3 only scalars are produced, and each container has at
        // most four children, so a tree stays small.
        if (depth > 3)
        {
            return scalar;
        }
        var array = inner.Array[0, 4].Select(children =>
        {
            var node = new JsonArray();
            foreach (var child in children)
            {
                node.AddNode(child);
            }
            return (JsonNode?)node;
        });
        // Keys have one to six characters, and coming from a dictionary they are unique within an
        // object.
        var obj = Gen.Dictionary(Gen.String[1, 6], inner)[0, 4].Select(entries =>
        {
            var node = new JsonObject();
            foreach (var (key, child) in entries)
            {
                node.SetNode(key, child);
            }
            return (JsonNode?)node;
        });
        return Gen.OneOf(scalar, array, obj);
    });

    /// <summary>
    /// Derived exceptions pass as well, for example ArgumentOutOfRangeException. A
    /// NullReferenceException or IndexOutOfRangeException is not in the list and fails the test.
    /// </summary>
    private static bool IsDocumented(Exception error) =>
        error is FormatException or EndOfStreamException or ArgumentException or OverflowException or InvalidCastException;

    [Fact]
    public void Binary_round_trips_every_document() =>
        Document.Sample(node =>
        {
            var formatter = new JsonBinaryFormatter();
            var bytes = formatter.Serialize(node);
            // Comparing the bytes of a second write needs no equality between nodes, and it shows
            // any change in kind, order or count.
            Assert.Equal(bytes, formatter.Serialize(formatter.Deserialize(bytes)));
        });

    [Fact]
    public void Mutated_binary_documents_fail_only_in_documented_ways() =>
        Gen.Select(Document, Gen.Int[0, 1000], Gen.Byte, Gen.Int[0, 100]).Sample((node, at, value, cut) =>
        {
            var bytes = new JsonBinaryFormatter().Serialize(node);
            // Every node writes at least its tag byte, so the array is not empty and the remainder
            // is defined.
            bytes[at % bytes.Length] = value;
            // The remainder lies between 0 and the full length, so a cut can leave the whole
            // document or nothing. With 5 bytes, a cut of 5 leaves 0 and a cut of 6 leaves all 5.
            // The changed byte may itself be cut off.
            var length = Math.Max(0, bytes.Length - (cut % (bytes.Length + 1)));
            var error = Record.Exception(() => new JsonBinaryFormatter().Deserialize(bytes.AsSpan(0, length).ToArray()));
            Assert.True(error == null || IsDocumented(error), error?.ToString());
        });

    [Fact]
    public void Arbitrary_text_fails_only_in_documented_ways() =>
        Gen.String.Sample(text =>
        {
            var error = Record.Exception(() => JsonNode.ParseJsonString(text));
            Assert.True(error == null || IsDocumented(error), error?.ToString());
        });

    [Fact]
    public void Mutated_json_text_fails_only_in_documented_ways() =>
        Gen.Select(Document, Gen.Int[0, 1000], Gen.Char["[]{}\":,/*\\u0 ae1"]).Sample((node, at, c) =>
        {
            // The indented form is used, so the damage can also fall on line breaks and
            // indentation.
            var text = new JsonStringFormatter().Serialize(node, minify: false).ToCharArray();
            // Guards the remainder below, which would divide by zero on an empty text.
            if (text.Length > 0)
            {
                text[at % text.Length] = c;
            }
            var error = Record.Exception(() => JsonNode.ParseJsonString(new string(text)));
            Assert.True(error == null || IsDocumented(error), error?.ToString());
            // The same characters go through the stream reader as well. Encoding replaces unpaired
            // surrogates, so for such texts the two readers see slightly different input.
            using var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(text));
            var streamError = Record.Exception(() => new JsonStringFormatter().Deserialize(stream));
            Assert.True(streamError == null || IsDocumented(streamError), streamError?.ToString());
        });
}
