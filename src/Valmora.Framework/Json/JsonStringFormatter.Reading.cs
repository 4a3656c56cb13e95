/*
 * Builds the node tree by recursive descent. ReadDocument takes the first token, BuildNode chooses
 * by its type, and BuildArray and BuildObject pull further tokens and call BuildNode for each
 * child one level deeper. ReadTokenType gives only the type of a simple or quoted token, so its
 * text must be read before the next token is asked for. The position lives in the reader that Read
 * sets beforehand and clears afterwards, so one formatter cannot run two reads at once.
 */
namespace Orvo.Json;

// The reader: tokens are read one at a time and nodes built from them; comments are dropped on the way.
public sealed partial class JsonStringFormatter
{
    private IJsonStringFormatterReader Source => _reader!;

    private JsonNode? ReadDocument()
    {
        var token = ReadTokenType();
        return token == TokenType.Unknown ? null : BuildNode(token, 1);
    }

    private JsonNode? BuildNode(TokenType token, int depth)
    {
        // The root has depth 1 and scalars count too: 512 nested arrays pass if the innermost is
        // empty, but an element in it has depth 513 and fails.
        if (depth > JsonLimits.MaxDepth)
        {
            throw JsonErrors.Format();
        }
        return token switch
        {
            TokenType.ArrayBegin => BuildArray(depth),
            TokenType.ObjectBegin => BuildObject(depth),
            TokenType.SimpleToken => BuildSimpleValue(ReadSimpleText()),
            TokenType.QuotedToken => ReadQuotedText() is var text && text == JSON_LITERAL_NULL ? null : new JsonValue(text),
            _ => throw JsonErrors.Format(),
        };
    }

    private JsonArray BuildArray(int depth)
    {
        var array = new JsonArray();
        while (true)
        {
            var token = ReadTokenType();
            // The text may end where an element could begin, so "[1," gives one element, but "[1"
            // fails below because a comma or bracket must follow a value.
            if (token is TokenType.Unknown or TokenType.ArrayEnd)
            {
                return array;
            }
            array.AddNode(BuildNode(token, depth + 1));
            token = ReadTokenType();
            if (token == TokenType.ArrayEnd)
            {
                return array;
            }
            if (token != TokenType.Separator)
            {
                throw JsonErrors.Format();
            }
        }
    }

    private JsonObject BuildObject(int depth)
    {
        var obj = new JsonObject();
        while (true)
        {
            var token = ReadTokenType();
            if (token is TokenType.Unknown or TokenType.ObjectEnd)
            {
                return obj;
            }
            var key = ReadKey(token);
            if (ReadTokenType() != TokenType.ObjectBinder)
            {
                throw JsonErrors.Format();
            }
            // The value is built first; only then does a key that is already present make AddNode
            // throw its duplicate-key error.
            obj.AddNode(key, BuildNode(ReadTokenType(), depth + 1));
            token = ReadTokenType();
            if (token == TokenType.ObjectEnd)
            {
                return obj;
            }
            if (token != TokenType.Separator)
            {
                throw JsonErrors.Format();
            }
        }
    }

    private string ReadKey(TokenType token)
    {
        var key = token switch
        {
            TokenType.SimpleToken => ReadSimpleText(),
            TokenType.QuotedToken => ReadQuotedText(),
            _ => "",
        };
        return key.Length > 0 ? key : throw JsonErrors.Format();
    }

    private static JsonValue? BuildSimpleValue(string text)
    {
        // The literals have four or five letters; case is ignored, so TRUE is a boolean.
        if (text.Length is 4 or 5)
        {
            if (text.Equals(JSON_LITERAL_NULL, System.StringComparison.OrdinalIgnoreCase))
            {
                return null;
            }
            if (text.Equals(JSON_LITERAL_TRUE, System.StringComparison.OrdinalIgnoreCase))
            {
                return new JsonValue(true);
            }
            if (text.Equals(JSON_LITERAL_FALSE, System.StringComparison.OrdinalIgnoreCase))
            {
                return new JsonValue(false);
            }
        }
        return JsonValue.Parse(text);
    }
}
