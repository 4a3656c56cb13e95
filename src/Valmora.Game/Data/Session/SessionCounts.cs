using System.IO;

namespace Valmora.Game;

/// <summary>
/// Reads the count of a list in the session file and refuses one that the rest of the file cannot hold, so a
/// damaged count is a read error rather than an allocation of gigabytes.
/// </summary>
internal static class SessionCounts
{
    /// <summary>An empty text, a cost, a turn and six reputation changes.</summary>
    public const int LeastAnswerResult = 1 + (8 * sizeof(int));

    /// <summary>An empty key and a type byte.</summary>
    public const int LeastStateValue = 2;

    /// <summary>The ceiling when the stream cannot tell how much is left.</summary>
    private const int UnseekableLimit = 1 << 16;

    /// <exception cref="InvalidDataException">The count is negative or more than the remaining bytes can hold.</exception>
    public static int Read(BinaryReader reader, int leastItemBytes)
    {
        var at = reader.BaseStream.CanSeek ? reader.BaseStream.Position : -1;
        var count = reader.ReadInt32();
        var room = at < 0 ? UnseekableLimit : (reader.BaseStream.Length - reader.BaseStream.Position) / leastItemBytes;
        if (count < 0 || count > room)
            throw new InvalidDataException($"The count {count} at byte {at} is more than the session file can hold.");
        return count;
    }
}
