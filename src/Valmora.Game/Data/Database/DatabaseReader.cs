/*
 * Decodes little-endian numbers, one-byte booleans and length-prefixed UTF-8 strings from an
 * array, front to back. The channel methods assign what the Read methods return, and all of them
 * draw their bytes through Take, which checks the bounds and moves the shared position. Fields
 * carry no tags, so calls must follow the order in which they were written.
 */
using System;
using System.Buffers.Binary;
using System.IO;
using System.Text;

namespace Valmora.Game;

/// <summary>
/// Reads the database's fields from bytes in memory. Every fault (the end of the bytes, a length or count that the
/// bytes left cannot hold) is an <see cref="InvalidDataException"/> that names the offset.
/// </summary>
public sealed class DatabaseReader(byte[] bytes) : IDatabaseChannel
{
    private int _position;

    public bool IsReading => true;

    public int Remaining => bytes.Length - _position;

    public int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    public float ReadSingle() => BinaryPrimitives.ReadSingleLittleEndian(Take(4));

    /// <summary>Any byte but 0 is true.</summary>
    public bool ReadBoolean() => Take(1)[0] != 0;

    public string ReadString()
    {
        var length = ReadLength();
        return length == 0 ? string.Empty : Encoding.UTF8.GetString(Take(length));
    }

    public void Int(ref int value) => value = ReadInt32();

    public void Float(ref float value) => value = ReadSingle();

    public void Bool(ref bool value) => value = ReadBoolean();

    public void String(ref string value) => value = ReadString();

    public void Count(ref int count, int leastRecordBytes)
    {
        // Kept before the read, so a fault names the count's first byte.
        var at = _position;
        count = ReadInt32();
        // Dividing avoids the overflow that multiplying a huge count could cause: 10 bytes left at
        // 4 per record allow 2. The record size must not be zero.
        if (count < 0 || count > Remaining / leastRecordBytes)
            throw Fault($"a count of {count} records does not fit in the {Remaining} bytes left", at);
    }

    public void Reserved(int words, int flags) => Take((4 * words) + flags);

    /// <summary>
    /// Seven bits per byte, lowest first, with the high bit meaning more follow: AC 02 gives 44 +
    /// (2 &lt;&lt; 7) = 300.
    /// </summary>
    private int ReadLength()
    {
        var at = _position;
        var length = 0;
        for (var shift = 0; shift < 35; shift += 7)
        {
            var part = Take(1)[0];
            length |= (part & 0x7F) << shift;
            if ((part & 0x80) == 0)
            {
                // The fifth byte has room for three bits below the sign; larger values would turn
                // negative or lose bits.
                if (length < 0 || (shift == 28 && part > 0x07))
                    break;
                if (length > Remaining)
                    throw Fault($"a string of {length} bytes does not fit in the {Remaining} bytes left", at);
                return length;
            }
        }
        throw Fault("a string length is not a valid 7-bit-encoded number", at);
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count > Remaining)
            throw Fault($"the data ends {count - Remaining} bytes early", _position);
        // A view into the array, not a copy.
        var span = bytes.AsSpan(_position, count);
        _position += count;
        return span;
    }

    private static InvalidDataException Fault(string what, int offset) => new($"The game database is damaged at byte {offset}: {what}.");
}
