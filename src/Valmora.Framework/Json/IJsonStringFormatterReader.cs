namespace Orvo.Json;

/// <summary>The text source of a read.</summary>
public interface IJsonStringFormatterReader
{
    long Position { get; set; }

    void MovePositionBy(long delta);

    /// <summary>The next character, consumed; false with 0 at the end of the text.</summary>
    bool ReadChar(out char c);

    /// <summary>The next character without consuming it; 0 at the end.</summary>
    char PeekChar();

    void Close();
}
