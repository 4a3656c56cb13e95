using System.IO;

namespace Orvo.Json;

/// <summary>
/// JSON text, pretty (4-space indents) or minified. The reader is lenient: comments, unquoted keys and words,
/// trailing commas and documents that simply stop are accepted, and only the first value of a text is read.
/// </summary>
public sealed partial class JsonStringFormatter : IJsonFormatter
{
    public const string JSON_LITERAL_NULL = "null";
    public const string JSON_LITERAL_TRUE = "true";
    public const string JSON_LITERAL_FALSE = "false";

    private IJsonStringFormatterReader? _reader;
    private IJsonStringFormatterWriter? _writer;
    private int _indentLevel;
    private readonly int _indentCharsCount = 4;
    private readonly char _indentChar = ' ';
    private bool _newLine;

    /// <summary>The form that the writes without a minify argument use.</summary>
    public bool Minify { get; set; } = true;

    public JsonNode? Deserialize(string text) => Read(new JsonStringFormatterStringReader(text));

    public JsonNode? Deserialize(Stream stream)
    {
        if (!stream.CanSeek)
        {
            var memory = new MemoryStream();
            stream.CopyTo(memory);
            stream.Close();
            memory.Position = 0;
            stream = memory;
        }
        return Read(new JsonStringFormatterStreamReader(stream));
    }

    public string Serialize(JsonNode? node) => Serialize(node, Minify);

    public string Serialize(JsonNode? node, bool minify)
    {
        var sink = new JsonStringFormatterStringWriter();
        Write(sink, node, minify);
        sink.Close();
        return sink.ToString();
    }

    public void Serialize(Stream stream, JsonNode? node) => Serialize(stream, node, Minify);

    /// <summary>Writes UTF-8 text; the stream is closed on success and left open on failure.</summary>
    public void Serialize(Stream stream, JsonNode? node, bool minify)
    {
        var sink = new JsonStringFormatterStreamWriter(stream);
        Write(sink, node, minify);
        sink.Close();
    }

    private JsonNode? Read(IJsonStringFormatterReader source)
    {
        _reader = source;
        try
        {
            return ReadDocument();
        }
        finally
        {
            source.Close();
            _reader = null;
        }
    }

    private void Write(IJsonStringFormatterWriter sink, JsonNode? node, bool minify)
    {
        _writer = sink;
        _indentLevel = 0;
        _newLine = true;
        try
        {
            WriteNode(node, minify ? JsonWriterFlags.SkipSpaces | JsonWriterFlags.SkipComments : JsonWriterFlags.None);
        }
        finally
        {
            _writer = null;
        }
    }
}
