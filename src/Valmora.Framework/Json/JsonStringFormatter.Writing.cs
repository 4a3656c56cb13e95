/*
 * Turns a node tree into text. WriteNode chooses by kind, WriteObject and WriteArray recurse
 * through it for their children, and all output goes through WriteToken, which takes the spacing
 * from the flags. Two fields link the tokens: _indentLevel rises at an opening bracket and falls
 * at the closing one, and _newLine says that the next token must be indented. Write resets both
 * and sets the sink before each run.
 */
namespace Orvo.Json;

// The writer: a node becomes tokens, and each token is written with the spacing of the pretty or minified form.
// The first token on a line is indented; a value after ": " is not; no line end follows the last token.
public sealed partial class JsonStringFormatter
{
    private IJsonStringFormatterWriter Sink => _writer!;

    private void WriteNode(JsonNode? node, JsonWriterFlags flags)
    {
        switch (node)
        {
            // An absent child and a null document are both written as the word null.
            case null:
                WriteToken(TokenType.SimpleToken, JSON_LITERAL_NULL, flags);
                break;
            case JsonObject obj:
                WriteObject(obj, flags);
                break;
            case JsonArray array:
                WriteArray(array, flags);
                break;
            case JsonValue value:
                WriteValue(value, flags);
                break;
        }
    }

    private void WriteObject(JsonObject obj, JsonWriterFlags flags)
    {
        WriteToken(TokenType.ObjectBegin, null, flags);
        var first = true;
        foreach (var (key, child) in obj.GetCollection())
        {
            // The comma precedes each entry but the first, so none trails.
            if (!first)
            {
                WriteToken(TokenType.Separator, null, flags);
            }
            first = false;
            WriteToken(TokenType.QuotedToken, key, flags);
            WriteToken(TokenType.ObjectBinder, null, flags);
            WriteNode(child, flags);
        }
        WriteToken(TokenType.ObjectEnd, null, flags);
    }

    private void WriteArray(JsonArray array, JsonWriterFlags flags)
    {
        WriteToken(TokenType.ArrayBegin, null, flags);
        var elements = array.GetCollection();
        for (var i = 0; i < elements.Count; i++)
        {
            if (i > 0)
            {
                WriteToken(TokenType.Separator, null, flags);
            }
            WriteNode(elements[i], flags);
        }
        WriteToken(TokenType.ArrayEnd, null, flags);
    }

    private void WriteValue(JsonValue value, JsonWriterFlags flags)
    {
        // The quotes carry the type: the string 12 is written as "12", which the reader makes a
        // text value, while a bare 12 goes through JsonValue.Parse.
        switch (value.NodeType)
        {
            case JsonNodeType.Boolean:
                WriteToken(TokenType.SimpleToken, value.AsBoolean ? JSON_LITERAL_TRUE : JSON_LITERAL_FALSE, flags);
                break;
            case JsonNodeType.Numeric:
                WriteToken(TokenType.SimpleToken, value.ToString(), flags);
                break;
            default:
                // An Empty value has no text and fails here with an invalid-cast error.
                WriteToken(TokenType.QuotedToken, value.ToString() ?? "", flags);
                break;
        }
    }

    /// <summary>
    /// Text is required for simple and quoted tokens; punctuation ignores it and passes null.
    /// </summary>
    private void WriteToken(TokenType token, string? text, JsonWriterFlags flags)
    {
        var spaced = (flags & JsonWriterFlags.SkipSpaces) == 0;
        switch (token)
        {
            case TokenType.Separator:
                Sink.Write(',');
                WriteLineEndIf(spaced);
                break;
            case TokenType.ArrayBegin or TokenType.ObjectBegin:
                WriteIndentIf(spaced);
                Sink.Write(token == TokenType.ArrayBegin ? '[' : '{');
                _indentLevel++;
                WriteLineEndIf(spaced);
                break;
            case TokenType.ArrayEnd or TokenType.ObjectEnd:
                // The level falls before the indent is written, so the bracket lines up with the
                // line that opened it. The line end comes first because the last child leaves its
                // line open; a pretty empty array therefore has an empty line between its
                // brackets.
                _indentLevel--;
                WriteLineEndIf(spaced);
                WriteIndentIf(spaced);
                Sink.Write(token == TokenType.ArrayEnd ? ']' : '}');
                break;
            case TokenType.ObjectBinder:
                Sink.Write(':');
                if (spaced)
                {
                    Sink.Write(' ');
                }
                break;
            case TokenType.SimpleToken:
                WriteIndentIf(spaced);
                WriteEscaped(text!, flags);
                break;
            case TokenType.QuotedToken:
                WriteIndentIf(spaced);
                Sink.Write('"');
                WriteEscaped(text!, flags);
                Sink.Write('"');
                break;
            default:
                throw JsonErrors.Format();
        }
    }

    private void WriteLineEndIf(bool spaced)
    {
        if (spaced)
        {
            Sink.Write('\n');
            _newLine = true;
        }
    }

    private void WriteIndentIf(bool spaced)
    {
        // After a key's ": " no new line has begun, so a nested opening bracket stays on the key's
        // line.
        if (!spaced || !_newLine)
        {
            return;
        }
        // At level 2 this writes 2 * 4 = 8 spaces.
        for (var i = 0; i < _indentLevel * _indentCharsCount; i++)
        {
            Sink.Write(_indentChar);
        }
        _newLine = false;
    }

    // Only these characters are escaped: no \u escapes, no escaped slash, other control characters raw.
    private void WriteEscaped(string text, JsonWriterFlags flags)
    {
        var escape = (flags & JsonWriterFlags.DoNotEscape) == 0;
        foreach (var c in text)
        {
            // U+FFFF marks a character that needs no escape. The output then comes from c, so a
            // U+FFFF in the text itself also passes unchanged.
            var replacement = escape ? EscapeOf(c) : '\uffff';
            if (replacement == '\uffff')
            {
                Sink.Write(c);
                continue;
            }
            Sink.Write('\\');
            Sink.Write(replacement);
        }
    }

    /// <summary>
    /// Each letter must match the switch in ReadChar, or text changes when it is written and read
    /// back. The quote and backslash need no case there, since an unlisted escape stands for
    /// itself.
    /// </summary>
    private static char EscapeOf(char c) => c switch
    {
        '\b' => 'b',
        '\t' => 't',
        '\n' => 'n',
        '\f' => 'f',
        '\r' => 'r',
        '\0' => '0',
        '"' => '"',
        '\\' => '\\',
        _ => '\uffff',
    };
}
