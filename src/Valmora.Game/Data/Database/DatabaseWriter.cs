/*
 * Writes each field through a BinaryWriter, whose little-endian numbers and 7-bit-encoded string
 * lengths are what the reader decodes. Nothing is validated here, and Count ignores the record
 * size.
 */
using System;
using System.IO;
using System.Text;

namespace Valmora.Game;

/// <summary>Writes the database's fields in the form that <see cref="DatabaseReader"/> reads.</summary>
public sealed class DatabaseWriter(Stream stream) : IDatabaseChannel, IDisposable
{
    private readonly BinaryWriter _writer = new(stream, new UTF8Encoding(false), leaveOpen: true);

    public bool IsReading => false;

    public void Int(ref int value) => _writer.Write(value);

    public void Float(ref float value) => _writer.Write(value);

    public void Bool(ref bool value) => _writer.Write(value);

    /// <summary>
    /// Null is stored as an empty string, so it reads back as empty.
    /// </summary>
    public void String(ref string value) => _writer.Write(value ?? string.Empty);

    public void Count(ref int count, int leastRecordBytes) => _writer.Write(count);

    /// <summary>
    /// Four bytes per word and one per flag, matching the length the reader skips.
    /// </summary>
    public void Reserved(int words, int flags)
    {
        for (var i = 0; i < words; i++)
            _writer.Write(0);
        for (var i = 0; i < flags; i++)
            _writer.Write(false);
    }

    /// <summary>Flushes; the stream stays open.</summary>
    public void Dispose() => _writer.Dispose();
}
