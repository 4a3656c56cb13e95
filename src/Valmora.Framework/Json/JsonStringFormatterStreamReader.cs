/*
 * Feeds the stream to a stateful decoder byte by byte until a character comes out, holding back a
 * second one for the next ReadChar. The stream must be seekable, since reading relies on its
 * Length and Position, and Close closes it.
 */
using System.IO;
using System.Text;

namespace Orvo.Json;

/// <summary>
/// Reads a UTF-8 byte stream one character at a time; the position is the stream's byte offset. A character
/// outside the basic multilingual plane comes as its two surrogates.
/// </summary>
public sealed class JsonStringFormatterStreamReader(Stream stream) : IJsonStringFormatterReader
{
    /// <summary>
    /// Invalid bytes decode to U+FFFD instead of throwing.
    /// </summary>
    private readonly Decoder _decoder = new UTF8Encoding(false, false).GetDecoder();
    private readonly byte[] _bytes = new byte[1];
    private readonly char[] _chars = new char[2];
    private char _pendingLowSurrogate;

    public long Position
    {
        get => stream.Position;
        set
        {
            // A held-back character and partial bytes belong to the old place, so a move discards
            // both.
            stream.Position = value;
            _pendingLowSurrogate = '\0';
            _decoder.Reset();
        }
    }

    public void MovePositionBy(long delta) => Position += delta;

    public bool ReadChar(out char c)
    {
        if (_pendingLowSurrogate != '\0')
        {
            c = _pendingLowSurrogate;
            _pendingLowSurrogate = '\0';
            return true;
        }
        while (stream.Position < stream.Length)
        {
            _bytes[0] = (byte)stream.ReadByte();
            // A partial sequence gives count 0 and stays in the decoder: E2 82 AC yields the euro
            // sign only at its third byte.
            var count = _decoder.GetChars(_bytes, 0, 1, _chars, 0, flush: false);
            if (count > 0)
            {
                c = _chars[0];
                _pendingLowSurrogate = count > 1 ? _chars[1] : '\0';
                return true;
            }
        }
        c = '\0';
        return false;
    }

    public char PeekChar()
    {
        var start = stream.Position;
        var pending = _pendingLowSurrogate;
        var found = ReadChar(out var c);
        // Taking a held-back character does not move the stream, so putting it back is enough;
        // setting Position would lose it.
        if (pending == '\0')
        {
            Position = start;
        }
        else
        {
            _pendingLowSurrogate = pending;
        }
        return found ? c : '\0';
    }

    public void Close() => stream.Close();
}
