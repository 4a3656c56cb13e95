/*
 * Splits the text into tokens in two layers. ReadTokenType looks at raw characters, skips white
 * space and comments, and consumes punctuation and opening quotes; ReadSimpleText or
 * ReadQuotedText then collects the token's characters. These two and the comment skippers go
 * through ReadChar, which decodes escapes and reports whether a character came from one, so that
 * their loops can tell an escaped delimiter from a real one. They all move the one position of
 * Source, so each must leave it where the next begins.
 */
using System.Globalization;
using System.Text;

namespace Orvo.Json;

// Characters and tokens of the text form. A backslash escapes the next character everywhere except in the
// characters that decide a token's type; a broken \u escape counts as the end of the text.
public sealed partial class JsonStringFormatter
{
    private TokenType ReadTokenType()
    {
        while (Source.ReadChar(out var c))
        {
            switch (c)
            {
                case '\t' or '\n' or '\r' or ' ' or '\0':
                    continue;
                case '"': return TokenType.QuotedToken;
                case ',': return TokenType.Separator;
                case ':': return TokenType.ObjectBinder;
                case '[': return TokenType.ArrayBegin;
                case ']': return TokenType.ArrayEnd;
                case '{': return TokenType.ObjectBegin;
                case '}': return TokenType.ObjectEnd;
                case '/' when SkipComment():
                    continue;
                default:
                    // This character is already part of the text that ReadSimpleText collects,
                    // hence the step back.
                    Source.MovePositionBy(-1);
                    return TokenType.SimpleToken;
            }
        }
        return TokenType.Unknown;
    }

    // After a '/': drops a comment and answers true, or steps back to just after the '/', where the caller's step
    // back to the '/' itself begins a simple token.
    private bool SkipComment()
    {
        var afterSlash = Source.Position;
        if (ReadChar(JsonReaderFlags.None, out var c, out _))
        {
            if (c == '*')
            {
                SkipBlockComment();
                return true;
            }
            if (c == '/')
            {
                SkipLineComment();
                return true;
            }
        }
        // An escape after the slash takes several characters, so a saved position is restored
        // instead of stepping back by one.
        Source.Position = afterSlash;
        return false;
    }

    private void SkipLineComment()
    {
        SkipSpacesAndEscapes();
        while (ReadChar(JsonReaderFlags.None, out var c, out var escaped))
        {
            // In a CR LF pair the comment ends at the CR, and ReadTokenType skips the LF as white
            // space.
            if (!escaped && c is '\n' or '\r')
            {
                return;
            }
        }
    }

    private void SkipBlockComment()
    {
        while (ReadChar(JsonReaderFlags.None, out var c, out var escaped))
        {
            // The slash is only peeked at, so with two stars before it the second star is still
            // examined and closes the comment.
            if (!escaped && c == '*' && Source.PeekChar() == '/')
            {
                Source.ReadChar(out _);
                return;
            }
        }
    }

    private string ReadSimpleText()
    {
        SkipSpacesAndEscapes();
        var text = new StringBuilder();
        while (ReadChar(JsonReaderFlags.None, out var c, out var escaped))
        {
            // The delimiter stays unread for the next ReadTokenType: "12," gives 12 and leaves the
            // comma. An escaped delimiter joins the word, and so do quotes and opening brackets.
            if (!escaped && c is ' ' or '\t' or '\n' or '\r' or ':' or ',' or ']' or '}' or '/')
            {
                Source.MovePositionBy(-1);
                break;
            }
            text.Append(c);
        }
        return text.ToString();
    }

    // An unterminated string simply ends with the text.
    private string ReadQuotedText()
    {
        var text = new StringBuilder();
        // An escaped quote is kept as text; the closing one is consumed and left out.
        while (ReadChar(JsonReaderFlags.None, out var c, out var escaped) && (escaped || c != '"'))
        {
            text.Append(c);
        }
        return text.ToString();
    }

    private void SkipSpacesAndEscapes()
    {
        while (true)
        {
            // At the end of the text PeekChar gives '\0', which ends the loop.
            var next = Source.PeekChar();
            if (next is ' ' or '\t')
            {
                Source.ReadChar(out _);
            }
            else if (next != '\\' || !ReadChar(JsonReaderFlags.None, out _, out _))
            {
                return;
            }
        }
    }

    private bool ReadChar(JsonReaderFlags flags, out char c, out bool escaped)
    {
        escaped = false;
        if (!Source.ReadChar(out c))
        {
            return false;
        }
        if ((flags & JsonReaderFlags.DoNotUnescape) != 0 || c != '\\')
        {
            return true;
        }
        if (!Source.ReadChar(out c))
        {
            return false;
        }
        escaped = true;
        // A character without a case stands for itself, which covers the escaped quote, backslash
        // and slash.
        switch (c)
        {
            case 'b': c = '\b'; break;
            case 'f': c = '\f'; break;
            case 'n': c = '\n'; break;
            case 'r': c = '\r'; break;
            case 't': c = '\t'; break;
            case '0': c = '\0'; break;
            case 'u': return ReadUnicodeEscape(out c);
        }
        return true;
    }

    // Four characters, white space allowed around the hexadecimal digits within them.
    private bool ReadUnicodeEscape(out char c)
    {
        c = '\0';
        var digits = new char[4];
        for (var i = 0; i < digits.Length; i++)
        {
            if (!Source.ReadChar(out digits[i]))
            {
                return false;
            }
        }
        // Trimming lets the four characters " 41 " count as 0x41, the letter A; four blanks leave
        // no digits and fail.
        if (!ushort.TryParse(new string(digits).Trim(), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code))
        {
            return false;
        }
        c = (char)code;
        return true;
    }
}
