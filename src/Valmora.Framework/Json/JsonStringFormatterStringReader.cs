namespace Orvo.Json;

/// <summary>Reads a text; the position is the index of the next UTF-16 code unit.</summary>
public sealed class JsonStringFormatterStringReader(string text) : IJsonStringFormatterReader
{
    private string _text = text;

    public long Position { get; set; }

    public void MovePositionBy(long delta) => Position += delta;

    public bool ReadChar(out char c)
    {
        if (Position >= _text.Length)
        {
            c = '\0';
            return false;
        }
        c = _text[(int)Position++];
        return true;
    }

    public char PeekChar() => Position < _text.Length ? _text[(int)Position] : '\0';

    public void Close() => _text = "";
}
